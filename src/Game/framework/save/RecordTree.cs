namespace GlintDash.Framework;

/// <summary>
/// The root of the data tree that mirrors the record store. Saving costs it nothing: a record is parsed only when a
/// path leads into it and it has changed since.
/// </summary>
internal sealed class RecordTree(string key, RecordTexts texts) : PlayData(key, null)
{
    private RecordTexts _texts = texts;
    private (RecordTexts? Texts, int KeysVersion) _listed;
    private List<PlayData>? _records;

    public override string value => _texts.Json;

    public override List<PlayData>? lstData
    {
        get
        {
            if (_listed != (_texts, _texts.KeysVersion))
            {
                _listed = (_texts, _texts.KeysVersion);
                _records = _texts.Records.Count > 0 ? [.. _texts.Records.Select(pair => new RecordNode(pair))] : null;
            }

            return _records;
        }
    }

    /// <summary>Mirrors these texts from now on: a reload of the store makes new ones.</summary>
    public void Follow(RecordTexts current) => _texts = current;

    private sealed class RecordNode(KeyValuePair<string, JsonSnapshot> record) : PlayData(record.Key, null)
    {
        public override string value => record.Value.Text;
    }
}
