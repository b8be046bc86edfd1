/*
 * Boots a game, taps its way through the ads and the rating window, and saves eight pictures as
 * two rows of four. The derived class changes only the platform, and the whole walk is repeated in
 * its locale.
 */
using GlintDash.Services;
using GlintDash.UI;
using GlintDash.UI.RateUs;

namespace GlintDash.Workbench;

/// <summary>The three stand-in ads and both pages of the rate-us window.</summary>
internal class AdsSheet : Sheet
{
    public override void Shoot(Studio studio)
    {
        HeadlessGame game = studio.Game;
        Preferences.SetInt(PrefsDef.CUR_LV, 3);
        game.Boot();
        game.Run(3);
        List<(string, Bitmap)> pictures = [];
        // Runs the clock before it captures, so each delay counts from the previous picture or
        // tap: the second video picture is 1.6 + 4 = 5.6 seconds after Show.
        void Take(string caption, float afterSeconds)
        {
            game.Run(afterSeconds);
            pictures.Add((caption, studio.Capture()));
        }

        Take("banner", 0);
        ADTrader.inst.Show(AdSceneName.SCN_VIDEO_HAT);
        Take("video", 1.6f);
        Take("video, seen to the end", 4);
        game.Tap(UIAdCard.Showing!.btnAdDone.ScreenCentre);
        AdLabor.ItstJoinGame();
        Take("interstitial", 0.6f);
        Take("interstitial, can be closed", 2);
        game.Tap(UIAdCard.Showing!.btnAdDone.ScreenCentre);

        WindowManager.Open(WindowId.RATE_US);
        Take("rate us", 1.1f);
        var frame = (UIRateUsFrame)UIRoot.Current.TopWindow!.Content!;
        game.Tap(frame.lstStar.Children[3].ScreenCentre);
        Take("four stars", 0.5f);
        game.Tap(frame.btnRate.ScreenCentre);
        Take("feedback", 0.5f);
        // The locale in the name keeps the two classes from writing over each other's page.
        studio.Save($"ads_{Platform.Locale}", Pictures.Grid([.. pictures], 4));
    }
}

/// <summary>The same in Chinese.</summary>
internal sealed class ChineseAdsSheet : AdsSheet
{
    public override Platform Platform => new() { Locale = "zh-CN" };
}
