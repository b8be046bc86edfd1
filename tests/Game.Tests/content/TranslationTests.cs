using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace GlintDash.Tests;

/// <summary>Holds every language that can be chosen against the texts of the code and of the layouts.</summary>
public sealed class TranslationTests
{
    private static readonly string Assets = new Platform().AssetFolder;
    private static readonly Regex Chinese = new(@"\p{IsCJKUnifiedIdeographs}");
    private static readonly Regex Markup = new(@"\[img\].*?\[/img\]|\[[^\]]*\]|<[^>]*>|\{\d+\}");

    /// <summary>A lone letter is a unit or a sign, as in "x2" or "12K", and reads the same everywhere.</summary>
    private static readonly Regex Word = new(@"\p{L}\p{L}|\p{Lo}");

    /// <summary>The folders of layouts that only developers see. These need no translation.</summary>
    private static readonly string[] DeveloperFolders = ["developer", "samplers", "Utils"];

    public static TheoryData<string> Languages => [.. LangueTool.Choosable];

    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryTextOfTheCodeIsTranslated(string language)
    {
        // Before a language is loaded, each text is its own source.
        string[] sources = Fresh.Get(new Platform(), game =>
            typeof(GameText).GetProperties().Select(text => (string)text.GetValue(null)!).ToArray());

        // The English file also lists the texts that reach the player from data.
        Assert.Empty(sources.Union(Table(LangueCode.en_US, "code").Keys).Except(Table(language, "code").Keys));
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryTextOfALayoutIsTranslated(string language)
    {
        Dictionary<string, string> table = Table(language, "ui");
        string[] missing = [.. LayoutTexts().Where(text => language != LangueCode.en_US && !table.ContainsKey(text))];
        Assert.True(missing.Length == 0, $"{language}_ui.xml lacks:\n{string.Join('\n', missing)}");
    }

    [Fact]
    public void AnEnglishPlayerSeesNoChinese()
    {
        Dictionary<string, string> layouts = Table(LangueCode.en_US, "ui");
        IEnumerable<string> shown = LayoutTexts()
            .Select(text => layouts.GetValueOrDefault(text, text))
            .Concat(Table(LangueCode.en_US, "code").Values);
        Assert.All(shown, text => Assert.DoesNotMatch(Chinese, text));
    }

    private static Dictionary<string, string> Table(string language, string kind) => XElement
        .Load(Path.Combine(Assets, "Langue", $"{language}_{kind}.xml"))
        .Elements()
        .Where(entry => entry.Value.Length > 0)
        .DistinctBy(SourceOf)
        .ToDictionary(SourceOf, entry => entry.Value);

    private static string SourceOf(XElement entry) => entry.Attribute("original")?.Value ?? "";

    private static IEnumerable<string> LayoutTexts() => Directory
        .GetFiles(Path.Combine(Assets, "UI"), "*.xml", SearchOption.AllDirectories)
        .Where(path =>
            !Path.GetRelativePath(Assets, path).Split(Path.DirectorySeparatorChar).Any(DeveloperFolders.Contains))
        .SelectMany(path => XElement.Load(path).DescendantsAndSelf().Attributes())
        .Where(attribute => attribute.Name.LocalName.Split('.')[^1] is "text" or "title")
        .Select(attribute => attribute.Value)
        .Where(text => Word.IsMatch(Markup.Replace(text, " ")))
        .Distinct();
}
