namespace GlintDash.Services;

/// <summary>
/// Stands in for the mobile-ads SDK. Its ads are cards of our own, and their revenue is make-believe.
/// </summary>
public sealed class StandInAds : IMobileAdsSdk
{
    /// <summary>An ads SDK reports no failure to start: anything but success is silence.</summary>
    public StandInMode Starting { get; set; }

    public StandInMode Loading { get; set; }

    public StandInMode Showing { get; set; }

    public void RegisterTestDevice(string device) { }

    public void Start(Action onReady) =>
        Latency.Answer(Starting == StandInMode.Succeed ? Starting : StandInMode.Stall, _ => onReady());

    public IBannerAd CreateBanner(string unitId, IAdEvents events) => new StandInBanner(this, events);

    public IAd CreateInterstitial(string unitId, IAdEvents events) =>
        new StandInFullScreenAd(this, events, StandInFullScreenAd.Interstitial);

    public IAd CreateRewardedVideo(string unitId, IAdEvents events) =>
        new StandInFullScreenAd(this, events, StandInFullScreenAd.Video);
}
