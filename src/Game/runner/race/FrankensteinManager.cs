/*
 * Runs one race from setup to reward. InitGame replaces the runners and the course and leaves
 * steering locked; OnGameStart unlocks it, sets the runners off and notes the player's starting
 * point, from which OnFrame measures progress. The FRANK_FINAL message then leads to OnFrankEnd,
 * which reports the run, lets OnGamePass count it and store the reward as owed, and opens a
 * settlement window. InitGame has to come before OnGameStart, which works on the runners it
 * gathered.
 */
using GlintDash.UI.Game;

namespace GlintDash.Runner;

/// <summary>Builds the race when its scene has loaded, starts it on the first touch and ends it at the line.</summary>
public sealed class FrankensteinManager : Component
{
    private const int RunnerMode = 61;
    private const int LastRunWithUnlockProgress = 17;

    public static FrankensteinManager? inst;

    internal Template prefPlayers = null!;

    /// <summary>The course of each creature level, from level 1.</summary>
    internal IReadOnlyList<Template> arrAllLvs = [];

    /// <summary>The part that each course of <see cref="arrAllLvs"/> introduces, if any, as its data says.</summary>
    internal IReadOnlyList<AddPartBuff?> arrLvParts = [];

    private SceneObject? _objPlayers;
    private SceneObject? _objLv;
    private Frankenstein[] _arrFranks = [];
    private float _beginTime;
    private float _distence;
    private Vector3 _beginPos;
    private Transform? _tlPlayerCache;
    private bool _isStart;

    /// <summary>The number of the run being played, from 1; 0 until the runner scene has first loaded.</summary>
    public static int gameLv { get; private set; }

    public LevelData dataLevel { get; private set; } = null!;

    internal IReadOnlyList<Frankenstein> Runners => _arrFranks;

    public void StartGame()
    {
        GameModel.inst.InitCfgInfo();
        InitGame();
        OnGameStart();
    }

    public void InitGame()
    {
        HHandleCompass.locked = true;
        Discard(_objPlayers);
        Discard(_objLv);
        _objPlayers = prefPlayers.Spawn();
        _arrFranks = [.. _objPlayers.GetAllInChildren<Frankenstein>()];
        InitLv();
        WindowManager.Open(WindowId.MAIN);
        AdLabor.LoadAd(AdSceneName.SCN_VIDEO_SKIN);
        _isStart = false;
    }

    public void OnGameStart()
    {
        // A second call during a race must not reset the clock or the starting point.
        if (_isStart)
        {
            return;
        }

        _isStart = true;
        _beginTime = Clock.RealTime;
        AnalysticsUtil.CollectMixGameStart(gameLv, RunnerMode, IdleInfoManager.Inst.morvidLevel);
        HHandleCompass.locked = false;
        foreach (Frankenstein runner in _arrFranks)
        {
            runner.RunOff();
            if (runner.IsPlayer)
            {
                _tlPlayerCache = runner.Transform;
                _beginPos = runner.Transform.Position;
            }
        }
    }

    /// <summary>The next part that a course introduces, and how far toward it a run ends and begins.</summary>
    public void FetchNextUnlockInfo(int gameLv, out AddPartBuff? data, out float ratio2, out float ratioFrom)
    {
        (data, ratio2, ratioFrom) = (null, 0, 0);
        int previous = 0;
        for (int index = 0; gameLv <= LastRunWithUnlockProgress && index < arrLvParts.Count; index++)
        {
            // A course without a part leaves previous alone, so the span stretches across it.
            if (arrLvParts[index] is not { } part)
            {
                continue;
            }

            // This is the first part at or beyond the run's number. With parts at indices 2 and 5,
            // run 4 has previous at 2 and a span of 3, so it goes from 1/3 to 2/3, and run 5 ends
            // at 1.
            if (index >= gameLv)
            {
                float span = index - previous;
                data = part;
                ratio2 = Math.Min((gameLv - previous) / span, 1);
                ratioFrom = Math.Max((gameLv - previous - 1) / span, 0);
                return;
            }

            previous = index;
        }
    }

    protected override void OnCreate()
    {
        inst = this;
        gameLv = RunCounter.NextRun;
        IdleInfoManager.Inst.SetPlayRunCount(gameLv - 1);
        Message.AddListener(MsgType.FRANK_FINAL, OnFrankEnd);
    }

    protected override void OnFrame()
    {
        // The player is cached only between start and finish, and a course of zero length would
        // divide by zero.
        if (_tlPlayerCache is not null && _distence > 0)
        {
            UIGameInfoCom.inst?.UpdateProgress(Math.Min((_tlPlayerCache.Position.Z - _beginPos.Z) / _distence, 1));
        }
    }

    protected override void OnDestroy()
    {
        Message.RemoveListener(MsgType.FRANK_FINAL, OnFrankEnd);
        // A newer manager may have taken the place already, and its reference must survive.
        if (inst == this)
        {
            inst = null;
        }
    }

    /// <summary>
    /// Destroy alone would leave the old copy active until the frame ends, beside the one that
    /// replaces it.
    /// </summary>
    private static void Discard(SceneObject? copy)
    {
        copy?.IsActive = false;
        copy?.Destroy();
    }

    private void InitLv()
    {
        int wanted = IdleInfoManager.Inst.morvidLevel;
        // Levels past the last course replay it, and those below 1 get the first. Clamp throws if
        // there are no courses at all, as its upper bound would be below 1.
        int level = Math.Clamp(wanted, 1, arrAllLvs.Count);
        if (level != wanted)
        {
            Log.Warning($"@FrankensteinManager no course for creature level {wanted}; playing level {level}");
        }

        _objLv = arrAllLvs[level - 1].Spawn();
        dataLevel = _objLv.Require<LevelData>();
        _distence = dataLevel.distance;
        Camera.Main?.Background = dataLevel.backgroundColor;
        Lighting.Current.FogColor = dataLevel.backgroundColor;
        Lighting.Current.HasFog = true;
    }

    private void OnFrankEnd(object? payload)
    {
        WindowManager.Close(WindowId.MAIN);

        // Opened in the race's last frame, either would hold the clock still from under the reward window.
        WindowManager.Close(WindowId.IDLE_SETTINGS);
        WindowManager.Close(WindowId.HAT);
        // The reports need the number of the run just finished, so they come before OnGamePass
        // raises gameLv.
        AnalysticsUtil.CollectMixGameEnd(
            gameLv, Clock.RealTime - _beginTime, RunnerMode, IdleInfoManager.Inst.morvidLevel, true, 0, 0);
        AdLabor.ItstJoinGame();
        if (gameLv is 4 or 8 or 12)
        {
            ThirdSDK.inst.SendFacebookAnalyticsEvent($"fb_stage_{gameLv}", null);
        }

        OnGamePass();
        _isStart = false;
        bool hasNewPart = IdleInfoManager.Inst.justUnlock;
        WindowManager.Open(hasNewPart ? WindowId.SETTLE : WindowId.IDLE_SETTLE);
        GameManager.Inst.CollectShowUI(hasNewPart ? "skin" : "settle", -1);
    }

    private void OnGamePass()
    {
        HHandleCompass.locked = true;
        // Without the player OnFrame stops updating the progress bar.
        _tlPlayerCache = null;
        gameLv++;
        Preferences.SetInt(PrefsDef.CUR_LV, gameLv);
        // By now gameLv names the next run, so one less is the number completed.
        IdleInfoManager.Inst.SetPlayRunCount(gameLv - 1);
        RunReward.Owe();
    }
}
