namespace GlintDash.Engine;

/// <summary>Keeps names that come from outside within the folder they are meant for.</summary>
public static class Folders
{
    /// <summary>The full path of a name within a folder, or null when the name would lead out of it.</summary>
    public static string? Inside(string folder, string name)
    {
        if (name.Contains('\0'))
        {
            return null;
        }

        string root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)) + Path.DirectorySeparatorChar;
        string path = Path.GetFullPath(name.Replace('\\', '/'), root);
        return path.StartsWith(root, StringComparison.Ordinal) ? path : null;
    }
}
