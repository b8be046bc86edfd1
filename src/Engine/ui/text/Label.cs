namespace GlintDash.Engine.UI;

/// <summary>
/// Plain text, shrunk if need be to fit its box. It is laid out and painted only when it is seen changed.
/// </summary>
public class Label : Widget
{
    private readonly TextPicture _picture = new();
    private string _text = "";
    private bool _isTranslated;
    private TextLayout? _layout;
    private (string Text, TextStyle? Style, Vector2 Box) _laidOut;

    /// <summary>A text from the layout reads as its translation; one set by code stands as it is.</summary>
    public string Text
    {
        get => _isTranslated ? UIStrings.Translate(_text) : _text;
        set
        {
            _text = value;
            _isTranslated = false;
        }
    }

    public TextStyle Style { get; set; } = new();

    public Color Color
    {
        get => Style.Color;
        set => Style = Style with { Color = value, BottomColor = null };
    }

    /// <summary>The part of its box that the text takes.</summary>
    public Rect TextArea => Layout.Area;

    /// <summary>The share of its font size that the text keeps in order to fit.</summary>
    public float Shrink => Layout.Shrink;

    private TextLayout Layout
    {
        get
        {
            (string Text, TextStyle Style, Vector2 Box) wanted = (Text, Style, Size);
            if (_layout is null || _laidOut != wanted)
            {
                _laidOut = wanted;
                _layout = new TextLayout(Read(wanted.Text), Style, Size);
            }

            return _layout;
        }
    }

    public override void Dispose()
    {
        _picture.Release();
        base.Dispose();
    }

    internal void SetLayoutText(string text)
    {
        _text = text;
        _isTranslated = text.Length > 0;
    }

    private protected virtual List<TextSpan> Read(string text) => [new TextSpan(text, Style)];

    private protected override void Paint(in Pen pen)
    {
        if (_text.Length > 0)
        {
            _picture.Draw(Layout, Style, pen);
        }
    }
}
