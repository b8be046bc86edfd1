namespace GlintDash.Services;

/// <summary>
/// A stand-in ad that covers the screen. The game stands still behind it, as it would behind a real one.
/// </summary>
internal sealed class StandInFullScreenAd(StandInAds sdk, IAdEvents events, StandInFullScreenAd.Form form)
    : StandInAd(sdk, events)
{
    public static readonly Form Interstitial = new("Interstitial", Seconds: 2, Rewards: false, RevenueMicros: 4000);
    public static readonly Form Video = new("Video", Seconds: 5, Rewards: true, RevenueMicros: 7000);

    public override void Show()
    {
        if (Sdk.Showing == StandInMode.Stall)
        {
            return;
        }

        if (Sdk.Showing == StandInMode.Fail || UIAdCard.Showing is not null)
        {
            Latency.Answer(StandInMode.Fail, _ => Events.OnAdFailed("The ad could not be shown"));
            return;
        }

        UIAdCard.Open(form.Item, form.Seconds, OnClosed);
        World.Current.IsSuspended = true;
        Pay(form.RevenueMicros);
    }

    private void OnClosed(bool wasSeenToTheEnd)
    {
        World.Current.IsSuspended = false;
        if (form.Rewards && wasSeenToTheEnd)
        {
            Events.OnAdRewarded();
        }

        Events.OnAdClosed();
    }

    /// <param name="Item">Its layout, which also decides whether it can be closed before the time is up.</param>
    internal sealed record Form(string Item, float Seconds, bool Rewards, long RevenueMicros);
}
