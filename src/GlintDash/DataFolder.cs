namespace GlintDash;

/// <summary>
/// The folder that progress is kept in, held for this process alone: two games would overwrite each other's saves.
/// The system lifts the hold when the process ends, however it ends.
/// </summary>
internal sealed class DataFolder : IDisposable
{
    private readonly FileStream _hold;

    /// <exception cref="IOException">It cannot be written, or another game holds it.</exception>
    public DataFolder(string path)
    {
        try
        {
            Path = Directory.CreateDirectory(path).FullName;
            File.Create(Within($"probe-{Environment.ProcessId}"), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new IOException($"cannot write to the data folder \"{path}\": {fault.Message}", fault);
        }

        try
        {
            _hold = new FileStream(Within("lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException fault)
        {
            throw new IOException($"another running game is using the data folder \"{path}\".", fault);
        }
    }

    public string Path { get; }

    public void Dispose() => _hold.Dispose();

    private string Within(string name) => System.IO.Path.Combine(Path, name);
}
