using static GlintDash.Services.ADExternalHandleDef;

namespace GlintDash.Services;

/// <summary>
/// The game's door to the ad layer: load, ask for and show a placement by its <see cref="AdSceneName"/>. A name that
/// the configuration lacks is ignored, and its callback is never called.
/// </summary>
public sealed class ADTrader
{
    public static readonly ADTrader inst = new();

    private AdCfg? _cfgAd;
    private string? _strCacheTest;

    public bool hasInit { get; private set; }

    public void InitAd() => hasInit = true;

    /// <summary>
    /// Starts the ads SDK and builds the layer. A text that is no configuration leaves it without ads.
    /// </summary>
    public void Deploy(string? cfgJson)
    {
        _strCacheTest = cfgJson;
        _cfgAd = AdCfg.Parse(cfgJson);
        if (_cfgAd is null)
        {
            return;
        }

        ADUtil.FormatAdCfg(_cfgAd);
        GgoAdBroker.InitMob(_cfgAd);
        ADCenter.DeployAd(_cfgAd);
    }

    public void DeployAsync(string cfgJson, calleeVoid2Void? calleeClose) => ADUtil.calleePipleInvoke?.Invoke(() =>
    {
        Deploy(cfgJson);
        calleeClose?.Invoke();
    });

    public void Load(string sceneName) => ADSceneBase.FetchScene(sceneName)?.Load();

    public bool IsAvaiable(string name) => ADSceneBase.FetchScene(name) is { isAvaiable: true };

    public void Show(string sceneName) => ADSceneBase.FetchScene(sceneName)?.Show();

    /// <summary>Shows an interstitial. When none can be shown, the callback is dropped.</summary>
    public void Show(string sceneName, calleeVoid2Void calleeClose)
    {
        if (ADSceneBase.FetchScene(sceneName) is { } scene)
        {
            scene.calleeClose = calleeClose;
            scene.Show();
        }
    }

    /// <summary>Shows a rewarded video. The callback hears, exactly once, whether the reward was earned.</summary>
    public void Show(string sceneName, calleeBool2Void calleeVideoClose)
    {
        if (ADSceneBase.FetchScene(sceneName) is { } scene)
        {
            scene.calleeVideoClose = calleeVideoClose;
            scene.Show();
        }
    }

    public void ShowNative(string sceneName, calleeFetchNative2Show callee) =>
        ADSceneBase.FetchScene(sceneName)?.ShowNative(callee);

    /// <summary>There is one banner strip, so the name does not matter.</summary>
    public void ShowBanner(string sceneName) => ShowingBanners().ForEach(banner => banner.ShowBanner());

    public void HideBanner(string sceneName) => ShowingBanners().ForEach(banner => banner.HideBanner());

    public void SetMaxSdkUserId(string userId) { }

    private static List<IBanner> ShowingBanners() => [.. ADUnitBase.All.Where(unit => unit.showing).OfType<IBanner>()];
}
