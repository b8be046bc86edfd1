/*
 * Loads the idle scene and does the work that surrounds a visit: windows, analytics and the clocks
 * for time spent inside and away. InitScene starts the load, and SceneLoad then calls OnInitScene
 * at once, OnLoadScene on arrival and OnUnLoadScene on leaving. The start time set on arrival
 * gives the duration reported at the end.
 */
namespace GlintDash.Framework;

/// <summary>Switches to the idle mode, and keeps the books of each visit to it.</summary>
public sealed class IdleManager : BasicManager<IdleManager>
{
    private const int OfflineRewardSeconds = 20 * TimeTool.HOUR_SECOND;
    private const int RateUsFromRun = 6;

    private float _startTime;
    private float _unloadTime;

    /// <summary>Real seconds since the idle scene was left, or since start-up before the first visit.</summary>
    public float unloadTime => Clock.RealTime - _unloadTime;

    /// <summary>
    /// Built on first use because two of the callbacks are instance methods, which a field
    /// initializer cannot refer to.
    /// </summary>
    private SceneLoad sceneLoad => field ??= new SceneLoad(SceneName.Idle, OnInitScene, OnLoadScene, OnUnLoadScene);

    public void InitScene() => sceneLoad.InitScene(isLoadAsync: true);

    public void ResetUnloadTime() => _unloadTime = Clock.RealTime;

    private static void OnInitScene()
    {
        WindowManager.Open(WindowId.IDLE_LOADING);
        GameManager.Inst.CollectShowUI(GameManager.LoadingUI, GameManager.IdleGame);
        IdleInfoManager.Inst.SetPlayRunCount(RunCounter.FinishedRuns);
    }

    private static void ShowBannerOrAskForRating()
    {
        // From run 6 on, a player with no stored score gets the rating window instead of the
        // banner check; run 5 still gets the banner.
        if (FrankensteinManager.gameLv < RateUsFromRun || Preferences.GetInt(PrefsDef.IS_SCORED) > 0)
        {
            AdLabor.CheckShowBanner();
        }
        else
        {
            WindowManager.Open(WindowId.RATE_US);
        }
    }

    private void OnLoadScene()
    {
        Message.Send(MsgType.LOBBY_MAIN_OPEN);
        WindowManager.Open(WindowId.IDLE_MAIN);

        IdleInfoManager progress = IdleInfoManager.Inst;
        if (progress.offlineTime >= OfflineRewardSeconds)
        {
            progress.SetUsedOffline(false);
        }

        GameManager.Inst.CollectGameStart(progress.idleLevel, GameManager.IdleGame, progress.idleLevel);
        _startTime = Clock.RealTime;
        ShowBannerOrAskForRating();
    }

    private void OnUnLoadScene()
    {
        WindowManager.Close(WindowId.IDLE_MAIN);
        // Read before SetIdleLevel runs, so the report carries the level of the visit that is
        // ending.
        int level = IdleInfoManager.Inst.idleLevel;
        GameManager.Inst.CollectGameEnd(level, Clock.RealTime - _startTime, GameManager.IdleGame, level, true);
        IdleInfoManager.Inst.SetIdleLevel();
        ResetUnloadTime();
    }
}
