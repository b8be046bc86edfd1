using System.Formats.Tar;
using System.IO.Compression;

namespace GlintDash.Tests;

/// <summary>
/// The archives that ./publish.sh writes, found through <see cref="FolderVariable"/>. Without it, the tests that
/// need them are skipped: an everyday test run builds no downloads.
/// </summary>
internal static class Downloads
{
    public const string FolderVariable = "GLINTDASH_DOWNLOADS";

    public static readonly string[] Platforms = ["win-x64", "linux-x64", "osx-arm64", "osx-x64"];

    public static string? Folder => Environment.GetEnvironmentVariable(FolderVariable) is { Length: > 0 } folder
        ? Path.GetFullPath(folder)
        : null;

    /// <summary>The one archive for the platform, as in GlintDash-1.2.3-linux-x64.tar.gz.</summary>
    public static string Archive(string platform)
    {
        Assert.NotNull(Folder);
        string[] found = Directory.GetFiles(Folder, $"GlintDash-*-{platform}.*");
        return Assert.Single(found);
    }

    /// <summary>The version that the archive's name gives.</summary>
    public static string Version(string archive)
    {
        string name = Path.GetFileName(archive);
        int platformAt = name.IndexOf('-', "GlintDash-".Length);
        return name["GlintDash-".Length..platformAt];
    }

    /// <summary>Unpacks the platform's archive into the folder, as a player would.</summary>
    public static void Unpack(string platform, string folder)
    {
        string archive = Archive(platform);
        if (archive.EndsWith(".zip", StringComparison.Ordinal))
        {
            ZipFile.ExtractToDirectory(archive, folder);
            return;
        }

        using FileStream file = File.OpenRead(archive);
        using var unzipped = new GZipStream(file, CompressionMode.Decompress);
        TarFile.ExtractToDirectory(unzipped, folder, overwriteFiles: false);
    }

    /// <summary>Each file's path in the archive, with its permissions where the archive keeps them.</summary>
    public static Dictionary<string, UnixFileMode> Entries(string archive)
    {
        Dictionary<string, UnixFileMode> entries = [];
        if (archive.EndsWith(".zip", StringComparison.Ordinal))
        {
            using ZipArchive zip = ZipFile.OpenRead(archive);
            foreach (ZipArchiveEntry entry in zip.Entries)
            {
                entries[entry.FullName] = (UnixFileMode)((entry.ExternalAttributes >> 16) & 0x1FF);
            }

            return entries;
        }

        using FileStream file = File.OpenRead(archive);
        using var reader = new TarReader(new GZipStream(file, CompressionMode.Decompress));
        while (reader.GetNextEntry() is { } entry)
        {
            entries[entry.Name] = entry.Mode;
        }

        return entries;
    }
}

/// <summary>A test of a download: skipped unless <see cref="Downloads.FolderVariable"/> names their folder.</summary>
[AttributeUsage(AttributeTargets.Method)]
internal sealed class ArchiveFactAttribute : FactAttribute
{
    public ArchiveFactAttribute()
    {
        if (Downloads.Folder is null)
        {
            Skip = $"{Downloads.FolderVariable} does not name the folder of the downloads.";
        }
    }
}
