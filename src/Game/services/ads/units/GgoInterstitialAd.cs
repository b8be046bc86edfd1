namespace GlintDash.Services;

/// <summary>The full-screen ad between two stretches of play.</summary>
public sealed class GgoInterstitialAd(AdUnitRawData info) : GgoFullScreenAd(info)
{
    protected override IAd CreateAd() => Vendors.Ads.CreateInterstitial(Key, this);
}
