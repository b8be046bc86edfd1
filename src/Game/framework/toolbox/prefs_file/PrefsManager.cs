/*
 * Holds the whole store in one model in memory, and reads or writes the file as a whole.
 * Initialize picks the path and loads the file; before that, changes stay in memory. Set,
 * DeleteKey and DeleteAll change the model and then call SaveSaveFile, which writes only if the
 * store saves by itself; otherwise ManualySave must follow. Bytes pass through DataScrambler both
 * ways, so a file needs the same codeword at each start.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;

namespace GlintDash.Framework;

/// <summary>
/// A store of strings, ints, uints, floats and bools in a JSON file of its own. Each type has its own keys; an array is
/// stored as the text of its elements, joined by commas.
/// </summary>
public sealed class PrefsManager
{
    private const char Separator = ',';

    private PrefsModel _latestData = new();
    private bool _autoSaveData;
    private string _encryptionCodeword = "";
    private string? _path;

    public static PrefsManager inst { get; } = new();

    public bool hasInit { get; private set; }

    /// <param name="encryptionCodeword">Unless it is empty, the file is scrambled with it.</param>
    public void Initialize(bool autoSaveData, string saveFileName, string encryptionCodeword = "")
    {
        (_autoSaveData, _encryptionCodeword, hasInit) = (autoSaveData, encryptionCodeword, true);
        _path = World.Current.Platform.DataFolder is { } folder ? Folders.Inside(folder, saveFileName + ".json") : null;
        if (_path is null)
        {
            Log.Warning($"@PrefsManager has no place for \"{saveFileName}\" and keeps it in memory");
        }

        _latestData = DoesSaveFileExist() ? Load(_path) : new PrefsModel();
        // True on a first start, and also after Load has moved a damaged file aside. An empty file
        // is then written even if the store does not save by itself.
        if (!DoesSaveFileExist())
        {
            CreateNewSaveFile();
        }
    }

    public T Get<T>(string key, T fallback) => Find<T>(key) is { } item ? item.Value : fallback;

    public void Set<T>(string key, T value)
    {
        // Removing first keeps one item per key within a type; the new item goes to the end.
        _latestData.ItemsOf<T>().RemoveAll(item => item.Key == key);
        _latestData.ItemsOf<T>().Add(new PrefsModel.Item<T> { Key = key, Value = value });
        SaveSaveFile();
    }

    public T[] GetArray<T>(string key, T[] fallback)
        where T : IParsable<T> => Find<string>(key)?.Value switch
        {
            // Empty text means an empty array and must not reach Parse, which would get one empty
            // element.
            null => fallback,
            "" => [],
            var text => [.. text.Split(Separator).Select(element => T.Parse(element, CultureInfo.InvariantCulture))],
        };

    /// <summary>
    /// The invariant culture writes 1.5 with a point; a decimal comma would split it into two
    /// elements on reading.
    /// </summary>
    public void SetArray<T>(string key, T[] values)
        where T : IConvertible =>
        Set(key, string.Join(Separator, values.Select(value => value.ToString(CultureInfo.InvariantCulture))));

    public bool HasKey<T>(string key) => Find<T>(key) is not null;

    public void DeleteKey<T>(string key)
    {
        _latestData.ItemsOf<T>().RemoveAll(item => item.Key == key);
        SaveSaveFile();
    }

    public void DeleteAll()
    {
        _latestData = new PrefsModel();
        SaveSaveFile();
    }

    /// <summary>Writes the file if asked by hand, or if the store saves by itself.</summary>
    public void SaveSaveFile(bool manualSave = false)
    {
        if ((manualSave || _autoSaveData) && _path is not null)
        {
            // Written beside the old file and then moved over it, so an interrupted write leaves
            // the old file whole.
            File.WriteAllBytes(_path + ".new", DataScrambler(Encoding.UTF8.GetBytes(GetSaveFileAsJson())));
            File.Move(_path + ".new", _path, overwrite: true);
        }
    }

    public void ManualySave() => SaveSaveFile(manualSave: true);

    public string GetSaveFileAsJson() => RecordJson.Write(_latestData);

    /// <summary>
    /// File.Exists answers false for null, so true also proves that there is a path.
    /// </summary>
    [MemberNotNullWhen(true, nameof(_path))]
    public bool DoesSaveFileExist() => File.Exists(_path);

    public void CreateNewSaveFile() => OverwriteLocalSaveFile("{}");

    public void OverwriteLocalSaveFile(string json)
    {
        // Parsing comes first: bad JSON throws before the model or the file changes.
        _latestData = Parse(json);
        ManualySave();
    }

    /// <summary>
    /// Refuses a list that is null here, rather than letting it fail at its first use.
    /// </summary>
    private static PrefsModel Parse(string json) =>
        RecordJson.Read<PrefsModel>(
            json) is { StringData: { }, IntData: { }, UintData: { }, FloatData: { }, BoolData: { } } model
            ? model
            : throw new JsonException("A list is missing.");

    private PrefsModel.Item<T>? Find<T>(string key) => _latestData.ItemsOf<T>().Find(item => item?.Key == key);

    private PrefsModel Load(string path)
    {
        string text = Encoding.UTF8.GetString(DataScrambler(File.ReadAllBytes(path)));
        try
        {
            return Parse(text);
        }
        catch (JsonException)
        {
            // What a scrambled file holds is not for the log.
            Log.Info("SAVE FILE IN WRONG FORMAT, CREATING NEW SAVE FILE : " + (_encryptionCodeword == "" ? text : ""));
            // Takes the first free number, so earlier damaged copies are kept.
            File.Move(path,
                Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged-{n}").First(name => !File.Exists(name)));
            return new PrefsModel();
        }
    }

    /// <summary>Its own inverse. It keeps the curious out; it is not encryption.</summary>
    private byte[] DataScrambler(byte[] bytes)
    {
        // The word repeats along the bytes: with three letters, byte 4 uses letter 1. XOR of 0x41
        // with 0x6B gives 0x2A, and once more gives 0x41.
        byte[] word = Encoding.UTF8.GetBytes(_encryptionCodeword);
        return word.Length == 0 ? bytes : [.. bytes.Select((each, i) => (byte)(each ^ word[i % word.Length]))];
    }
}
