using System.Globalization;
using System.Text;

namespace GlintDash.Engine.Desktop;

/// <summary>
/// Copies the log to a file. A full file becomes NAME.old in place of the one before, so the two never hold more than
/// twice the limit. A fault that strikes every frame is written once.
/// </summary>
public sealed class LogFile : IDisposable
{
    private readonly Lock _gate = new();
    private readonly string _path;
    private readonly int _limitBytes;
    private LogEntry _last;

    public LogFile(string path, int limitBytes = 512 * 1024)
    {
        (_path, _limitBytes) = (path, limitBytes);
        Log.Written += Write;
    }

    public void Dispose() => Log.Written -= Write;

    private void Write(LogEntry entry)
    {
        lock (_gate)
        {
            if (entry == _last)
            {
                return;
            }

            _last = entry;
            string line = string.Create(
                CultureInfo.InvariantCulture,
                $"{TimeProvider.System.GetUtcNow():u} {entry.Level}: {entry.Message}\n{entry.StackTrace}");
            byte[] bytes = Encoding.UTF8.GetBytes(line.TrimEnd() + '\n');
            try
            {
                Append(bytes.AsSpan(0, Math.Min(bytes.Length, _limitBytes)));
            }
            catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
            {
                // There is nowhere left to report this, and the game can do without its log.
            }
        }
    }

    private void Append(ReadOnlySpan<byte> line)
    {
        if (new FileInfo(_path) is { Exists: true } file && file.Length + line.Length > _limitBytes)
        {
            file.MoveTo(_path + ".old", overwrite: true);
        }

        File.AppendAllBytes(_path, line);
    }
}
