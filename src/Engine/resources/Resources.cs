using System.Text;

namespace GlintDash.Engine;

/// <summary>
/// Things by path: those that content registers, each made on first use and kept, and the files of the asset folder.
/// A path that leads to nothing gives null.
/// </summary>
public static class Resources
{
    private static readonly string[] Extensions = ["", ".xml", ".json", ".txt", ".svg"];

    private static Dictionary<string, Lazy<object>> Registered => World.Current.Get<Shelf>().Entries;

    private static Dictionary<string, byte[]> Mounted => World.Current.Get<Shelf>().Mounted;

    public static void Register(string path, Func<object> make) => Registered[path] = new Lazy<object>(make);

    /// <summary>Makes a bundle's files appear in a folder of the assets, ahead of any that lie there.</summary>
    public static void Mount(string folder, Bundle bundle)
    {
        foreach (string path in bundle.Paths)
        {
            Mounted[$"{folder.TrimEnd('/')}/{path}"] = bundle.Read(path)!;
        }
    }

    /// <summary>
    /// The registered thing; for a string or bytes, failing that, the asset file (extension optional).
    /// </summary>
    public static T? Load<T>(string path)
        where T : class
    {
        if (Registered.TryGetValue(path, out Lazy<object>? entry))
        {
            return entry.Value as T;
        }

        if (typeof(T) != typeof(string) && typeof(T) != typeof(byte[]))
        {
            return null;
        }

        if (Mounted.TryGetValue(path, out byte[]? mounted))
        {
            return mounted as T ?? Encoding.UTF8.GetString(mounted) as T;
        }

        return Extensions.Select(extension => Locate(path + extension)).FirstOrDefault(File.Exists) switch
        {
            null => null,
            string file when typeof(T) == typeof(string) => File.ReadAllText(file) as T,
            string file => File.ReadAllBytes(file) as T,
        };
    }

    /// <summary>For a routine: yield until the request is done.</summary>
    public static ResourceRequest<T> BeginLoad<T>(string path)
        where T : class => new(path);

    /// <summary>The paths, with their extensions, of the asset files in and below a folder.</summary>
    public static IReadOnlyList<string> FilesIn(string folder)
    {
        string? found = Locate(folder);
        IEnumerable<string> loose = Directory.Exists(found)
            ? Directory.EnumerateFiles(found, "*", SearchOption.AllDirectories)
                .Select(file => Path.GetRelativePath(World.Current.Platform.AssetFolder, file).Replace('\\', '/'))
            : [];
        string prefix = folder.TrimEnd('/') + "/";
        return [.. Mounted.Keys.Where(path => path.StartsWith(prefix, StringComparison.Ordinal))
            .Union(loose).Order(StringComparer.Ordinal)];
    }

    private static string? Locate(string path) => Folders.Inside(World.Current.Platform.AssetFolder, path);

    private sealed class Shelf
    {
        public Dictionary<string, Lazy<object>> Entries { get; } = [];

        public Dictionary<string, byte[]> Mounted { get; } = [];
    }
}
