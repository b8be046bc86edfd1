namespace GlintDash.Services;

/// <summary>Decides whether an analytics event may be passed on.</summary>
public delegate bool CheckSendAnalyticsEventCallback(string eventName);

/// <summary>An attribution vendor without an SDK in this game: keeps its settings.</summary>
public sealed class AppsFlyerManager() : VendorWrapper(THIRD_SDK_TYPE.TST_APPSFLYER)
{
    public static readonly AppsFlyerManager inst = new();

    private string? _appsFlyerKey;
    private string? _appId;
    private CheckSendAnalyticsEventCallback? _checkEventCallback;

    public void SetAppsFlyerConfig(string appsFlyerKey, string appId) =>
        (_appsFlyerKey, _appId) = (appsFlyerKey, appId);

    public void SetCheckAnalyticsEventCallback(CheckSendAnalyticsEventCallback callback) =>
        _checkEventCallback = callback;

    public void StopAppsFlyerTrack() { }
}

/// <summary>Which campaign an install came from, as that vendor reports it.</summary>
public sealed record AppsFlyerConversionData(string af_adset_id, string af_channel, string is_first_launch);
