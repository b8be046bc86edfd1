/*
 * Creates a uniquely named directory for a test's saved data and deletes it with its contents on
 * disposal.
 */
namespace GlintDash.Tests;

/// <summary>A data folder that lasts for one test.</summary>
public sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("glintdash-").FullName;

    /// <summary>
    /// Each read builds a new Platform on the same folder.
    /// </summary>
    public Platform Platform => new() { DataFolder = Path };

    public string PathOf(string fileName) => System.IO.Path.Combine(Path, fileName);

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
