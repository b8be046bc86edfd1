/*
 * Cuts angle-bracket markup into a flat list of spans, each carrying the style in force where it
 * stands. Read walks the matches in order, keeping the current style in a variable and the styles
 * to go back to on a stack, so font tags can nest.
 */
using System.Globalization;
using System.Net;
using System.Text.RegularExpressions;

namespace GlintDash.Engine.UI;

/// <summary>
/// Reads the tags "font", "img" and "br" into spans. Other tags, and values that make no sense, are dropped.
/// </summary>
internal static class RichText
{
    /// <summary>
    /// The text branch takes any first character, so a "&lt;" that starts no tag is kept as text:
    /// "a &lt; b" gives "a " and "&lt; b". Tag names match in lower case only.
    /// </summary>
    private static readonly Regex Piece = new(
        """<(?<end>/?)(?<tag>[a-z]+)(?:\s+(?<name>\w+)=['"](?<value>[^'"]*)['"])*\s*/?>|(?<text>.[^<]*)""",
        RegexOptions.Singleline);

    public static List<TextSpan> Read(string markup, TextStyle style)
    {
        List<TextSpan> spans = [];
        Stack<TextStyle> outer = [];
        foreach (Match piece in Piece.Matches(markup))
        {
            switch (piece.Groups["tag"].Value)
            {
                case "":
                    // Decoding comes after the cutting, so "&lt;" ends up as a plain "<" and is
                    // never taken for a tag.
                    spans.Add(new TextSpan(WebUtility.HtmlDecode(piece.Value), style));
                    break;
                case "br":
                    spans.Add(new TextSpan("\n", style));
                    break;
                case "img" when UIPackages.FindArt(Attribute(piece, "src")) is { } art:
                    spans.Add(new TextSpan("", style, art));
                    break;
                case "font" when piece.Groups["end"].Length > 0:
                    // A surplus end tag finds the stack empty and changes nothing.
                    style = outer.TryPop(out TextStyle? before) ? before : style;
                    break;
                case "font":
                    // Pushed even when the tag changes nothing, so that its end tag does not pop
                    // an outer style.
                    outer.Push(style);
                    style = Restyle(style, piece);
                    break;
            }
        }

        return spans;
    }

    /// <summary>Of four colours, the corners of a gradient, the first two are its top and its bottom.</summary>
    private static TextStyle Restyle(TextStyle style, Match tag)
    {
        string[] colors = Attribute(tag, "color").Split(',', StringSplitOptions.TrimEntries);
        if (Values.TryColor(colors[0], out Color top))
        {
            bool hasBottom = Values.TryColor(colors.ElementAtOrDefault(1) ?? "", out Color bottom);
            // A single colour also clears the bottom one, or an outer gradient would show through.
            // If the first colour is unreadable, both stay as they were.
            style = style with { Color = top, BottomColor = hasBottom ? bottom : null };
        }

        return float.TryParse(Attribute(tag, "size"), CultureInfo.InvariantCulture, out float size) && size > 0
            ? style with { FontSize = size }
            : style;
    }

    private static string Attribute(Match tag, string name)
    {
        // The two groups capture once per attribute, so equal indexes belong together. Of repeated
        // names the first counts.
        int index = tag.Groups["name"].Captures.Select(capture => capture.Value).ToList().IndexOf(name);
        return index < 0 ? "" : tag.Groups["value"].Captures[index].Value;
    }
}
