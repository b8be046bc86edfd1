/*
 * Walks through the ads and the rating window in a single session, tapping the real buttons to get
 * from one state to the next. The order matters, since each ad is dismissed before the next opens.
 */
using GlintDash.Services;
using GlintDash.UI.RateUs;

namespace GlintDash.Workbench;

/// <summary>The three stand-in ads and both pages of the rate-us window.</summary>
internal sealed class AdWindowsSheet() : WindowSheet("windows_ads", columns: 4)
{
    protected override void Tour()
    {
        // Set before Boot, which starts from the preferences as they then are.
        Preferences.SetInt(PrefsDef.CUR_LV, 3);
        Game.Boot();
        Game.Run(3);
        Take("banner");
        ADTrader.inst.Show(AdSceneName.SCN_VIDEO_HAT);
        Take("video", 1.6f);
        Take("video, seen to the end", 4);
        Game.Tap(UIAdCard.Showing!.btnAdDone.ScreenCentre);
        AdLabor.ItstJoinGame();
        Take("interstitial", 0.6f);
        Take("interstitial, can be closed", 2);
        Game.Tap(UIAdCard.Showing!.btnAdDone.ScreenCentre);

        WindowManager.Open(WindowId.RATE_US);
        Take("rate us", 1.1f);
        var frame = (UIRateUsFrame)UIRoot.Current.TopWindow!.Content!;
        // Children count from 0, so this is the fourth star.
        Game.Tap(frame.lstStar.Children[3].ScreenCentre);
        Take("four stars", 0.5f);
        Game.Tap(frame.btnRate.ScreenCentre);
        Take("feedback", 0.5f);
    }
}
