namespace GlintDash.Engine.Rendering;

/// <summary>How a line of text looks. Sizes are pixels.</summary>
public readonly record struct TextLook(float Size, Color Color, float Outline = 0, Color OutlineColor = default);

/// <summary>Turns text and vector art into pixels. Painting is slow: callers keep what they get.</summary>
public interface IPainter
{
    Vector2 MeasureText(string line, in TextLook look);

    Bitmap PaintText(string line, in TextLook look);

    Bitmap PaintSvg(string svg, int width, int height);
}
