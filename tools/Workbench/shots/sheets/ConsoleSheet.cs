/*
 * Boots a development game, logs a warning so that the log has a line to show, and photographs the
 * console after successive taps. The steps build on each other: the last one only folds the
 * console, with the low quality still chosen.
 */
using GlintDash.UI;

namespace GlintDash.Workbench;

/// <summary>The debug console: folded, on its log, and on its page of qualities with the low one chosen.</summary>
internal sealed class ConsoleSheet : Sheet
{
    public override Platform Platform => new() { IsDevelopment = true };

    public override void Shoot(Studio studio)
    {
        studio.Game.Boot();
        Log.Warning("@ConsoleSheet this is what a warning looks like");
        var console = Scenes.Find<Debugger>()!.View;
        List<(string, Bitmap)> pictures = [];
        Take("folded");
        Take("log", () => console.btnFps, () => console.lstLines.Children[0]);
        Take("quality", () => console.lstTabs.Children[(int)DebugType.Quality], () => console.lstActions.Children[0]);
        Take("low quality", () => console.btnFold);
        studio.Save("console", Pictures.Grid([.. pictures], 4));

        // Widgets come as functions because each is looked up just before its tap, after earlier
        // taps have had 0.3 seconds to change the page.
        void Take(string caption, params Func<Widget>[] taps)
        {
            studio.Game.Run(1.2f);
            foreach (Func<Widget> widget in taps)
            {
                studio.Game.Tap(widget().ScreenCentre);
                studio.Game.Run(0.3f);
            }

            pictures.Add((caption, studio.Capture()));
        }
    }
}
