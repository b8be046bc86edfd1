namespace GlintDash.Engine.Rendering;

/// <summary>A picture in the world, centred on its object and untouched by light.</summary>
public sealed class SpriteRenderer : CanvasRenderer
{
    /// <summary>With none, nothing shows.</summary>
    public Texture? Texture { get; set; }

    /// <summary>In world units. The width follows from the picture's shape.</summary>
    public float Height { get; set; } = 1;

    public override Rect Area
    {
        get
        {
            Vector2 size = Texture is null ? Vector2.Zero : Texture.Size * Height / Texture.Height;
            return new Rect(-size / 2, size);
        }
    }

    public override void Draw(ICanvas canvas)
    {
        if (Texture is not null)
        {
            canvas.DrawPicture(Area, Texture, Tint);
        }
    }
}
