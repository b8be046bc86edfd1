using System.Text.Json;

namespace GlintDash.Framework;

/// <summary>
/// The record store: live records by key, kept together in one stored setting. A record handed out is shared; a
/// change to it is stored only once it has been saved and the store flushed with <see cref="PrefsSave"/>.
/// </summary>
public static class GameData
{
    public const string prefsDef = PrefsDef.IDLE_GAME_DATA;

    private static readonly Dictionary<string, object?> _dicData = [];
    private static RecordTexts _dicJson = new([]);
    private static bool isInit;

    /// <summary>A copy of the JSON text of every record, as last saved.</summary>
    public static IReadOnlyDictionary<string, string> dicJson => Texts.ToDictionary();

    internal static RecordTexts Texts
    {
        get
        {
            if (!isInit)
            {
                Init();
            }

            return _dicJson;
        }
    }

    /// <summary>Loads the store anew. Whoever holds a record from before must read it again.</summary>
    public static void Init()
    {
        isInit = true;
        _dicData.Clear();
        if (!Preferences.Has(prefsDef))
        {
            PrefsSave();
            return;
        }

        string stored = Preferences.GetString(prefsDef);
        _dicJson = new RecordTexts(JsonUtlis.JsonToDic<string, string>(stored, out bool isWhole));
        if (!isWhole)
        {
            DataFolder.Current.KeepAside(prefsDef, stored);
        }
    }

    /// <summary>The live record, or null when there is none of this type.</summary>
    public static T? Read<T>(string key) where T : class
    {
        if (_dicData.TryGetValue(key, out object? live))
        {
            return live as T;
        }

        if (!Texts.Records.TryGetValue(key, out JsonSnapshot? json))
        {
            return null;
        }

        try
        {
            T? record = RecordJson.Read<T>(json.Text);
            _dicData[key] = record;
            return record;
        }
        catch (JsonException failure)
        {
            Log.Warning($"@GameData the record \"{key}\" does not parse: {failure.Message}");
            DataFolder.Current.KeepAside($"{prefsDef}.{key}", json.Text);
            Texts.Remove(key);
            return null;
        }
    }

    public static void Save<T>(string key, T data) where T : class
    {
        try
        {
            Texts.Capture(key, data);
        }
        catch (JsonException failure)
        {
            Log.Error($"@GameData the record \"{key}\" keeps its old text: {failure.Message}");
        }

        _dicData[key] = data;
    }

    /// <summary>Writes the given text, or else the whole store, to the stored setting.</summary>
    public static void PrefsSave(string? json = null)
    {
        json ??= Texts.Json;
        if (json.Length > 0)
        {
            Preferences.SetString(prefsDef, json);
        }
    }
}
