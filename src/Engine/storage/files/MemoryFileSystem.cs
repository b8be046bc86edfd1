/*
 * Keeps each text in a dictionary under its name, with the backup rule of a rename on disk, and
 * reports a missing file as FileNotFoundException, which is an IOException.
 */
using System.Collections.Concurrent;

namespace GlintDash.Engine.Storage;

/// <summary>A folder that lives in memory, for worlds that have no data folder.</summary>
public sealed class MemoryFileSystem : IFileSystem
{
    private readonly ConcurrentDictionary<string, string> _files = [];

    public bool Exists(string name) => _files.ContainsKey(name);

    public string Read(string name) =>
        _files.TryGetValue(name, out string? text) ? text : throw new FileNotFoundException(null, name);

    public void Write(string name, string text) => _files[name] = text;

    public void Rename(string name, string newName, string? backupName = null)
    {
        // Reading first lets a missing source throw before the backup or the target is touched.
        string text = Read(name);
        if (backupName != null && Exists(newName))
        {
            Write(backupName, Read(newName));
        }

        Write(newName, text);
        _files.TryRemove(name, out _);
    }

    public void Delete(string name) => _files.TryRemove(name, out _);
}
