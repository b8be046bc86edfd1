namespace GlintDash.Framework;

/// <summary>
/// The JSON text of every record by key. Machines save theirs each frame, so no string is made until one is read.
/// </summary>
internal sealed class RecordTexts
{
    private readonly OrderedDictionary<string, JsonSnapshot> _records = [];
    private string? _json;

    public RecordTexts(Dictionary<string, string> texts)
    {
        foreach ((string key, string text) in texts)
        {
            _records[key] = new JsonSnapshot(text);
        }
    }

    public IReadOnlyDictionary<string, JsonSnapshot> Records => _records;

    /// <summary>Changes whenever a record comes or goes.</summary>
    public int KeysVersion { get; private set; }

    /// <summary>The whole map as one JSON object whose members are strings.</summary>
    public string Json => _json ??= JsonUtlis.DicToJson(ToDictionary());

    public Dictionary<string, string> ToDictionary() =>
        _records.ToDictionary(pair => pair.Key, pair => pair.Value.Text);

    public void Capture<T>(string key, T record)
    {
        JsonSnapshot snapshot = _records.GetValueOrDefault(key) ?? new JsonSnapshot();
        if (snapshot.Capture(record))
        {
            _json = null;
            KeysVersion += _records.TryAdd(key, snapshot) ? 1 : 0;
        }
    }

    public void Remove(string key)
    {
        _records.Remove(key);
        _json = null;
        KeysVersion++;
    }
}
