namespace GlintDash.Engine.Rendering;

/// <summary>Shows a mesh bent by bones and blend shapes. Without bones it stays at its object.</summary>
public sealed class SkinnedMeshRenderer(Mesh mesh) : MeshRenderer(mesh)
{
    private readonly MeshPoser _poser = new();

    /// <summary>One for each of the mesh's bind poses.</summary>
    public Transform[] Bones { get; set; } = [];

    /// <summary>One for each of the mesh's blend shapes, 0 to 100.</summary>
    public float[] BlendWeights { get; } = new float[mesh.BlendShapes.Length];

    /// <summary>How far a pose may carry the mesh beyond its box at rest.</summary>
    public float Reach { get; set; } = 1.5f;

    public override Bounds Bounds => Mesh.Bounds.Grow(Reach).Transformed(Transform.Matrix);

    public override void Submit(IDrawList list) =>
        list.Add(Pose(), Material, Bones.Length == 0 ? Transform.Matrix : Matrix4x4.Identity, Tint, CastsShadow);

    /// <summary>The mesh as it is bent now: in the world's space if it has bones, else in its object's.</summary>
    public Mesh Pose() => _poser.Pose(Mesh, Bones, BlendWeights);
}
