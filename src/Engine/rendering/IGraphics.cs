namespace GlintDash.Engine.Rendering;

/// <summary>
/// What the game asks of the graphics device outside the frame's own picture. Each call is done at once.
/// </summary>
public interface IGraphics
{
    void Clear(RenderTexture target, Color color);

    /// <summary>
    /// Replaces the target with the source (as "_MainTex"), through the material's shader if one is given.
    /// </summary>
    void Blit(Texture? source, RenderTexture target, Material? material = null);

    /// <summary>
    /// Draws a camera's view over its background, which may be clear; with a subject, only that object.
    /// </summary>
    void Render(Camera camera, RenderTexture target, SceneObject? subject = null);

    Bitmap Read(Texture texture);

    void Release(Texture texture);
}
