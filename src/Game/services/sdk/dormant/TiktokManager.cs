namespace GlintDash.Services;

/// <summary>A social vendor without an SDK in this game: keeps its settings.</summary>
public sealed class TiktokManager() : VendorWrapper(THIRD_SDK_TYPE.TST_TIKTOK)
{
    public static readonly TiktokManager inst = new();

    private string? _appId;
    private string? _appName;

    public void SetTiktokConfig(string appId, string appName) => (_appId, _appName) = (appId, appName);
}
