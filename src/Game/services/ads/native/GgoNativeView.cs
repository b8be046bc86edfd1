namespace GlintDash.Services;

/// <summary>A unit whose ad the game lays out itself.</summary>
public interface INativeUnit
{
    GgoNativeAdWrapper? PopAsWrapper();
}

/// <summary>A native ad handed over to the game.</summary>
public sealed class GgoNativeAdWrapper
{
    public AD_CHANNEL Channel => AD_CHANNEL.GOOGLE;
}

/// <summary>The native unit. The game shows no native ads, so it never loads.</summary>
public sealed class GgoNativeView(AdUnitRawData info) : GgoUnit(info), INativeUnit
{
    public override void LoadAd() { }

    public GgoNativeAdWrapper? PopAsWrapper() => null;

    protected override void OnLoaded()
    {
        base.OnLoaded();
        OnImpression();
    }
}
