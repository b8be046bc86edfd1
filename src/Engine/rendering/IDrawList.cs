namespace GlintDash.Engine.Rendering;

/// <summary>Collects what one view will draw. Repeats of a mesh and a material are drawn together.</summary>
public interface IDrawList
{
    /// <summary>How the viewer is turned, for things that face it.</summary>
    Quaternion ViewRotation { get; }

    void Add(Mesh mesh, Material material, in Matrix4x4 placement, Color tint, bool castsShadow);

    void AddCanvas(CanvasRenderer renderer);
}
