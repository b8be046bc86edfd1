namespace GlintDash.Engine.Rendering;

/// <summary>The painter of a headless world: it guesses how large text is and paints nothing.</summary>
public sealed class EstimatingPainter : IPainter
{
    public Vector2 MeasureText(string line, in TextLook look) => new Vector2(line.Length * 0.55f, 1.2f) * look.Size;

    public Bitmap PaintText(string line, in TextLook look) => new(1, 1);

    public Bitmap PaintSvg(string svg, int width, int height) => new(width, height);
}
