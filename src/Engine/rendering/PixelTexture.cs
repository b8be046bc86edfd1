namespace GlintDash.Engine.Rendering;

/// <summary>
/// A texture whose pixels are in memory. They are painted when first needed, so a headless run never pays.
/// </summary>
public class PixelTexture(int width, int height, Func<Bitmap> paint) : Texture(width, height)
{
    private Lazy<Bitmap> _bitmap = new(paint);

    public PixelTexture(Bitmap bitmap)
        : this(bitmap.Width, bitmap.Height, () => bitmap)
    {
    }

    /// <inheritdoc cref="Bitmap.Paint"/>
    public PixelTexture(int width, int height, Func<Vector2, Color> colorAt)
        : this(width, height, () => Bitmap.Paint(width, height, colorAt))
    {
    }

    public Bitmap Bitmap => _bitmap.Value;

    public int Version { get; private set; }

    /// <summary>
    /// Paints on another thread, so that the first frame to show a costly picture does not stall. Only for a painter
    /// that leaves the world alone.
    /// </summary>
    public PixelTexture PaintAhead()
    {
        if (!_bitmap.IsValueCreated && World.Current.Platform.Graphics is not HeadlessGraphics)
        {
            _ = Task.Run(() => _bitmap.Value);
        }

        return this;
    }

    /// <summary>Takes other pixels, and their size.</summary>
    public void Replace(Bitmap bitmap)
    {
        Release();
        (_bitmap, Width, Height) = (new Lazy<Bitmap>(bitmap), bitmap.Width, bitmap.Height);
        Changed();
    }

    /// <summary>Call after writing to <see cref="Bitmap"/>.</summary>
    public void Changed() => Version++;
}
