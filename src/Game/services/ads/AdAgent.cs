namespace GlintDash.Services;

/// <summary>
/// Hosts the ad layer for the whole run: brings it up, gives it the game's hooks and feeds it the time.
/// </summary>
public sealed class AdAgent : Component
{
    private const float PreloadInterval = 5;
    private const float NativeTrapOdds = 0.1f;

    /// <summary>The "game" reported with each ad that is shown.</summary>
    public int lastJoinGame;

    private static AdAgent? _inst;

    private bool _hasInit;
    private bool _isStart;
    private FBNativeBannerHolder? _fbNativeBannerHolder;
    private float _initAdmobSec;

    public static AdAgent inst => _inst!;

    public void InitAd()
    {
        if (_hasInit)
        {
            return;
        }

        _hasInit = true;
        ShareSettings();
        InstallHooks();
        ADTrader.inst.InitAd();
        ThirdSDK.inst.AddListener(THIRD_EVENT_TYPE.TET_ADMOB_INIT_COMPLETE, OnAdMobInitComplete);
        _initAdmobSec = Clock.RealTime;
        ADTrader.inst.Deploy(RmtCfgDef.ReadAdDefaultCfg());
    }

    /// <summary>Starts the ticker that keeps an interstitial loaded.</summary>
    public void AppStart()
    {
        if (!_isStart)
        {
            UITimers.Every(PreloadInterval, AdLabor.OnTickerCheck);
            _isStart = true;
        }
    }

    public void CloseAllBanner()
    {
        ADUtil.CloseAllBanner();
        _fbNativeBannerHolder = null;
    }

    public FBNativeBannerHolder? FetchNativeBannerHolder() => _fbNativeBannerHolder;

    public void SetNativeBannerHolder(FBNativeBannerHolder? holder) => _fbNativeBannerHolder = holder;

    public int FetchLastGameName() => lastJoinGame;

    /// <summary>Shows are not counted by the day, so no daily limit is ever reached.</summary>
    public int DailyShowCnt(string name) => 0;

    public void ShowOnce4DailySave(string name) { }

    public bool NeedTrapNativeInterstitial() => Chance.Odds(NativeTrapOdds);

    public void OnNativeInterstitialCatchOnce() { }

    /// <summary>A collector that only logs, for looking into the ad layer by hand.</summary>
    public void CollectAdData(string strEvent, string source, string unit, string reason, double loadSec, long game) =>
        Log.Info($"CollectAdData e: [{strEvent}] source : [{source}] uint:[{unit}] r: [{reason}] "
            + $"+ loadSec : [{loadSec}] game : [{game}]");

    protected override void OnCreate() => IsEnabled = Persistent.Claim(ref _inst, this);

    protected override void OnFrame() => ADUtil.OnUpdate(Clock.RealTime);

    private void ShareSettings()
    {
        Device device = Device.Current;
        ADUtil.Init(
            Object, this, (int)device.ScreenSize.X, (int)device.ScreenSize.Y, device.DotsPerInch,
            ThirdSDK.inst.GetCurCountryCode(), QorMainThreadDispatcher.inst.Enqueue, AdCamera.FetchMainCamera,
            AnalysticsUtil.CollectAD, FetchNativeBannerHolder, GlobalDef.ScreenCutoutSize, ThirdSDK.inst.GetStandDpi(),
            bannerCreateHide: false, pipeline: null);
    }

    private void InstallHooks()
    {
        ADUtil.calleeShowOnce4DailySave = ShowOnce4DailySave;
        ADUtil.calleeDailyShowCnt = DailyShowCnt;
        ADUtil.calleeVideoStateChange = AdLabor.OnVideoStateChange;
        ADUtil.calleeNativeInterstitialTrap = NeedTrapNativeInterstitial;
        ADUtil.calleeNativeInterstitialCatchOnce = OnNativeInterstitialCatchOnce;
        ADUtil.calleeLastGameName = FetchLastGameName;
    }

    private void OnAdMobInitComplete(object? payload)
    {
        CLog.Log($"@AdAgent the ads SDK took {Clock.RealTime - _initAdmobSec:0.00} s to start");
        AdLabor.OnAdSDKReady();
    }
}
