namespace GlintDash.Engine.UI;

/// <summary>
/// The UI's packages, and the classes bound to their items. An address is "ui://Package/Name", or "ui://" followed by
/// a package's id and an item's id; a package that is not loaded yet is loaded when an address leads to it.
/// </summary>
public static class UIPackages
{
    public const string Scheme = "ui://";

    /// <summary>The package whose items, art, colours and styles every other may use by their bare names.</summary>
    public const string Kit = "Kit";

    /// <summary>The folder of the assets in which packages are looked for.</summary>
    public const string Folder = "UI/";

    /// <summary>The names of all packages in <see cref="Folder"/>, loaded or not.</summary>
    public static IEnumerable<string> Names => Resources.FilesIn(Folder)
        .Select(path => path.Split('/'))
        .Where(steps => steps.Length > 2)
        .Select(steps => steps[1])
        .Distinct();

    private static Shelf Current => World.Current.Get<Shelf>();

    /// <summary>Loads the package in a folder of the assets, as in "UI/Preload"; false when there is none.</summary>
    public static bool Load(string folder)
    {
        string name = Path.GetFileName(folder);
        if (!IsLoaded(name) && Resources.FilesIn(folder) is { Count: > 0 } paths)
        {
            Load(folder, paths);
        }

        return IsLoaded(name);
    }

    /// <summary>Forgets a package's files. What was built from it lives on.</summary>
    public static void Unload(string name)
    {
        Current.Packages.Remove(name);
        Current.Found.Clear();
    }

    public static bool IsLoaded(string name) => Current.Packages.ContainsKey(name);

    /// <summary>Has an item built as this class, wherever it is used.</summary>
    public static void Bind<T>(string address)
        where T : Panel, new() => Current.Bindings[address] = () => new T();

    public static Panel Create(string address) => ItemBuilder.Build(RequireItem(address));

    public static Panel Create(string package, string item) => Create($"{Scheme}{package}/{item}");

    /// <summary>Builds an item as the class that is bound to it or, failing that, as this one.</summary>
    public static T Create<T>(string address)
        where T : Panel, new()
    {
        PackageFile item = RequireItem(address);
        return (T)ItemBuilder.Build(item, NewBound(item) as T ?? new T());
    }

    /// <inheritdoc cref="Create{T}(string)"/>
    public static T Create<T>(string package, string item)
        where T : Panel, new() => Create<T>($"{Scheme}{package}/{item}");

    public static IEnumerable<string> ItemsOf(string package) => AddressesIn(package, items: true);

    public static IEnumerable<string> ArtOf(string package) => AddressesIn(package, items: false);

    internal static void Load(string folder, IEnumerable<string> paths) =>
        Current.Packages[Path.GetFileName(folder)] = new Package(folder, paths);

    internal static Package? Open(string name) => Load(Folder + name) ? Current.Packages[name] : null;

    internal static Panel? NewBound(PackageFile item) =>
        (Current.Bindings.GetValueOrDefault(item.Address)
            ?? Current.Bindings.GetValueOrDefault(item.IdAddress ?? ""))?.Invoke();

    internal static PackageFile RequireItem(string address, Package? from = null) =>
        Find(address, from) is { IsItem: true } item
            ? item
            : throw new InvalidDataException($"There is no item \"{address}\".");

    internal static Art? FindArt(string address, Package? from = null) =>
        Find(address, from) is { IsItem: false } file ? file.Art : null;

    internal static Art RequireArt(string address, Package? from = null) =>
        FindArt(address, from) ?? throw new InvalidDataException($"There is no art \"{address}\".");

    private static IEnumerable<string> AddressesIn(string package, bool items) =>
        Open(package)?.Files.Where(file => file.IsItem == items).Select(file => file.Address) ?? [];

    private static PackageFile? Find(string address, Package? from)
    {
        if (Current.Found.TryGetValue(address, out PackageFile? known))
        {
            return known;
        }

        bool hasScheme = address.StartsWith(Scheme, StringComparison.Ordinal);
        return (hasScheme ? address[Scheme.Length..] : address).Split('/') switch
        {
            [string package, string name] => Current.Found[address] = Open(package)?.Find(name),
            [string ids] when hasScheme => Current.Found[address] = FindByIds(ids),
            [string name] => (from ?? Open(Kit))?.Find(name),
            _ => null,
        };
    }

    private static PackageFile? FindByIds(string ids)
    {
        bool Owns(Package? package) => package is not null && ids.StartsWith(package.Id, StringComparison.Ordinal);

        Package? owner = Current.Packages.Values.FirstOrDefault(Owns) ?? Names.Select(Open).FirstOrDefault(Owns);
        return owner?.Files.FirstOrDefault(file => file.IdAddress == Scheme + ids);
    }

    private sealed class Shelf
    {
        public Dictionary<string, Package> Packages { get; } = [];

        public Dictionary<string, PackageFile?> Found { get; } = [];

        public Dictionary<string, Func<Panel>> Bindings { get; } = [];
    }
}
