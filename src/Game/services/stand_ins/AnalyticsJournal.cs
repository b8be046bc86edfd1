/*
 * Appends analytics events to a file in the platform's data folder, or does nothing if there is no
 * such folder. Write chains each event onto _writing, so appends run one at a time on the thread
 * pool, in call order. Line builds the bytes, Append makes room and stores them, and Flush waits
 * for the end of the chain.
 */
using System.Text.Json;

namespace GlintDash.Services;

/// <summary>
/// Where analytics go in place of a server: a file in the data folder, one JSON object a line, written off the main
/// thread. When it is full it becomes the previous journal, so the two never outgrow twice the limit.
/// </summary>
public sealed class AnalyticsJournal : IDisposable
{
    public const string FileName = "analytics.jsonl";
    public const string PreviousFileName = "analytics.previous.jsonl";
    public const int SizeLimit = 512 * 1024;

    private readonly string? _folder = World.Current.Platform.DataFolder;
    private Task _writing = Task.CompletedTask;
    /// <summary>
    /// Touched only by Append, whose runs follow one another in the chain, so it needs no lock.
    /// </summary>
    private bool _isFailing;

    public static AnalyticsJournal Current => World.Current.Get<AnalyticsJournal>();

    public void Write(string sdk, string name, IReadOnlyList<EventParameter> parameters)
    {
        if (_folder is { } folder)
        {
            // Taken here rather than in the task, so the line shows when the event happened, not
            // when it was written.
            DateTime time = Clock.UtcNow;
            // The parameters are read later on the pool, so the caller must not change the list
            // after the call. Calls must not overlap either, as _writing is read and replaced
            // without a lock.
            _writing = _writing.ContinueWith(
                _ => Append(folder, Line(time, sdk, name, parameters)), TaskScheduler.Default);
        }
    }

    /// <summary>Returns once every event so far has been written.</summary>
    public void Flush() => _writing.Wait();

    public void Dispose() => Flush();

    private static byte[] Line(DateTime time, string sdk, string name, IReadOnlyList<EventParameter> parameters)
    {
        using var line = new MemoryStream();
        using (var json = new Utf8JsonWriter(line))
        {
            json.WriteStartObject();
            json.WriteString("time", time);
            json.WriteString("sdk", sdk);
            json.WriteString("event", name);
            json.WriteStartObject("parameters");
            foreach ((string key, object value) in parameters)
            {
                json.WritePropertyName(key);
                // JSON has no NaN or infinity, and the serializer throws on them by default. Both
                // fail the range test and are written as null, while 1.5 passes unchanged.
                bool fitsJson = value is not ((double and not (>= double.MinValue and <= double.MaxValue))
                    or (float and not (>= float.MinValue and <= float.MaxValue)));
                JsonSerializer.Serialize(json, fitsJson ? value : null);
            }

            json.WriteEndObject();
            json.WriteEndObject();
        }

        line.WriteByte((byte)'\n');
        return line.ToArray();
    }

    private void Append(string folder, byte[] line)
    {
        try
        {
            Directory.CreateDirectory(folder);
            var file = new FileInfo(Path.Combine(folder, FileName));
            // The limit is 524288 bytes: with 524000 in the file, a line of 288 still fits, but
            // one of 289 moves the file first and replaces the older previous journal.
            if (file.Exists && file.Length + line.Length > SizeLimit)
            {
                File.Move(file.FullName, Path.Combine(folder, PreviousFileName), overwrite: true);
            }

            File.AppendAllBytes(file.FullName, line);
            _isFailing = false;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // Only the first failure in a row is logged; a later success clears the flag. The
            // failed line is not retried.
            if (!_isFailing)
            {
                Log.Warning($"@AnalyticsJournal drops events while it cannot write: {failure.Message}");
            }

            _isFailing = true;
        }
    }
}
