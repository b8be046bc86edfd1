/*
 * Builds its strip only when a load succeeds. The hidden flag is kept apart from the strip, so
 * Show or Hide called before that still decides how it first appears.
 */
namespace GlintDash.Services;

/// <summary>The stand-in banner: a strip along the bottom of the screen, in front of every window.</summary>
internal sealed class StandInBanner(StandInAds sdk, IAdEvents events) : StandInAd(sdk, events), IBannerAd
{
    public const int Order = 1;

    private const long RevenueMicros = 200;

    private Panel? _strip;
    private bool _isHidden;

    public override void Show() => SetHidden(false);

    public void Hide() => SetHidden(true);

    public void Destroy()
    {
        // Makes Load drop an answer still on its way, which would otherwise add a new strip.
        IsGone = true;
        _strip?.Dispose();
        _strip = null;
    }

    protected override void OnLoaded()
    {
        _strip = UIPackages.Create(Package, "Banner");
        _strip.Name = "StandInBanner";
        _strip.Order = Order;
        _strip.Y = UIRoot.Current.Height - _strip.Height;
        _strip.Visible = !_isHidden;
        UIRoot.Current.Add(_strip);
        // Reported once the strip is stored, so a listener that calls Destroy finds it.
        base.OnLoaded();
        Pay(RevenueMicros);
    }

    private void SetHidden(bool isHidden)
    {
        _isHidden = isHidden;
        _strip?.Visible = !isHidden;
    }
}
