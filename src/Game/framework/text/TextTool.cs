/*
 * Builds colour tags around a text by plain interpolation, so markup already inside the text is
 * kept as it is.
 */
namespace GlintDash.Framework;

/// <summary>Wraps a text in the colour markup of rich text.</summary>
public static class TextTool
{
    public static string FormatUbbColorText(string text, string color) => $"[color={color}]{text}[/color]";

    public static string FormatUbbGradientText(string text, string color1, string color2) =>
        FormatUbbGradientText(text, color1, color2, color1, color2);

    /// <summary>
    /// Four colours share one tag, joined by commas; the two-colour form gives [color=a,b,a,b].
    /// </summary>
    public static string FormatUbbGradientText(string text, string color1, string color2, string color3, string color4)
        => FormatUbbColorText(text, $"{color1},{color2},{color3},{color4}");
}
