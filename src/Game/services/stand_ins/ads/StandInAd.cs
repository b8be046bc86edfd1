namespace GlintDash.Services;

/// <summary>What every stand-in ad does alike: it loads after a moment, and reports make-believe revenue.</summary>
internal abstract class StandInAd(StandInAds sdk, IAdEvents events) : IAd
{
    /// <summary>The folder of the ads' layouts and art.</summary>
    public const string Package = "StandInAds";

    private const int EstimatedPrecision = 1;

    protected StandInAds Sdk => sdk;

    protected IAdEvents Events => events;

    /// <summary>Once it is gone, an answer that was still on its way is not delivered.</summary>
    protected bool IsGone { get; set; }

    public void Load() => Latency.Answer(sdk.Loading, succeeded =>
    {
        if (IsGone)
        {
            return;
        }

        if (succeeded)
        {
            OnLoaded();
        }
        else
        {
            events.OnAdFailed("There is no ad to serve");
        }
    });

    public abstract void Show();

    protected virtual void OnLoaded() => events.OnAdLoaded();

    protected void Pay(long micros) =>
        Latency.Answer(StandInMode.Succeed, _ => events.OnAdPaid(EstimatedPrecision, micros));
}
