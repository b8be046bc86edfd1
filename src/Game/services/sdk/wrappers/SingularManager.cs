/*
 * Forwards events to Vendors.Attribution once Init has started it. SetSingularConfig must supply
 * both key and secret first; otherwise Init returns without effect and may be called again later.
 * Events sent until then are dropped.
 */
namespace GlintDash.Services;

/// <summary>Wraps the install-attribution SDK, which hears of a few milestones once it has a key and secret.</summary>
public sealed class SingularManager() : VendorWrapper(THIRD_SDK_TYPE.TST_SINGULAR)
{
    public static readonly SingularManager inst = new();

    private static readonly TimeSpan VisitTimeout = TimeSpan.FromSeconds(3600);

    private bool _hasInitComplete;
    private string _apiKey = "";
    private string _apiSecret = "";

    public void SetSingularConfig(string apiKey, string apiSecret) => (_apiKey, _apiSecret) = (apiKey, apiSecret);

    public override void Init(SceneObject? rootObj = null)
    {
        if (_hasInitComplete || string.IsNullOrEmpty(_apiKey) || string.IsNullOrEmpty(_apiSecret))
        {
            return;
        }

        // Set before Start, so a repeated Init cannot start the SDK twice. It means that Start was
        // called, not that it has finished.
        _hasInitComplete = true;
        Vendors.Attribution.Start(rootObj, _apiKey, _apiSecret, VisitTimeout);
    }

    public override void SendAnalyticsEvent(string eventName, Dictionary<string, object?>? dicParam)
    {
        if (_hasInitComplete)
        {
            // A null value is sent as empty text, and a null dictionary gives an event without
            // parameters.
            var parameters = dicParam?.Select(entry => new EventParameter(entry.Key, entry.Value ?? ""));
            Vendors.Attribution.LogEvent(eventName, [.. parameters ?? []]);
        }
    }

    public void SendRevenueEvent(string eventName, double amount) { }
}
