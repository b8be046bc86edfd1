namespace GlintDash.Engine.Rendering;

/// <summary>
/// Stands in for the graphics device where there is none: it draws nothing and counts what it was asked.
/// </summary>
public sealed class HeadlessGraphics : IGraphics
{
    public int Blits { get; private set; }

    public int Renders { get; private set; }

    public void Clear(RenderTexture target, Color color)
    {
    }

    public void Blit(Texture? source, RenderTexture target, Material? material = null) => Blits++;

    public void Render(Camera camera, RenderTexture target, SceneObject? subject = null) => Renders++;

    public Bitmap Read(Texture texture) =>
        (texture as PixelTexture)?.Bitmap ?? new Bitmap(texture.Width, texture.Height);

    public void Release(Texture texture)
    {
    }
}
