namespace GlintDash.Services;

internal sealed class StandInFullScreenAd(StandInAds sdk, IAdEvents events, bool isRewarded) : IAd
{
    public void Load() => Latency.Answer(sdk.Loading, succeeded =>
    {
        if (succeeded)
        {
            events.OnAdLoaded();
        }
        else
        {
            events.OnAdFailed("No ad to serve");
        }
    });

    // PENDING(UIRoot): show the card
    public void Show() => Latency.Answer(sdk.Showing, _ => events.OnAdFailed($"No card, rewarded: {isRewarded}"));
}
