namespace GlintDash.Services;

/// <summary>An analytics vendor without an SDK in this game: keeps its settings.</summary>
public sealed class UMengManager() : VendorWrapper(THIRD_SDK_TYPE.TST_UMENG)
{
    public static readonly UMengManager inst = new();

    private string? _appKey;
    private string? _channelId;

    public void SetUMengConfig(string appKey, string channelId) => (_appKey, _channelId) = (appKey, channelId);

    public void StartAnalyticsLevel(string level) { }

    public void FinishAnalyticsLevel(string level) { }
}
