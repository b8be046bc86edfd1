/*
 * Checks the run HUD before and after the first touch, and the hat and settings windows opened
 * from it. A window must give back what it changed, whether fog or time, and the tap that opened
 * it must not start the race, which the swipe tip still on show proves. The settings test starts
 * the game twice on one data folder to see what was saved.
 */
using GlintDash.UI.Game;
using GlintDash.UI.Idle;
using static GlintDash.Tests.WindowDriver;

namespace GlintDash.Tests;

/// <summary>The run HUD and the two windows that it opens.</summary>
public sealed class RunHudTests
{
    [Fact]
    public void TheFirstTouchStartsTheRaceAndTheBarFollowsIt() => Fresh.Run(game =>
    {
        game.StartAtRun(2);
        UIGamingFrame hud = Shown<UIGamingFrame>();
        Picture progress = hud.comInfo.comProgressBar.imgProgress;
        Assert.Equal(("2", 0f, false), (hud.comInfo.comCurLv.Title, progress.Width, hud.btnHat.Visible));

        // Any touch on the open screen starts the race, so the middle will do.
        game.Tap(Device.Current.ScreenSize / 2);
        game.Run(3);
        Assert.False(hud.grpSwipeTip.IsShown);
        Assert.InRange(progress.Width, 1, hud.comInfo.comProgressBar.Width / 2);
    });

    [Fact]
    public void AHatTakesAWholeVideoAndTheRaceAndItsFogAreAsBeforeAfterwards() => Fresh.Run(game =>
    {
        game.StartAtRun(3);
        UIGamingFrame hud = Shown<UIGamingFrame>();
        game.Tap(hud.btnHat);
        game.Run(1);
        UIHatItems[] rows = [.. AllShown<UIHatItems>()];
        Assert.False(Lighting.Current.HasFog);

        game.Watch(rows[1], toTheEnd: false);
        // The broken-off video changed nothing: the first row is worn (3), the second is to be had
        // for a video (1) and the third cannot be had yet (0).
        Assert.Equal([3, 1, 0], rows[..3].Select(row => row.ctrlState.Page));
        game.Watch(rows[1]);
        // The new hat is put on at once, and the first row falls back to owned but not worn (2).
        Assert.Equal([2, 3, 0], rows[..3].Select(row => row.ctrlState.Page));
        game.Tap(rows[2]);
        Assert.Contains(AllShown<Label>(), label => label.Text == GameText.TIPS_1);
        Assert.Equal(FrankHat.Leprechaun, FrankSkinModel.inst.hatWare);
        game.Tap(rows[0]);
        Assert.Equal(FrankHat.NONE, FrankSkinModel.inst.hatWare);

        game.Tap(Shown<UIHatsFrame>().btnClose);
        game.Run(1);
        Assert.True(Lighting.Current.HasFog);
        Assert.True(hud.grpSwipeTip.IsShown);
    });

    [Fact]
    public void TheSettingsStopTimeAndTheirSwitchesAreRemembered()
    {
        using var data = new TempFolder();
        Fresh.Run(data, game =>
        {
            game.StartAtRun(1);
            UIGamingFrame hud = Shown<UIGamingFrame>();
            game.Tap(hud.btnSettings);
            UISettingsFrame settings = Shown<UISettingsFrame>();
            // Music is switched twice and ends as it began; sound and vibration are switched once.
            Array.ForEach([settings.btnSound, settings.btnMusic, settings.btnMusic, settings.btnVibration], game.Tap);
            Assert.Equal((0f, true), (Clock.Scale, VibrateUtil.mute));
            game.Tap(settings.btnClose);
            game.Run(1);
            Assert.Equal(1, Clock.Scale);

            // The tap on the button was for the settings only: the race still waits for its first touch.
            Assert.True(hud.grpSwipeTip.IsShown);
        });
        Fresh.Run(data, game =>
        {
            game.StartAtRun(1);
            game.Tap(Shown<UIGamingFrame>().btnSettings);
            // Page 1 is off: sound and vibration stayed off over the restart, and music stayed on.
            Assert.Equal([1, 0, 1], AllShown<UIEnableButton>().Select(each => each.ctrl.Page));
        });
    }
}
