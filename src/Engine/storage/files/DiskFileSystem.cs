using System.Text;

namespace GlintDash.Engine.Storage;

/// <summary>A real folder, made when the first file is written.</summary>
public sealed class DiskFileSystem(string folder) : IFileSystem
{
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
        file.Flush(flushToDisk: true);
    });

    public void Rename(string name, string newName, string? backupName = null) => Attempt(() =>
    {
        if (backupName != null && Exists(newName))
        {
            File.Replace(PathOf(name), PathOf(newName), PathOf(backupName));
        }
        else
        {
            File.Move(PathOf(name), PathOf(newName), overwrite: true);
        }
    });

    private string PathOf(string name) => Path.GetFileName(name) == name
        ? Path.Combine(folder, name)
        : throw new ArgumentException($"'{name}' is a path, not a file name.", nameof(name));

    private static void Attempt(Action operation)
    {
        try
        {
            operation();
        }
        catch (UnauthorizedAccessException refusal)
        {
            throw new IOException(refusal.Message, refusal);
        }
    }
}
