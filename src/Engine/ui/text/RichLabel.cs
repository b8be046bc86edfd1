namespace GlintDash.Engine.UI;

/// <summary>
/// A label whose text may hold colours, sizes, breaks and pictures, in square- or angle-bracket markup.
/// </summary>
public sealed class RichLabel : Label
{
    private protected override List<TextSpan> Read(string text) => RichText.Read(UbbParser.Current.Parse(text), Style);
}
