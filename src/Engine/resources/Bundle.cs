using System.IO.Compression;

namespace GlintDash.Engine;

/// <summary>
/// A set of asset files that travel as one ZIP archive. It lives in memory and never touches the disk.
/// </summary>
public sealed class Bundle
{
    private readonly Dictionary<string, byte[]> _files = [];

    private Bundle(ZipArchive archive)
    {
        foreach (ZipArchiveEntry entry in archive.Entries.Where(entry => entry.Name != ""))
        {
            using Stream packed = entry.Open();
            using var contents = new MemoryStream();
            packed.CopyTo(contents);
            _files[entry.FullName] = contents.ToArray();
        }
    }

    public IReadOnlyCollection<string> Paths => _files.Keys;

    /// <summary>Unpacks an archive, on any thread. Null for no bytes and, with a warning, for damaged ones.</summary>
    public static Bundle? Open(byte[]? bytes)
    {
        if (bytes is null)
        {
            return null;
        }

        try
        {
            using var archive = new ZipArchive(new MemoryStream(bytes));
            return new Bundle(archive);
        }
        catch (InvalidDataException failure)
        {
            Log.Warning($"@Bundle is damaged: {failure.Message}");
            return null;
        }
    }

    public byte[]? Read(string path) => _files.GetValueOrDefault(path);
}
