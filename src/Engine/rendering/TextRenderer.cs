namespace GlintDash.Engine.Rendering;

/// <summary>
/// A line of outlined text in the world, centred on its object. It is painted when seen after a change.
/// </summary>
public sealed class TextRenderer : CanvasRenderer
{
    private const float PaintedSize = 48;

    private (string Text, TextLook Look) _painted;
    private PixelTexture? _picture;

    public string Text { get; set; } = "";

    /// <summary>The size of the type, in world units.</summary>
    public float Size { get; set; } = 0.5f;

    /// <summary>A longer line shrinks to this many world units.</summary>
    public float MaxWidth { get; set; } = float.PositiveInfinity;

    public Color Color { get; set; } = Color.White;

    public Color OutlineColor { get; set; } = Color.Hex(0x2B2550);

    /// <summary>As a share of the type's size.</summary>
    public float OutlineWidth { get; set; } = 0.1f;

    /// <summary>Generous, so that text which is out of sight need not be measured.</summary>
    public override Rect Area => Centred(new Vector2(Math.Min((Text.Length + 1) * Size, MaxWidth), 2 * Size));

    public override void Draw(ICanvas canvas)
    {
        if (Text.Length == 0)
        {
            return;
        }

        PixelTexture picture = Paint(new TextLook(PaintedSize, Color, OutlineWidth * PaintedSize, OutlineColor));
        float unitsPerPixel = Math.Min(Size / PaintedSize, MaxWidth / picture.Width);
        canvas.DrawPicture(Centred(picture.Size * unitsPerPixel), picture, Tint);
    }

    protected override void OnDestroy() => _picture?.Release();

    private static Rect Centred(Vector2 size) => new(-size / 2, size);

    private PixelTexture Paint(TextLook look)
    {
        if (_picture is null || _painted != (Text, look))
        {
            _picture?.Release();
            IPainter painter = World.Current.Platform.Painter;
            float margin = look.Outline + 2;
            var bitmap =
                new Bitmap((int)(painter.MeasureText(Text, look) + 2 * margin), (int)(1.3f * look.Size + 2 * margin));
            painter.PaintText([new TextRun(Text, new Vector2(margin, bitmap.Height / 2f), look)], bitmap);
            _picture = new PixelTexture(bitmap);
            _painted = (Text, look);
        }

        return _picture;
    }
}
