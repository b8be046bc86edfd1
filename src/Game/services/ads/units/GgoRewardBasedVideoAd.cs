/*
 * Wraps each step of a full-screen unit: the base method runs first and moves the state, then the
 * hook is told whether a video is ready. Only a finished load announces true.
 */
namespace GlintDash.Services;

/// <summary>The video that a player chooses to watch for a reward. It announces each change of availability.</summary>
public sealed class GgoRewardBasedVideoAd(AdUnitRawData info) : GgoFullScreenAd(info)
{
    /// <summary>
    /// Taken once at construction, so the hook has to be set before the units are built.
    /// </summary>
    private readonly ADExternalHandleDef.calleeBool2Void? calleeVideoStateChange = ADUtil.calleeVideoStateChange;

    public override void LoadAd()
    {
        base.LoadAd();
        AnnounceAvailability();
    }

    public override void Show()
    {
        base.Show();
        AnnounceAvailability();
    }

    protected override IAd CreateAd() => Vendors.Ads.CreateRewardedVideo(Key, this);

    protected override void OnLoaded()
    {
        base.OnLoaded();
        AnnounceAvailability();
    }

    protected override void OnError(string msg)
    {
        base.OnError(msg);
        AnnounceAvailability();
    }

    protected override void OnClose()
    {
        base.OnClose();
        AnnounceAvailability();
    }

    private void AnnounceAvailability() => calleeVideoStateChange?.Invoke(IsUnitAvaiable());
}
