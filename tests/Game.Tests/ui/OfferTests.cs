/*
 * Checks the three video offers of the laboratory: what they promise, what they pay after a whole
 * or a broken-off video, and what they leave behind. The tests reach an offer as a player would,
 * or open its window directly, and then read the purse, the clock's scale and the windows. The
 * restart test runs the game twice on one data folder, so the second run sees what the first
 * saved.
 */
using GlintDash.Content.Idle;
using GlintDash.UI.Idle;
using static GlintDash.Tests.ConveyorMapDriver;
using static GlintDash.Tests.WindowDriver;

namespace GlintDash.Tests;

/// <summary>What the laboratory offers for a video: pickups, doubled coins and the offline reward.</summary>
public sealed class OfferTests
{
    [Theory]
    [InlineData(0, true, 50, 50)]
    [InlineData(1, true, 80, 80)]
    [InlineData(1, false, 80, 0)]
    public void TheCashPickupPaysWhatItShowsForAWholeVideo(int stations, bool watches, int shown, int paid) =>
        Fresh.Run(game =>
        {
            Stations(stations, stations);
            AdGainTrigger pickup = StepOnCash(game);
            UIAdIncentiveComp offer = Shown<UIAdIncentiveComp>();
            // The angle brackets of the markup around the number are matched too, so 80 is not
            // found inside 180.
            Assert.Contains($">{shown}<", offer.richTextTips.Text, StringComparison.Ordinal);
            Assert.Equal(0, Clock.Scale);

            game.Watch(offer.btnAd, watches);
            game.Run(1);
            // The pickup is used up even when the video is broken off and pays nothing; only
            // declining the offer keeps it.
            Assert.Equal((paid, 1f, false), (Purse, Clock.Scale, pickup.Object.IsActive));
        });

    [Fact]
    public void ADeclinedPickupStaysAndDoesNotAskAgainUnderTheDoctorsFeet() => Fresh.Run(game =>
    {
        AdGainTrigger pickup = StepOnCash(game);
        game.Tap(Shown<UIAdIncentiveComp>().btnClose);
        // The doctor has not moved, so a pickup that asked whenever it was stood upon would open
        // the window again here.
        game.Run(2);
        Assert.Equal(
            (false, 1f, true), (WindowManager.IsOpened(WindowId.IDLE_POPUP), Clock.Scale, pickup.Object.IsActive));
    });

    [Fact]
    public void DoubledCoinsResumeAfterARestartAndThenTheOfferReturns()
    {
        using var data = new TempFolder();
        Fresh.Run(data, game =>
        {
            game.StartInFactory();
            game.Watch(Shown<UIPlaceFrame>().compDoubleCoins);
            game.Run(50);
        });
        Fresh.Run(data, game =>
        {
            List<object?> buffs = Hear(MsgType.GAME_IDLE_BUFF_DOUBLECOINS);
            game.StartInFactory();
            game.Run(1);
            UIDoubleCoinsComp widget = Shown<UIDoubleCoinsComp>();
            // The buff lasts 120 seconds and 50 have been played, so 70 are left. Single also
            // proves that the restart announces it once.
            Assert.Equal(70, (float)Assert.Single(buffs)!, tolerance: 1);
            Assert.False(widget.CanBeTouched);

            game.Run(71);
            // The default of -1 tells a saved 0 from a key that was never written.
            Assert.Equal((false, 0f), (widget.Visible, SaveFile.Main.Get(SaveKeyDef.Buff_DoubleCoins, -1f)));
            game.RunUntil(() => widget.Touchable, seconds: 101);
        });
    }

    [Theory]
    [InlineData(true, 500)]
    [InlineData(false, 200)]
    public void TheOfflineRewardIsPaidAndLeavesOtherTimersRunning(bool watches, int coins) => Fresh.Run(game =>
    {
        game.StartInFactory();
        game.Run(2);
        bool hasRung = false;
        // Rings 10 seconds from now, after the frame has come and gone, and so shows that closing
        // the frame does not clear the timers of others.
        TimeManager.Add(10f, () => hasRung = true);
        WindowManager.Open(WindowId.IDLE_OFFLINE);
        UIOfflineRewardFrame frame = Shown<UIOfflineRewardFrame>();
        Assert.False(frame.btnNT.Visible);

        game.Watch(frame.btnReward, watches);
        if (!watches)
        {
            // The plain reward appears only after a while; Tap waits until the button can be
            // touched.
            game.Tap(frame.btnNT);
        }

        game.Run(11);
        Assert.Equal((coins, true, false), (Purse, hasRung, WindowManager.IsOpened(WindowId.IDLE_OFFLINE)));
    });

    /// <summary>
    /// Returns with the popup open and the pickup still active. The pickup is searched for again at
    /// each use, as it appears only some time after the start.
    /// </summary>
    private static AdGainTrigger StepOnCash(HeadlessGame game)
    {
        static AdGainTrigger? Cash() =>
            Scenes.FindAll<AdGainTrigger>().FirstOrDefault(each => each.gainSO == Pickups.Cash && each.Object.IsActive);

        game.StartInFactory();
        game.RunUntil(() => Cash() is not null);
        game.StandAt(Cash()!.Transform.Position, () => WindowManager.IsOpened(WindowId.IDLE_POPUP));
        return Cash()!;
    }
}
