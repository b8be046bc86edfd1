/*
 * Boots a development game at level 2, unfolds the cheat window by tapping its button once it is
 * on screen, and snaps the result.
 */
namespace GlintDash.Workbench;

/// <summary>The developer's cheat window, unfolded.</summary>
internal sealed class CheatSheet : Sheet
{
    public override Platform Platform => new() { IsDevelopment = true };

    public override void Shoot(Studio studio)
    {
        Preferences.SetInt(PrefsDef.CUR_LV, 2);
        studio.Game.Boot();
        studio.Game.Run(1);
        studio.Game.Tap(UIRoot.Current.FindShown("btnDisplay")!.ScreenCentre);
        studio.Game.Run(0.5f);
        studio.Snap("cheat_window");
    }
}
