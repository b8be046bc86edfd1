using System.Xml.Linq;

namespace GlintDash.Engine.UI;

/// <summary>An item or a piece of art in a package. It is read when first needed.</summary>
internal sealed class PackageFile(Package package, string path)
{
    public Package Package => package;

    public string Name { get; } = Path.GetFileNameWithoutExtension(path);

    public bool IsItem => path.EndsWith(".xml", StringComparison.Ordinal);

    public string Address => $"{UIPackages.Scheme}{package.Name}/{Name}";

    /// <summary>The address made of the package's id and its own, for an item that has one.</summary>
    public string? IdAddress => IsItem && Xml.Text("id") is { } id ? UIPackages.Scheme + package.Id + id : null;

    public XElement Xml => field ??= XElement.Parse(Read(), LoadOptions.SetLineInfo);

    public Art Art => field ??= new Art(Address, Read());

    private string Read() => Resources.Load<string>(path) ?? throw new FileNotFoundException(path);
}
