namespace GlintDash.Engine.Rendering;

/// <summary>Shows a rigid mesh at its object.</summary>
public class MeshRenderer(Mesh mesh) : Renderer
{
    public Mesh Mesh { get; set; } = mesh;

    public override Bounds Bounds => Mesh.Bounds.Transformed(Transform.Matrix);

    public override void Submit(IDrawList list) => list.Add(Mesh, Material, Transform.Matrix, Tint, CastsShadow);
}
