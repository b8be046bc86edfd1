namespace GlintDash.Engine.Rendering;

/// <summary>
/// Stands in for the graphics device where there is none: it draws nothing, and any picture not held in memory
/// reads back blank.
/// </summary>
public sealed class HeadlessGraphics : IGraphics
{
    public void Clear(RenderTexture target, Color color)
    {
    }

    public void Blit(Texture? source, RenderTexture target, Material? material = null)
    {
    }

    public void Render(Camera camera, RenderTexture target, SceneObject? subject = null)
    {
    }

    public Bitmap Read(Texture texture) =>
        (texture as PixelTexture)?.Bitmap ?? new Bitmap(texture.Width, texture.Height);

    public void Release(Texture texture)
    {
    }
}
