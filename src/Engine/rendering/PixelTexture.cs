namespace GlintDash.Engine.Rendering;

/// <summary>A texture whose pixels are in memory. They are painted when first needed, so a headless run never pays.</summary>
public class PixelTexture(int width, int height, Func<Bitmap> paint) : Texture(width, height)
{
    public PixelTexture(Bitmap bitmap)
        : this(bitmap.Width, bitmap.Height, () => bitmap)
    {
    }

    /// <inheritdoc cref="Bitmap.Paint"/>
    public PixelTexture(int width, int height, Func<Vector2, Color> colorAt)
        : this(width, height, () => Bitmap.Paint(width, height, colorAt))
    {
    }

    public Bitmap Bitmap => field ??= paint();

    public int Version { get; private set; }

    /// <summary>Call after writing to <see cref="Bitmap"/>.</summary>
    public void Changed() => Version++;
}
