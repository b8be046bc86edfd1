using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace GlintDash.Engine.Storage;

/// <summary>
/// Typed values by key, kept between runs (<see cref="RecordJson"/> says which types). It takes and hands out copies.
/// Setting a value allocates nothing, and reaches the disk only if it differs from the one held.
/// </summary>
public sealed class SaveFile : StoreFile
{
    private const string TypeMember = "type";
    private const string ValueMember = "value";

    private readonly OrderedDictionary<string, Entry> _entries = [];

    internal SaveFile(string name) : base(name + ".json")
    {
    }

    public static SaveFile Main => Named("save");

    public IReadOnlyList<string> Keys => _entries.Keys;

    /// <summary>Another file of the data folder. It appears on the disk once something is set in it.</summary>
    public static SaveFile Named(string name) => DataFolder.Current.OpenSaveFile(name);

    public bool Has(string key) => _entries.ContainsKey(key);

    public void Remove(string key) => IsChanged |= _entries.Remove(key);

    public void Set<T>(string key, T? value)
    {
        Entry entry = _entries.GetValueOrDefault(key) ?? new Entry("", new JsonSnapshot());
        string typeName = JsonCodec<T>.Shared.TypeName;
        try
        {
            if (entry.Json.Capture(value) || entry.TypeName != typeName)
            {
                entry.Changed(typeName);
                _entries[key] = entry;
                IsChanged = true;
            }
        }
        catch (JsonException failure)
        {
            Log.Error($"@SaveFile \"{key}\" keeps its value: {failure.Message}");
        }
    }

    /// <summary>A copy of the value, or the fallback where <see cref="TryGet"/> answers false.</summary>
    [return: NotNullIfNotNull(nameof(fallback))]
    public T? Get<T>(string key, T? fallback = default) => TryGet(key, out T? value) ? value : fallback;

    /// <summary>False when the key is missing or holds null, and, with a warning, when it holds no T.</summary>
    public bool TryGet<T>(string key, [NotNullWhen(true)] out T? value)
    {
        if (_entries.TryGetValue(key, out Entry? entry) && Decode(key, entry, JsonCodec<T>.Shared) is T decoded)
        {
            value = decoded;
            return true;
        }

        value = default;
        return false;
    }

    /// <summary>
    /// The value if it is of one of these types, else null. For readers that look every frame: they share one copy
    /// until the value changes, and must not alter it.
    /// </summary>
    public object? Peek(string key, params ReadOnlySpan<Type> kinds)
    {
        if (!_entries.TryGetValue(key, out Entry? entry))
        {
            return null;
        }

        foreach (Type kind in kinds)
        {
            if (JsonCodec.For(kind) is var codec && codec.TypeName == entry.TypeName)
            {
                if (!entry.IsPeeked)
                {
                    entry.Peeked = Decode(key, entry, codec);
                    entry.IsPeeked = true;
                }

                return entry.Peeked;
            }
        }

        return null;
    }

    private protected override void Clear() => _entries.Clear();

    private protected override bool ReadMember(string key, JsonElement json)
    {
        if (!json.TryGetProperty(TypeMember, out JsonElement type) ||
            !json.TryGetProperty(ValueMember, out JsonElement value))
        {
            return false;
        }

        _entries[key] = new Entry(type.GetString() ?? "", new JsonSnapshot(value.GetRawText()));
        return true;
    }

    private protected override void WriteMembers(Utf8JsonWriter writer)
    {
        foreach ((string key, Entry entry) in _entries)
        {
            writer.WriteStartObject(key);
            writer.WriteString(TypeMember, entry.TypeName);
            writer.WritePropertyName(ValueMember);
            writer.WriteRawValue(entry.Json.Bytes.Span, skipInputValidation: true);
            writer.WriteEndObject();
        }
    }

    private object? Decode(string key, Entry entry, JsonCodec codec)
    {
        try
        {
            using var document = JsonDocument.Parse(entry.Json.Bytes);
            if (entry.TypeName == codec.TypeName)
            {
                return codec.ReadBoxed(document.RootElement);
            }
        }
        catch (JsonException)
        {
            // Garbage under the right type name is reported like a value of another type.
        }

        ReportMisfit(key, codec.TypeName);
        return null;
    }

    private sealed class Entry(string typeName, JsonSnapshot json)
    {
        public string TypeName { get; private set; } = typeName;

        public JsonSnapshot Json => json;

        public bool IsPeeked { get; set; }

        public object? Peeked { get; set; }

        public void Changed(string newTypeName)
        {
            TypeName = newTypeName;
            IsPeeked = false;
        }
    }
}
