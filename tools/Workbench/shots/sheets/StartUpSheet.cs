/*
 * Launches the game and takes the title, a toast and the loading screen, in that order, with the
 * language in each file name.
 */
using GlintDash.UI;

namespace GlintDash.Workbench;

/// <summary>The title screen, the loading screen and the toast.</summary>
internal class StartUpSheet : Sheet
{
    public override void Shoot(Studio studio)
    {
        // The first two letters of the locale, so "zh-CN" gives "title_zh".
        string language = Platform.Locale[..2];
        studio.Game.Launch();
        studio.Game.Run(1.5f);
        studio.Snap($"title_{language}");

        studio.Game.RunUntil(() => !WindowManager.IsOpened(WindowId.IDLE_LOADING));
        WinTool.FlashTip(GameText.TIPS_22);
        studio.Game.Run(0.5f);
        studio.Snap($"toast_{language}");

        studio.Game.Run(3);
        MorvidManager.Inst.InitScene();
        studio.Game.Run(1.2f);
        studio.Snap($"loading_{language}");
    }
}

/// <summary>
/// Runs the same steps under another locale; the different suffix keeps its pictures apart from the
/// others.
/// </summary>
internal sealed class StartUpInChineseSheet : StartUpSheet
{
    public override Platform Platform => new() { Locale = "zh-CN" };
}
