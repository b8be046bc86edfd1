/*
 * Chooses at start-up between the runner and the idle mode, and gives other code one place to
 * report game events from. Init prepares the stored progress first and then hands over to
 * MorvidManager or IdleManager, which load the scene. The Collect methods forward to
 * AnalysticsUtil; those for windows also add the run count and a mode code, taken from the active
 * scene when the caller names none.
 */
namespace GlintDash.Framework;

/// <summary>Picks the mode that the game starts in, and passes the game's reports on to analytics.</summary>
public sealed class GameManager
{
    /// <summary>The code by which reports name the runner mode.</summary>
    public const int RunnerGame = 61;

    /// <summary>The code by which reports name the idle mode.</summary>
    public const int IdleGame = 62;

    /// <summary>Stands for the code of whichever mode is being played.</summary>
    public const int ActiveGame = -1;

    public const string LoadingUI = "loading";

    private const int FirstRunAfterIntro = 2;

    public bool isSkipAD = true;

    public static GameManager Inst { get; } = new();

    public bool IsInit { get; private set; }

    /// <summary>
    /// Null in the preload scene, which belongs to neither mode; window reports that rely on this
    /// code are then dropped.
    /// </summary>
    private static int? ActiveGameCode => Scenes.Active switch
    {
        SceneName.Runner => RunnerGame,
        SceneName.Idle => IdleGame,
        _ => null,
    };

    public void Init()
    {
        IsInit = true;
        DailyResetModel.inst.OnJoinGameOnce();
        PrepareProgress(IdleInfoManager.Inst);
        RunReward.PayIfOwed();
        // A stored level of 0 or 1 opens the runner, and 2 or more opens the idle mode. Progress
        // is prepared before this choice because either scene may read it once loaded.
        if (Preferences.GetInt(PrefsDef.CUR_LV) < FirstRunAfterIntro)
        {
            MorvidManager.Inst.InitScene();
        }
        else
        {
            IdleManager.Inst.InitScene();
        }
    }

    public void CollectGameStart(int stage, int gameType, int stageType)
    {
        AnalysticsUtil.CollectMixGameStart(stage, gameType, stageType);
    }

    public void CollectGameEnd(int stage, float duration, int gameType, int stageType, bool isPass)
    {
        AnalysticsUtil.CollectMixGameEnd(stage, duration, gameType, stageType, isPass, 0, 0);
    }

    public void CollectUnlockPart(int stage, string animalType)
    {
        AnalysticsUtil.CollectUnlockAnimal(stage, animalType);
    }

    public void CollectUnlockDevice(int stage, string deviceType, int deviceLevel)
    {
        AnalysticsUtil.CollectUpgrade(stage, deviceType, deviceLevel);
    }

    public void CollectUnlockMachine(int stage, string machineID)
    {
        AnalysticsUtil.CollectUnlockMachine(stage, machineID);
    }

    public void CollectShowUI(string uiType, int gameName = ActiveGame)
    {
        // An explicit code is needed while a switch begins, since the scene being left is still
        // the active one. With -1 in the preload scene the result is null and nothing is sent.
        if ((gameName == ActiveGame ? ActiveGameCode : gameName) is { } game)
        {
            AnalysticsUtil.CollectShowUI(RunCounter.FinishedRuns, uiType, game);
        }
    }

    public void CollectHideUI(string uiType)
    {
        if (ActiveGameCode is { } game)
        {
            AnalysticsUtil.CollectHideUI(RunCounter.FinishedRuns, uiType, game);
        }
    }

    private static void PrepareProgress(IdleInfoManager progress)
    {
        if (DailyResetModel.inst.LoginDay == 1)
        {
            progress.ResetOfflineTime();
            progress.SetUsedOffline(true);
        }

        // One locked part is enough to run both calls, so FirstInitParkInfo can also be reached
        // for a part that is already unlocked.
        if (!progress.PartIsUnlock(MergePartName.Cheetah_Legs) || !progress.PartIsUnlock(MergePartName.Elephant_Head))
        {
            progress.FirstInitParkInfo(MergePartName.Cheetah_Legs);
            progress.FirstInitParkInfo(MergePartName.Elephant_Head);
        }
    }
}
