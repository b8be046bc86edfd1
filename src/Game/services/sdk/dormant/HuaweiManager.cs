namespace GlintDash.Services;

/// <summary>An analytics vendor without an SDK in this game.</summary>
public sealed class HuaweiManager() : VendorWrapper(THIRD_SDK_TYPE.TST_HUAWEI)
{
    public static readonly HuaweiManager inst = new();
}
