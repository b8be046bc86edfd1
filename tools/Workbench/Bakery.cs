using System.IO.Compression;
using GlintDash.Content.Toolbox;

namespace GlintDash.Workbench;

/// <summary>Makes the one binary asset, the bundle of colour lookup tables, from its source in the content.</summary>
internal static class Bakery
{
    // A fixed date keeps the file the same from one baking to the next.
    private static readonly DateTimeOffset Stamp = new(2000, 1, 1, 0, 0, 0, TimeSpan.Zero);

    public static void Bake(string assetFolder)
    {
        string path = Path.Combine(assetFolder, ColorGrades.BundlePath);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var bundle = new ZipArchive(File.Create(path), ZipArchiveMode.Create);
        foreach ((string file, Bitmap table) in ColorGrades.Tables())
        {
            ZipArchiveEntry entry = bundle.CreateEntry(file);
            entry.LastWriteTime = Stamp;
            using Stream contents = entry.Open();
            contents.Write(Pictures.ToPng(table));
        }
    }
}
