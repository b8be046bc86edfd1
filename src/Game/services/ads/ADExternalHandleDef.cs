/*
 * Holds signatures only, mostly named by parameter and result, so a method such as
 * AdAgent.FetchNativeBannerHolder can be handed over directly; changing one breaks the methods
 * that are passed as it.
 */
namespace GlintDash.Services;

/// <summary>The callback types that cross the border between the game and the ad layer.</summary>
public static class ADExternalHandleDef
{
    public delegate void calleeVoid2Void();

    /// <summary>
    /// In ADGroup and ADSceneBase the value says whether a reward was earned, so a video that
    /// failed to show also reports false.
    /// </summary>
    public delegate void calleeBool2Void(bool value);

    public delegate void calleeInt2Void(int value);

    public delegate void calleeBytes2Void(byte[] bytes);

    public delegate void calleeStr2Void(string text);

    public delegate int calleeString2Int(string key);

    public delegate bool calleeVoid2Bool();

    public delegate int calleeVoid2Int();

    public delegate Camera? calleeFetchMainCamera();

    public delegate void calleePipelineInovke(Action action);

    public delegate void calleeMainThread(Action action);

    public delegate void calleeCollectAD(
        string strEvent, string source, string unit, string reason, double loadSec, long game, long fcnt, long ftotal,
        string? scene, string? group, int adType, int paidType, double paidValue);

    public delegate void calleeUnitBack(ADUnitBase unit);

    /// <summary>
    /// ADSceneBase.ShowNative passes null when no ready group has a native unit.
    /// </summary>
    public delegate void calleeFetchNative2Show(GgoNativeAdWrapper? wrapper);

    public delegate FBNativeBannerHolder? calleeFetchFBBannerHolder();
}
