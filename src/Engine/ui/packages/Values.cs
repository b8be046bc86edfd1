using System.Globalization;
using System.Xml.Linq;

namespace GlintDash.Engine.UI;

/// <summary>Reads the values of layout attributes.</summary>
internal static class Values
{
    public static string? Text(this XElement element, string attribute) => element.Attribute(attribute)?.Value;

    public static string Required(this XElement element, string attribute) =>
        element.Text(attribute) ?? throw new InvalidDataException($"<{element.Name}> needs \"{attribute}\".");

    public static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    public static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    public static float[] Numbers(string text) => [.. Words(text).Select(Number)];

    /// <summary>Two numbers, or one for both.</summary>
    public static Vector2 Pair(string text) => Numbers(text) switch
    {
        [float both] => new Vector2(both),
        [float x, float y] => new Vector2(x, y),
        _ => throw new InvalidDataException($"\"{text}\" is not one or two numbers."),
    };

    /// <summary>Four numbers; or a pair, which then stands for both halves.</summary>
    public static (Vector2 Near, Vector2 Far) Edges(string text) =>
        Numbers(text) is [float a, float b, float c, float d]
        ? (new Vector2(a, b), new Vector2(c, d))
        : (Pair(text), Pair(text));

    /// <summary>A member's name in any case; of flags, several with spaces between.</summary>
    public static T Choice<T>(string text)
        where T : struct, Enum => Enum.Parse<T>(string.Join(',', Words(text)), ignoreCase: true);

    public static Alignment Alignment(string text) => text switch
    {
        "left" or "top" => UI.Alignment.Start,
        "right" or "bottom" => UI.Alignment.End,
        _ => Choice<Alignment>(text),
    };

    /// <summary>Reads "#RGB", "#RGBA", "#RRGGBB" or "#RRGGBBAA".</summary>
    public static bool TryColor(string text, out Color color) => Color.TryParse(
        text is ['#', .. { Length: 3 or 4 } digits]
            ? "#" + string.Concat(digits.Select(digit => $"{digit}{digit}"))
            : text,
        out color);
}
