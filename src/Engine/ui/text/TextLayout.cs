using System.Text.RegularExpressions;
using GlintDash.Engine.Rendering;

namespace GlintDash.Engine.UI;

/// <summary>A span at its place: the left end of its line's middle.</summary>
internal readonly record struct PlacedSpan(TextSpan Span, Vector2 Origin, float Width);

/// <summary>
/// Breaks spans into lines and aligns them in a box, shrinking them until they fit it. Text without spaces breaks after
/// its punctuation where that costs no extra line.
/// </summary>
internal sealed class TextLayout
{
    public const float LineHeight = 1.16f;

    private const float PictureHeight = 1.15f;
    private const float ShrinkStep = 0.95f;
    private const float SmallestShrink = 0.2f;

    /// <summary>
    /// What stays together on a line: a break, an ideograph and its punctuation, a word and its spaces.
    /// </summary>
    private static readonly Regex Word =
        new(@"\n|[\u3040-\u9fff][\u3001\u3002\uff01-\uff1f]*|[^\n \u3040-\u9fff]+ *| +");

    private static readonly Regex WholeLine = new(@"\n|[^\n]+");

    /// <summary>The ideographic comma and full stop, and the full-width ! , : ; ?</summary>
    private static readonly char[] Pauses = ['\u3001', '\u3002', '\uff01', '\uff0c', '\uff1a', '\uff1b', '\uff1f'];

    private readonly List<Piece> _pieces = [];
    private readonly List<Line> _lines = [];

    public TextLayout(IEnumerable<TextSpan> spans, TextStyle style, Vector2 box)
    {
        foreach (TextSpan span in spans)
        {
            Cut(span, style.Wraps);
        }

        var rim = new Vector2(style.Outline, 0);
        Vector2 size = Break(style, box.X - 2 * rim.X) + 2 * rim;
        while (Shrink > SmallestShrink && (size.X * Shrink > box.X + 0.01f || size.Y * Shrink > box.Y + 0.01f))
        {
            Shrink *= ShrinkStep;
            size = Break(style, box.X / Shrink - 2 * rim.X) + 2 * rim;
        }

        Place(style, box, size.Y);
    }

    /// <summary>The share of its font size that the text has kept.</summary>
    public float Shrink { get; } = 1;

    public List<PlacedSpan> Spans { get; } = [];

    /// <summary>The part of the box that the lines take, without their outline.</summary>
    public Rect Area { get; private set; }

    public static float Measure(string text, TextStyle style) =>
        World.Current.Platform.Painter.MeasureText(
            text, new TextLook(style.FontSize, style.Color) { Font = UIStrings.DefaultFont });

    private static float Share(Alignment alignment) => (int)alignment / 2f;

    private void Cut(TextSpan span, bool wraps)
    {
        if (span.Picture is { } picture)
        {
            float width = span.Style.FontSize * PictureHeight * picture.Size.X / picture.Size.Y;
            _pieces.Add(new Piece(span, width, width));
            return;
        }

        foreach (Match word in (wraps ? Word : WholeLine).Matches(span.Text))
        {
            float advance = word.Value == "\n" ? 0 : Measure(word.Value, span.Style);
            float width = word.Value.EndsWith(' ') ? Measure(word.Value.TrimEnd(), span.Style) : advance;
            _pieces.Add(new Piece(span with { Text = word.Value }, width, advance));
        }
    }

    /// <summary>Fills the lines at full size, and answers the room they need.</summary>
    private Vector2 Break(TextStyle style, float width)
    {
        Vector2 greedy = Fill(style, width, atPauses: false);
        if (!style.Wraps || _lines.Count < 2)
        {
            return greedy;
        }

        List<Line> kept = [.. _lines];
        Vector2 paused = Fill(style, width, atPauses: true);
        if (_lines.Count == kept.Count)
        {
            return paused;
        }

        _lines.Clear();
        _lines.AddRange(kept);
        return greedy;
    }

    /// <summary>
    /// Ends a line where the next piece would pass the width, or after the line's last pause if asked.
    /// </summary>
    private Vector2 Fill(TextStyle style, float width, bool atPauses)
    {
        _lines.Clear();
        var filled = new Line[_pieces.Count];
        var line = new Line(0, 0, 0, 0);
        float x = 0;
        for (int i = 0; i < _pieces.Count; i++)
        {
            bool followsBreak = i > 0 && _pieces[i - 1].Span.Text == "\n";
            if (followsBreak || (style.Wraps && x > 0 && _pieces[i].Width > 0 && x + _pieces[i].Width > width))
            {
                if (!followsBreak && atPauses && LastPause(line.First, i) is int pause)
                {
                    (line, i) = (filled[pause], pause + 1);
                }

                _lines.Add(line);
                line = new Line(i, i, 0, 0);
                x = 0;
            }

            Piece piece = _pieces[i];
            float height = Math.Max(line.Height, piece.Span.Style.FontSize * LineHeight);
            line = new Line(line.First, i + 1, piece.Width > 0 ? x + piece.Width : line.Width, height);
            filled[i] = line;
            x += piece.Advance;
        }

        _lines.Add(line);
        return new Vector2(_lines.Max(each => each.Width), _lines.Sum(each => each.Height));
    }

    /// <summary>The last piece before the given one, other than the one just before it, that ends in a pause.</summary>
    private int? LastPause(int first, int end)
    {
        for (int i = end - 2; i >= first; i--)
        {
            if (_pieces[i].Span.Text is [.., char last] && Pauses.Contains(last))
            {
                return i;
            }
        }

        return null;
    }

    private void Place(TextStyle style, Vector2 box, float height)
    {
        float rim = style.Outline * Shrink;
        float top = (box.Y - height * Shrink) * Share(style.VerticalAlign);
        float LeftOf(float width) => rim + (box.X - 2 * rim - width * Shrink) * Share(style.Align);

        float widest = _lines.Max(line => line.Width);
        Area = new Rect(LeftOf(widest), top, widest * Shrink, height * Shrink);
        foreach (Line line in _lines)
        {
            var origin = new Vector2(LeftOf(line.Width), top + line.Height * Shrink / 2);
            foreach (Piece piece in _pieces[line.First..line.End].Where(piece => piece.Span.Text != "\n"))
            {
                Spans.Add(new PlacedSpan(piece.Span, origin, piece.Width * Shrink));
                origin.X += piece.Advance * Shrink;
            }

            top += line.Height * Shrink;
        }
    }

    /// <summary>A word or a picture; its advance includes the spaces after it.</summary>
    private readonly record struct Piece(TextSpan Span, float Width, float Advance);

    private readonly record struct Line(int First, int End, float Width, float Height);
}
