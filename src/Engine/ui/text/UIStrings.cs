using System.Xml.Linq;

namespace GlintDash.Engine.UI;

/// <summary>The translations of the texts that are written in the layouts, and the font they are set in.</summary>
public static class UIStrings
{
    /// <summary>The family that texts are set in; when it is empty the painter chooses.</summary>
    public static string DefaultFont
    {
        get => Current.Font;
        set => Current.Font = value;
    }

    private static Table Current => World.Current.Get<Table>();

    /// <summary>
    /// Replaces the translations, also in layouts that are already built. Each child element translates its attribute
    /// "original"; of two for the same text the first holds.
    /// </summary>
    public static void SetSource(XElement source)
    {
        Current.Texts.Clear();
        foreach (XElement entry in source.Elements())
        {
            Current.Texts.TryAdd(entry.Text("original") ?? "", entry.Value);
        }
    }

    public static string Translate(string text) => Current.Texts.GetValueOrDefault(text, text);

    private sealed class Table
    {
        public Dictionary<string, string> Texts { get; } = [];

        public string Font { get; set; } = "";
    }
}
