namespace GlintDash.Engine.Rendering;

/// <summary>Shows a mesh bent by bones and blend shapes. Without bones it stays at its object.</summary>
public sealed class SkinnedMeshRenderer(Mesh mesh) : MeshRenderer(mesh)
{
    private readonly MeshPoser _poser = new();
    private readonly MeshPoser _shadowPoser = new();

    /// <summary>One for each of the mesh's bind poses.</summary>
    public Transform[] Bones { get; set; } = [];

    /// <summary>One for each of the mesh's blend shapes, 0 to 100.</summary>
    public float[] BlendWeights { get; } = new float[mesh.BlendShapes.Length];

    /// <summary>How far a pose may carry the mesh beyond its box at rest.</summary>
    public float Reach { get; set; } = 1.5f;

    public override Bounds Bounds => Mesh.Bounds.Grow(Reach).Transformed(Transform.Matrix);

    /// <summary>
    /// A simpler mesh on the same bones and blend shapes that casts the shadow in the mesh's place: a shadow shows
    /// no facets, and its triangles cost as much as the picture's.
    /// </summary>
    public Mesh? ShadowMesh { get; set; }

    public override void Submit(IDrawList list)
    {
        Matrix4x4 placement = Bones.Length == 0 ? Transform.Matrix : Matrix4x4.Identity;
        if (ShadowMesh is { } standIn && CastsShadow)
        {
            list.Add(Pose(), Material, placement, Tint, castsShadow: false);
            if (list.TakesCasters)
            {
                list.AddCaster(_shadowPoser.Pose(standIn, Bones, BlendWeights), Material, placement);
            }
        }
        else
        {
            list.Add(Pose(), Material, placement, Tint, CastsShadow);
        }
    }

    /// <summary>The mesh as it is bent now: in the world's space if it has bones, else in its object's.</summary>
    public Mesh Pose() => _poser.Pose(Mesh, Bones, BlendWeights);
}
