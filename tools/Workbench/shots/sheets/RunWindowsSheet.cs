using GlintDash.UI;

namespace GlintDash.Workbench;

/// <summary>The windows around a run, over the race of a player who is some way into the game.</summary>
internal class RunWindowsSheet : Sheet
{
    public override void Shoot(Studio studio)
    {
        HeadlessGame game = studio.Game;
        string language = Platform.Locale[..2];
        game.Boot();
        Preferences.SetInt(PrefsDef.CUR_LV, 13);
        MorvidManager.Inst.InitScene();
        game.Run(4);
        Snap("hud");

        FrankSkinModel.inst.UnlockHat(FrankHat.Leprechaun);
        FrankSkinModel.inst.UnlockHat(FrankHat.Pirate);
        Visit(WindowId.HAT, ("hats", 1.5f));
        Visit(WindowId.IDLE_SETTINGS, ("settings", 1));
        WindowManager.Close(WindowId.MAIN);
        Visit(WindowId.SETTLE, ("part_reveal", 0.7f), ("skin_offer", 3));
        Visit(WindowId.NEW_SETTLE, ("reward_picture", 2.4f));

        IdleInfoManager.Inst.SetParkourRank(1);
        IdleInfoManager.Inst.SetParkourCount(37);
        Visit(WindowId.IDLE_SETTLE, ("reward_counting", 1.9f), ("reward", 1.55f));

        void Snap(string name) => studio.Snap($"window_{name}_{language}");

        void Visit(WindowId window, params (string Name, float After)[] moments)
        {
            WindowManager.Open(window);
            foreach ((string name, float after) in moments)
            {
                game.Run(after);
                Snap(name);
            }

            WindowManager.Close(window);
        }
    }
}
