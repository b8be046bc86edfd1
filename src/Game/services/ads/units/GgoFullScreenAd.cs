namespace GlintDash.Services;

/// <summary>A unit that covers the game. It holds the ad that it loaded until that ad is shown.</summary>
public abstract class GgoFullScreenAd(AdUnitRawData info) : GgoUnit(info)
{
    private IAd? _ad;

    public override void LoadAd()
    {
        _ad = CreateAd();
        base.LoadAd();
        _ad.Load();
    }

    public override void Show()
    {
        base.Show();
        _ad?.Show();
        OnImpression();
    }

    public override void Dispose()
    {
        _ad = null;
        base.Dispose();
    }

    protected abstract IAd CreateAd();
}
