namespace GlintDash.Engine.Rendering;

/// <summary>The painter of a headless world: it guesses how large text is and paints nothing.</summary>
public sealed class EstimatingPainter : IPainter
{
    public float MeasureText(string line, in TextLook look) => line.Length * 0.55f * look.Size;

    public void PaintText(ReadOnlySpan<TextRun> runs, Bitmap target)
    {
    }

    public Bitmap PaintSvg(string svg, int width, int height) => new(width, height);

    public Bitmap? Decode(byte[] file) => new(1, 1);
}
