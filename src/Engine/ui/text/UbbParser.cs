using System.Text.RegularExpressions;

namespace GlintDash.Engine.UI;

/// <summary>
/// Rewrites square-bracket markup as the angle-bracket tags of rich text. Unknown tags stay as they are.
/// </summary>
public class UbbParser
{
    private static readonly Regex Tag = new(@"\[(/?)(\w+)(?:=([^\]]*))?\]");

    public UbbParser()
    {
        Handlers["color"] = (isEnd, value) => isEnd ? "</font>" : $"<font color='{value}'>";
        Handlers["size"] = (isEnd, value) => isEnd ? "</font>" : $"<font size='{value}'>";
        Handlers["img"] = (isEnd, _) => isEnd ? "'/>" : "<img src='";
    }

    /// <summary>Answers what a tag is replaced with; the value is what follows its equals sign.</summary>
    protected delegate string TagHandler(bool isEnd, string value);

    /// <summary>The parser that every rich text uses.</summary>
    public static UbbParser Current
    {
        get => World.Current.Get<Slot>().Parser;
        set => World.Current.Get<Slot>().Parser = value;
    }

    protected Dictionary<string, TagHandler> Handlers { get; } = [];

    public string Parse(string text) => Tag.Replace(text, tag =>
        Handlers.TryGetValue(tag.Groups[2].Value, out TagHandler? handler)
            ? handler(tag.Groups[1].Length > 0, tag.Groups[3].Value)
            : tag.Value);

    private sealed class Slot
    {
        public UbbParser Parser { get; set; } = new();
    }
}
