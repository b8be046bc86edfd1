/*
 * Plays from launch through the title and loading screens to the HUD, then opens the windows
 * around a run one by one. The player's level, hats, rank and count are set before the windows
 * that need them, so the order of the steps matters.
 */
using GlintDash.UI;

namespace GlintDash.Workbench;

/// <summary>From the title screen to the windows around a run, for a player who is some way into the game.</summary>
internal sealed class RunWindowsSheet() : WindowSheet("windows_run")
{
    protected override void Tour()
    {
        Preferences.SetInt(PrefsDef.CUR_LV, 13);
        Game.Launch();
        Take("title", 1.5f);
        // The scene is started only after the title's loading window has closed.
        Game.RunUntil(() => !WindowManager.IsOpened(WindowId.IDLE_LOADING));
        MorvidManager.Inst.InitScene();
        Take("loading", 1.2f);
        Game.Run(3);
        WinTool.FlashTip(GameText.TIPS_22);
        Take("HUD and toast", 0.5f);
        Game.Run(3);

        FrankSkinModel.inst.UnlockHat(FrankHat.Leprechaun);
        FrankSkinModel.inst.UnlockHat(FrankHat.Pirate);
        Visit(WindowId.HAT, ("hats", 1.5f));
        Visit(WindowId.IDLE_SETTINGS, ("settings", 1));
        WindowManager.Close(WindowId.MAIN);
        Visit(WindowId.SETTLE, ("new part", 0.7f), ("skin offer", 3));
        Visit(WindowId.NEW_SETTLE, ("reward picture", 2.4f));

        IdleInfoManager.Inst.SetParkourRank(1);
        IdleInfoManager.Inst.SetParkourCount(37);
        Visit(WindowId.IDLE_SETTLE, ("reward, counting", 1.9f), ("reward", 1.55f));
    }
}
