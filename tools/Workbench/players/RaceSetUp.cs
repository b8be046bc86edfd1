using GlintDash.Content.Runner;

namespace GlintDash.Workbench;

/// <summary>Puts a booted game at the start of any course, with the parts that a player has by then.</summary>
internal static class RaceSetUp
{
    /// <param name="run">The number of the run, which the HUD shows. A player who has won every race is on the run
    /// of the course's level.</param>
    public static void Enter(HeadlessGame game, int level, int run = 1)
    {
        // The reward of the last race leads to the laboratory however it is closed, so the next race starts there.
        if (WindowManager.IsOpened(WindowId.IDLE_SETTLE))
        {
            WindowManager.Close(WindowId.IDLE_SETTLE);
            game.AwaitScene(SceneName.Idle);
        }

        IdleInfoManager progress = IdleInfoManager.Inst;
        foreach (PartUnlock unlock in PartUnlocks.InOrder)
        {
            PartInfo part = progress.GetPartInfo(unlock.Part);
            part.isUnlock |= unlock.StartLevel <= level;
            (part.startLevel, part.finalLevel) = (unlock.StartLevel, unlock.FinalLevel);
            progress.SetPartInfo(part);
            if (unlock.StartLevel <= level)
            {
                progress.gameInfo.presentPart = part;
            }
        }

        progress.gameInfo.morvidLevel = level;
        progress.ResetParkourCount();
        WindowManager.Close(WindowId.MAIN);
        Preferences.SetInt(PrefsDef.CUR_LV, run);
        Scenes.Load(SceneName.Runner);
        FrankensteinManager.inst!.InitGame();
    }
}
