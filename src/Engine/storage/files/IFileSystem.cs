namespace GlintDash.Engine.Storage;

/// <summary>
/// The text files of one folder, by name. An operation that fails throws an <see cref="IOException"/>: a
/// <see cref="FileHeldException"/> where another program holds the file, and a try a moment later may succeed.
/// </summary>
public interface IFileSystem
{
    bool Exists(string name);

    string Read(string name);

    /// <summary>Returns once the text is on the disk. A failure may leave any part of it there.</summary>
    void Write(string name, string text);

    /// <summary>Renames in one step. A file that had the new name is kept as the backup, if one is named.</summary>
    void Rename(string name, string newName, string? backupName = null);

    /// <summary>Removes the file, if there is one.</summary>
    void Delete(string name);
}
