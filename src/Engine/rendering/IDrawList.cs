namespace GlintDash.Engine.Rendering;

/// <summary>Collects what one view will draw. Repeats of a mesh and a material are drawn together.</summary>
public interface IDrawList
{
    /// <summary>How the viewer is turned, for things that face it.</summary>
    Quaternion ViewRotation { get; }

    void Add(Mesh mesh, Material material, in Matrix4x4 placement, Color tint, bool castsShadow);

    /// <summary>
    /// Adds a mesh that is never seen, only casts a shadow: a simpler stand-in for one that is added without its own.
    /// </summary>
    void AddCaster(Mesh mesh, Material material, in Matrix4x4 placement);

    /// <summary>Whether what is added now may cast a shadow, so that a stand-in is worth bending.</summary>
    bool TakesCasters => true;

    void AddCanvas(CanvasRenderer renderer);
}
