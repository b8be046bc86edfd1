namespace GlintDash.UI.Preload;

/// <summary>
/// The strip that the bottom banner ad fills. While it is reserved, full-screen windows end above it.
/// </summary>
public sealed class UIBannerPlaceHolder : Panel
{
    public const string URL = "ui://Preload/BannerPlaceHolder";

    private const float StripHeight = 80;

    public Controller ctrlState = null!;
    public Picture gpHolder = null!;
    public Transition tlShowUp = null!;

    private bool _isShowUp;

    public static UIBannerPlaceHolder? inst { get; private set; }

    public static UIBannerPlaceHolder CreateInstance() => UIPackages.Create<UIBannerPlaceHolder>(URL);

    /// <summary>Reserves the strip at once, whether or not there is an ad for it yet.</summary>
    public void ShowBanner()
    {
        bool isAvailable = ADTrader.inst.IsAvaiable(AdSceneName.SCN_BANNER);
        Log.Info($"Banner State: IsAvaiable {isAvailable}");
        if (isAvailable)
        {
            ADTrader.inst.ShowBanner(AdSceneName.SCN_BANNER);
        }
        else
        {
            ADTrader.inst.Load(AdSceneName.SCN_BANNER);
        }

        SetShowUp(true);
    }

    public void HideBanner()
    {
        AdAgent.inst.CloseAllBanner();
        SetShowUp(false);
    }

    /// <summary>Gives whatever shows around the interface the strip's colour.</summary>
    public void UpdateTheme(int idxTheme) => Camera.Main?.Background = gpHolder.Tint;

    /// <summary>The banner's height in density-independent units, times the screen's density.</summary>
    public float CalSmartBannerHeightInPx()
    {
        float dpi = Device.Current.DotsPerInch;
        return dpi * (int)(Device.Current.ScreenSize.Y * ThirdScreenAdaptUtil.StandDpi / dpi + 0.5f) switch
        {
            <= 400 => 32,
            < 720 => 50,
            _ => 90,
        };
    }

    public override void Dispose()
    {
        if (inst == this)
        {
            inst = null;
        }

        base.Dispose();
    }

    protected override void ConstructFromResource() => inst = this;

    private void SetShowUp(bool isShowUp)
    {
        if (_isShowUp != isShowUp)
        {
            _isShowUp = isShowUp;
            UpdateState();
        }
    }

    private void UpdateState()
    {
        Log.Info($"Banner State: isShow {_isShowUp}");
        ctrlState.Page = _isShowUp ? 1 : 0;
        OcclusionFullWinExtend.FixBottomHeight = _isShowUp ? StripHeight : 0;
        UIStacker.AdaptWinValidateSize();
    }
}
