/*
 * Maps file names to one folder on disk and sorts what can go wrong there into two kinds. Reads,
 * writes, renames and deletes run inside Attempt, which turns the answers for a held file into
 * FileHeldException and lets other failures out as IOException. BackgroundWriter waits and retries
 * on the first kind but ends its pass on the second, so this sorting decides how a save goes on.
 */
using System.Text;

namespace GlintDash.Engine.Storage;

/// <summary>A real folder, made when the first file is written.</summary>
public sealed class DiskFileSystem(string folder) : IFileSystem
{
    // Windows' answers when another process has the file open without letting it be replaced or removed.
    private const int SharingViolation = unchecked((int)0x80070020);
    private const int LockViolation = unchecked((int)0x80070021);
    private const int ReplacedNotRemoved = unchecked((int)0x80070497);
    private const int ReplacementNotMoved = unchecked((int)0x80070498);
    private const int ReplacementNotMovedKeptBackup = unchecked((int)0x80070499);

    public bool Exists(string name) => File.Exists(PathOf(name));

    public string Read(string name)
    {
        string text = "";
        Attempt(() => text = File.ReadAllText(PathOf(name)));
        return text;
    }

    public void Write(string name, string text) => Attempt(() =>
    {
        Directory.CreateDirectory(folder);
        using var file = new FileStream(PathOf(name), FileMode.Create, FileAccess.Write);
        file.Write(Encoding.UTF8.GetBytes(text));
        // Without this flush the rename that follows could give the final name to a text still in
        // the system's cache, and a power cut would lose it.
        file.Flush(flushToDisk: true);
    });

    public void Rename(string name, string newName, string? backupName = null) => Attempt(() =>
    {
        // File.Replace needs an existing target, so the first save of a file, with nothing to back
        // up, takes the plain move.
        if (backupName != null && Exists(newName))
        {
            File.Replace(PathOf(name), PathOf(newName), PathOf(backupName));
        }
        else
        {
            File.Move(PathOf(name), PathOf(newName), overwrite: true);
        }
    });

    public void Delete(string name) => Attempt(() => File.Delete(PathOf(name)));

    /// <summary>
    /// A name with a directory part throws: "sub/a.json" differs from its file name "a.json".
    /// </summary>
    private string PathOf(string name) => Path.GetFileName(name) == name
        ? Path.Combine(folder, name)
        : throw new ArgumentException($"'{name}' is a path, not a file name.", nameof(name));

    private static void Attempt(Action operation)
    {
        try
        {
            operation();
        }
        catch (IOException failure) when (failure.HResult is SharingViolation or LockViolation or ReplacedNotRemoved
            or ReplacementNotMoved or ReplacementNotMovedKeptBackup)
        {
            throw new FileHeldException(failure.Message, failure);
        }
        catch (UnauthorizedAccessException refusal) when (OperatingSystem.IsWindows())
        {
            // A file that a scanner has open, or one still being removed, turns a rename away like this.
            throw new FileHeldException(refusal.Message, refusal);
        }
        catch (UnauthorizedAccessException refusal)
        {
            // UnauthorizedAccessException is no IOException, so untranslated it would escape the
            // catch in BackgroundWriter.WriteAll.
            throw new IOException(refusal.Message, refusal);
        }
    }
}
