using System.Buffers;
using System.Text;
using System.Text.Json;

namespace GlintDash.Engine.Storage;

/// <summary>A store that is held in memory and kept in the data folder as one JSON object.</summary>
public abstract class StoreFile
{
    private static readonly JsonWriterOptions Layout = RecordJson.Readable with { Indented = true, NewLine = "\n" };

    private readonly HashSet<string> _reportedKeys = [];
    private readonly ArrayBufferWriter<byte> _buffer = new();

    private protected StoreFile(string fileName) => FileName = fileName;

    /// <summary>The whole file as it would be written now.</summary>
    public string Text
    {
        get
        {
            _buffer.ResetWrittenCount();
            using (var writer = new Utf8JsonWriter(_buffer, Layout))
            {
                writer.WriteStartObject();
                WriteMembers(writer);
                writer.WriteEndObject();
            }

            return Encoding.UTF8.GetString(_buffer.WrittenSpan);
        }
    }

    internal string FileName { get; }

    /// <summary>Whether the store holds something that has not been handed to the disk.</summary>
    internal bool IsChanged { get; set; }

    /// <summary>Replaces everything in the store. A text that is no JSON object changes nothing.</summary>
    public bool TryReplaceText(string text)
    {
        JsonElement root;
        try
        {
            root = JsonElement.Parse(text);
        }
        catch (JsonException)
        {
            return false;
        }

        if (root.ValueKind != JsonValueKind.Object)
        {
            return false;
        }

        Clear();
        foreach (JsonProperty member in root.EnumerateObject())
        {
            if (!TryRead(member))
            {
                Log.Warning($"@DataFolder {FileName}: dropped the unreadable entry {member}");
            }
        }

        IsChanged = true;
        return true;
    }

    private protected abstract void Clear();

    private protected abstract bool ReadMember(string key, JsonElement json);

    private protected abstract void WriteMembers(Utf8JsonWriter writer);

    /// <summary>Warns once a key, since some values are read every frame.</summary>
    private protected void ReportMisfit(string key, string expected)
    {
        if (_reportedKeys.Add(key))
        {
            Log.Warning($"@DataFolder {FileName}: \"{key}\" holds no {expected}; using the default");
        }
    }

    private bool TryRead(JsonProperty member)
    {
        try
        {
            return ReadMember(member.Name, member.Value);
        }
        catch (InvalidOperationException)
        {
            // JSON of another kind than expected, or a string with half a surrogate pair.
            return false;
        }
    }
}
