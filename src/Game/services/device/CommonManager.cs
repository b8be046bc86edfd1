/*
 * Answers country and screen questions directly from static helpers, while the install referrer
 * and the tracking permission come back later as ThirdEvent events. The only state of the instance
 * is the ignore set, which SetIgnoreEvent extends and ThirdSDK consults before sending.
 */
namespace GlintDash.Services;

/// <summary>
/// The device services behind <see cref="ThirdSDK"/>, and the list of analytics events that it drops.
/// </summary>
public sealed class CommonManager
{
    public static readonly CommonManager inst = new();

    private readonly HashSet<string> ignoreEventDict = [];

    /// <summary>
    /// Adds to the names already held; they are not trimmed, so write the list without spaces.
    /// </summary>
    public void SetIgnoreEvent(string ignoreStr) => ignoreEventDict.UnionWith(ignoreStr.Split(','));

    public bool IsIgnoreEvent(string name) => ignoreEventDict.Contains(name);

    public string GetCurCountryCode() => LocalUtil.CurCountryCode;

    public string GetCurFixedCountryCode() => LocalUtil.CurFixedCountryCode;

    public int GetStandDpi() => ThirdScreenAdaptUtil.StandDpi;

    public bool HasCutoutInScreen() => ThirdScreenAdaptUtil.HasCutoutInScreen;

    public int GetCutoutSize() => ThirdScreenAdaptUtil.CutoutSize;

    public bool HasBangs() => false;

    public int GetBangsHeight() => 0;

    public void GetGoogleInstallReferrerInfo() => GoogleIntallReferrer.GetGoogleInstallReferrerInfo(
        referrer => ThirdEvent.inst.SendEvent(THIRD_EVENT_TYPE.TET_GOOGLE_INSTALL_REFERRER, referrer));

    public void RequestIDFAPermission()
    {
        // Listens before asking, so that a quick answer is not missed. AddListener holds a
        // listener once per type, so repeated requests do not multiply the answer.
        ThirdEvent.inst.AddListener(THIRD_EVENT_TYPE.TET_IDFA_PERMISSION_REQ_INTERNAL_COMPLETE, OnPermissionAnswer);
        LocalUtil.RequestIDFAPermission();
    }

    public void SetAdmobAudienceNetworkMediationIDFAPermission(bool permitted) { }

    private static void OnPermissionAnswer(object? payload)
    {
        // A null or non-bool payload is dropped, and no completion event follows.
        if (payload is bool permitted)
        {
            FacebookSDK.inst.SetThirdSdkIDFAPermission(permitted);
            KochavaManager.inst.SetThirdSdkIDFAPermission(permitted);
            ThirdEvent.inst.SendEvent(THIRD_EVENT_TYPE.TET_IDFA_PERMISSION_REQ_COMPLETE, permitted);
        }
    }
}
