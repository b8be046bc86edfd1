using GlintDash.UI.Preload;

namespace GlintDash.Services;

/// <summary>
/// The game's ad policy: when the banner and an interstitial may show, and what is loaded ahead. It does nothing
/// until the ads SDK is ready.
/// </summary>
public static class AdLabor
{
    private const string Interstitial = AdSceneName.SCN_INSERT_GAME_START;
    private const int LastLevelWithoutBanner = 1;
    private const int LastLevelWithoutInterstitial = 2;
    private const float QuietSecondsAfterAd = 60;

    private static bool _gameOpBack;
    private static float _lastVideoClose;

    public static bool hasInit { get; private set; }

    /// <summary>Real seconds since an ad last closed; 0 until one has.</summary>
    public static float itstVideoShowInterval => _lastVideoClose > 0 ? Clock.RealTime - _lastVideoClose : 0;

    /// <summary>Whether a system dialog has taken the player out of the game at some point.</summary>
    public static bool LeftForSystemDialog => _gameOpBack;

    private static int Level => RunCounter.NextRun;

    public static void OnAdSDKReady()
    {
        hasInit = true;
        CheckShowBanner();
        OnTickerCheck();
    }

    public static void CheckShowBanner()
    {
        UIBannerPlaceHolder? slot = UIBannerPlaceHolder.inst;
        Log.Info($"hasInit {hasInit},gameState {Level},ABConfig.USE_BANNER {ABConfig.USE_BANNER},"
            + $"UIBannerPlaceHolder.inst {slot}");
        if (hasInit && Level > LastLevelWithoutBanner && ABConfig.USE_BANNER && slot is not null)
        {
            CodePipeline.Push4Invoke(slot.ShowBanner);
        }
    }

    public static void LoadAd(string sceneName)
    {
        if (hasInit)
        {
            ADTrader.inst.Load(sceneName);
        }
    }

    public static void CheckHitVideo() => LoadAd(AdSceneName.SCN_VIDEO_HINT);

    public static void CheckParkourCollectVideo() => LoadAd(AdSceneName.SCN_VIDEO_SETTLE);

    public static void CheckOfflineVideo() => LoadAd(AdSceneName.SCN_VIDEO_OFFLINE);

    /// <summary>Keeps an interstitial loaded.</summary>
    public static void OnTickerCheck() => HasInterstitialElseLoad();

    /// <summary>Whether an interstitial may and can be shown now.</summary>
    public static bool IsAvaiablePlayItstJoin()
    {
        var adClosedLately = _lastVideoClose > 0 && itstVideoShowInterval < QuietSecondsAfterAd;
        return hasInit && Level > LastLevelWithoutInterstitial && !adClosedLately && HasInterstitialElseLoad();
    }

    /// <summary>Shows an interstitial if the policy allows one.</summary>
    public static void ItstJoinGame()
    {
        if (IsAvaiablePlayItstJoin())
        {
            var gameName = ActiveGameName();
            AnalysticsUtil.CollectInterShow(RunCounter.FinishedRuns, gameName);
            ADTrader.inst.Show(Interstitial, () => OnInterstitialClose(gameName));
        }
    }

    /// <summary>To be called when any full-screen ad closes: it starts the quiet time before an interstitial.</summary>
    public static void OnVideoClose()
    {
        _lastVideoClose = Clock.RealTime;
        Message.Send(MsgType.GAME_IDLE_AD_OVER, null);
    }

    public static void OnVideoStateChange(bool avaiable) =>
        CodePipeline.Push4Invoke(() => Message.Send(MsgType.AD_VIDEO_STATE_CHANGE, avaiable));

    public static void GameStartCheck(int name) => AdAgent.inst.lastJoinGame = name;

    public static void MayCauseGameBack() => _gameOpBack = true;

    public static void OnAppStartCheck() { }

    public static void CheckBack2MainItst() { }

    private static bool HasInterstitialElseLoad()
    {
        if (ADTrader.inst.IsAvaiable(Interstitial))
        {
            return true;
        }

        LoadAd(Interstitial);
        return false;
    }

    private static void OnInterstitialClose(int gameName)
    {
        AnalysticsUtil.CollectInterEnd(RunCounter.FinishedRuns, gameName);
        LoadAd(Interstitial);
        OnVideoClose();
    }

    private static int ActiveGameName() => Scenes.Active switch
    {
        SceneName.Runner => AnalysticsUtil.RunnerGame,
        SceneName.Idle => AnalysticsUtil.IdleGame,
        _ => 0,
    };
}
