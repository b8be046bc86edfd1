/*
 * Serves configuration as text from defaults, a fetched set and an active set. Fetch fills the
 * fetched set from the file on a worker thread, Activate makes it the active one, and Read tries
 * that before the defaults.
 */
using System.Globalization;
using System.Text.Json;

namespace GlintDash.Services;

/// <summary>
/// Stands in for the remote configuration: it "fetches" a JSON object from an optional file in the data folder.
/// </summary>
public sealed class StandInRemoteConfig : IRemoteConfigSdk
{
    public const string FileName = "remote_config.json";

    private Dictionary<string, string> _defaults = [];
    private Dictionary<string, string> _fetched = [];
    private Dictionary<string, string> _active = [];

    public StandInMode Fetching { get; set; }

    /// <summary>
    /// The invariant culture writes 0.5 as "0.5" in every locale, as JSON does.
    /// </summary>
    public void SetDefaults(IReadOnlyDictionary<string, object> defaults) => _defaults =
        defaults.ToDictionary(
            entry => entry.Key, entry => Convert.ToString(entry.Value, CultureInfo.InvariantCulture)!);

    public void Fetch(TimeSpan cacheExpiration, Action<FetchOutcome> onEnded) =>
        Latency.AnswerOnWorker(Fetching, succeeded => onEnded(new(succeeded ? ReadFile() : FetchState.Failed)));

    public void Activate() => _active = _fetched;

    public string? Read(string key) => _active.GetValueOrDefault(key) ?? _defaults.GetValueOrDefault(key);

    private FetchState ReadFile()
    {
        string? path = World.Current.Platform.DataFolder is { } folder ? Path.Combine(folder, FileName) : null;
        // File.Exists is false for null, so having no data folder ends here too.
        if (!File.Exists(path))
        {
            return FetchState.NoSource;
        }

        try
        {
            var values = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(File.ReadAllText(path)) ?? [];
            // Numbers keep their JSON text, and null becomes an empty string, which still hides
            // the default in Read. A failed parse leaves the previous set in place.
            _fetched = values.ToDictionary(entry => entry.Key, entry => entry.Value.ToString());
            return FetchState.Succeeded;
        }
        catch (Exception failure) when (failure is JsonException or IOException or UnauthorizedAccessException)
        {
            return FetchState.Failed;
        }
    }
}
