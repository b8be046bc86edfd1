namespace GlintDash.Engine.Rendering;

/// <summary>How a line of text looks. Sizes are pixels.</summary>
public readonly record struct TextLook(float Size, Color Color, float Outline = 0, Color OutlineColor = default)
{
    /// <summary>When set, the letters shade into this colour toward their feet.</summary>
    public Color? BottomColor { get; init; }

    /// <summary>How far the outline is drawn out downward.</summary>
    public float Shadow { get; init; }

    /// <summary>A family to try before the painter's own choices.</summary>
    public string? Font { get; init; }
}

/// <summary>Text on one line, which starts at the origin; its capitals are centred on the origin's height.</summary>
public readonly record struct TextRun(string Text, Vector2 Origin, TextLook Look);

/// <summary>Turns text and vector art into pixels. Painting is slow: callers keep what they get.</summary>
public interface IPainter
{
    /// <summary>The width of a line, without its outline.</summary>
    float MeasureText(string line, in TextLook look);

    /// <summary>Replaces all of the target's pixels.</summary>
    void PaintText(ReadOnlySpan<TextRun> runs, Bitmap target);

    Bitmap PaintSvg(string svg, int width, int height);

    /// <summary>The picture in a PNG or JPEG file; null when the bytes are not one.</summary>
    Bitmap? Decode(byte[] file);
}
