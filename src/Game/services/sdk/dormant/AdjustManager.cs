namespace GlintDash.Services;

/// <summary>An attribution vendor without an SDK in this game: keeps its token.</summary>
public sealed class AdjustManager() : VendorWrapper(THIRD_SDK_TYPE.TST_ADJUST)
{
    public static readonly AdjustManager inst = new();

    private string? _appToken;

    public void SetAdjustConfig(string appToken) => _appToken = appToken;

    public void SendRevenueEvent(string eventToken, double revenue) { }
}
