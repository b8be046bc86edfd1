/*
 * Indexes a package's files by name and answers lookups of files, colours and text styles. A
 * lookup tries the package itself first and then asks the kit the same question; the kit has no
 * fallback, which ends the chain. Names used inside a declaration of the kit are therefore
 * resolved in the kit, not in the package that asked.
 */
using System.Xml.Linq;

namespace GlintDash.Engine.UI;

/// <summary>
/// A folder of items and art, with its named colours and text styles. What it lacks it takes from the kit.
/// </summary>
internal sealed class Package
{
    public const string Manifest = "package";

    private readonly Dictionary<string, PackageFile> _files = [];
    private readonly Dictionary<string, TextStyle> _styles = [];
    private readonly XElement _manifest;

    public Package(string folder, IEnumerable<string> paths)
    {
        Name = Path.GetFileName(folder);
        foreach (string path in paths.Where(path => Path.GetExtension(path) is ".xml" or ".svg"))
        {
            var file = new PackageFile(this, path);
            // Names carry no extension, so coin.xml and coin.svg clash.
            if (!_files.TryAdd(file.Name, file))
            {
                throw new InvalidDataException($"The package \"{Name}\" has two files named \"{file.Name}\".");
            }
        }

        // Taken out of the table, so that neither Files nor Find gives the manifest. Without one,
        // an empty element declares nothing and colours and styles come from the kit.
        _manifest = _files.Remove(Manifest, out PackageFile? manifest) ? manifest.Xml : new XElement(Manifest);
    }

    public string Name { get; }

    public string Id => _manifest.Text("id") ?? Name;

    public IEnumerable<PackageFile> Files => _files.Values;

    private Package? Fallback => Name == UIPackages.Kit ? null : UIPackages.Open(UIPackages.Kit);

    public PackageFile? Find(string name) => _files.GetValueOrDefault(name) ?? Fallback?.Find(name);

    public Color Color(string text)
    {
        if (Values.TryColor(text, out Color color))
        {
            return color;
        }

        // The declared value goes through Color again, so one named colour may refer to another.
        return Declared("color", text) is { } named
            ? Color(named.Required("value"))
            : Fallback?.Color(text) ?? throw new InvalidDataException($"There is no colour \"{text}\".");
    }

    /// <summary>One colour, or two that run from top to bottom.</summary>
    public (Color Top, Color? Bottom) Shading(string text)
    {
        string[] colors = Values.Words(text);
        return (Color(colors[0]), colors.Length > 1 ? Color(colors[1]) : null);
    }

    public TextStyle? FindStyle(string name)
    {
        // Built on first use and then kept. Attributes apply in the order written, and a base
        // "style" replaces the font and colours set before it, so it belongs in front: font="30"
        // followed by a style loses the 30.
        if (!_styles.ContainsKey(name) && Declared("style", name) is { } declared)
        {
            _styles[name] = declared.Attributes().Where(attribute => attribute.Name != "name").Aggregate(
                new TextStyle(),
                (style, attribute) => Restyle(style, attribute.Name.LocalName, attribute.Value));
        }

        return _styles.GetValueOrDefault(name) ?? Fallback?.FindStyle(name);
    }

    /// <summary>
    /// Changing the base keeps the alignment and wrapping of the style at hand, so a declared style
    /// does not inherit those from its base. A single colour also clears an earlier bottom colour.
    /// </summary>
    public TextStyle Restyle(TextStyle style, string attribute, string value) => attribute switch
    {
        "style" => (FindStyle(value) ?? throw new InvalidDataException($"There is no style \"{value}\".")) with
        {
            Align = style.Align,
            VerticalAlign = style.VerticalAlign,
            Wraps = style.Wraps,
        },
        "font" => style with { FontSize = Values.Number(value) },
        "color" => style with { Color = Shading(value).Top, BottomColor = Shading(value).Bottom },
        "outline" => style with { Outline = Values.Number(value) },
        "outlineColor" => style with { OutlineColor = Color(value) },
        "shadow" => style with { Shadow = Values.Number(value) },
        "align" => style with { Align = Values.Alignment(value) },
        "valign" => style with { VerticalAlign = Values.Alignment(value) },
        "wrap" => style with { Wraps = bool.Parse(value) },
        _ => throw new InvalidDataException($"A text has no attribute \"{attribute}\"."),
    };

    private XElement? Declared(string kind, string name) =>
        _manifest.Elements(kind).FirstOrDefault(element => element.Text("name") == name);
}
