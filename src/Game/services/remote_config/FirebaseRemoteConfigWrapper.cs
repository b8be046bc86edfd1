/*
 * Fetches remote values once in Init and serves them as typed values through
 * IQorFirebaseRemoteConfig. SetDefault has to come before Init, which passes the defaults on to
 * the SDK. The fetch result is brought to the main thread, where a success activates the values
 * and announces them. Reads go through Read and then Parse, and find nothing while Firebase is
 * unavailable.
 */
using System.Globalization;
using System.Text;

namespace GlintDash.Services;

/// <summary>Wraps the app platform's remote configuration, which is fetched once when that platform starts.</summary>
public sealed class FirebaseRemoteConfigWrapper : IQorFirebaseRemoteConfig
{
    public static readonly FirebaseRemoteConfigWrapper inst = new();

    private static readonly TimeSpan CacheExpiration = TimeSpan.FromMinutes(15);

    public Dictionary<string, object> defaultCfg { get; private set; } = [];

    private static IRemoteConfigSdk Sdk => Vendors.RemoteConfig;

    public void Init()
    {
        Sdk.SetDefaults(defaultCfg);
        Sdk.Fetch(CacheExpiration, outcome => ThirdThread.inst.MainThreadRun(OnFetched, outcome));
    }

    public void SetDefault(Dictionary<string, object> defaults) => defaultCfg = new(defaults);

    public bool Contains(string key) => Read(key) is not null;

    /// <summary>
    /// A missing key and a text that does not parse look alike to the caller: "abc" read as long
    /// gives 0. Contains tells the two apart.
    /// </summary>
    public T? GetValue<T>(string key) => Read(key) is { } text && Parse(text, typeof(T)) is T value ? value : default;

    private static string? Read(string key) => FirebaseSDK.inst.IsFirebaseAvailable() ? Sdk.Read(key) : null;

    /// <summary>
    /// There is no case for int or float, so asking for those yields their default. Boolean does
    /// not fail to parse: "1" and "true" give true, text such as "0" or "yes" gives false.
    /// </summary>
    private static object? Parse(string text, Type type) => Type.GetTypeCode(type) switch
    {
        TypeCode.String => text,
        TypeCode.Int64 when long.TryParse(text, CultureInfo.InvariantCulture, out var whole) => whole,
        TypeCode.Double when double.TryParse(text, CultureInfo.InvariantCulture, out var real) => real,
        TypeCode.Boolean => text == "1" || (bool.TryParse(text, out var flag) && flag),
        _ when type == typeof(byte[]) => Encoding.UTF8.GetBytes(text),
        _ => null,
    };

    private static void OnFetched(FetchOutcome outcome)
    {
        switch (outcome.State)
        {
            case FetchState.Succeeded:
                Log.Warning("firebase remoteconfig Remote data loaded and ready");
                // Activation precedes the event, so that listeners do not read before the fetched
                // values have been switched on.
                Sdk.Activate();
                ThirdEvent.inst.SendEvent(THIRD_EVENT_TYPE.TET_REMOTE_CONFIG_SUCCESS);
                break;
            case FetchState.Pending:
                Log.Warning("firebase remoteconfig Latest Fetch call still pending.");
                break;
            case FetchState.Throttled:
                Log.Warning($"firebase remoteconfig Fetch throttled until {outcome.ThrottledUntil:u}");
                break;
            case FetchState.Failed:
                Log.Warning("firebase remoteconfig Fetch failed for unknown reason");
                break;
        }
    }
}
