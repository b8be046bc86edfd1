/*
 * Plays the idle scene without a screen and checks its HUD and panels against the money, buffs,
 * stages and pause messages behind them. Every test hands its body to Fresh.Run, starts the
 * factory or boots the game, provokes a change by a message, a tap or a step of the doctor, lets
 * game time pass, and then reads the widgets. Progress and Doctor.inst are shared static state, so
 * what the scene must find on starting is set before StartInFactory. Hear has to be called before
 * the act whose messages it is to record.
 */
using GlintDash.Content.Idle;
using GlintDash.UI.Idle;
using static GlintDash.Tests.ConveyorMapDriver;
using static GlintDash.Tests.WindowDriver;

namespace GlintDash.Tests;

/// <summary>The idle HUD and the panels that it holds.</summary>
public sealed class IdleHudTests
{
    /// <summary>
    /// Looked up afresh at each use, so it needs a frame on show; Shown throws when there is none.
    /// </summary>
    private static UIPlaceFrame Hud => Shown<UIPlaceFrame>();

    [Fact]
    public void ThePurseCountsUpAndShakesAtARefusedSpend() => Fresh.Run(game =>
    {
        Progress.SetKnapsack(StuffType.Money, 100);
        game.StartInFactory();
        UIStuffItemContainer purse = Shown<UIStuffItemContainer>();
        // SetKnapsack adds to the purse rather than replacing it: 100 and 60 make 160. No time has
        // passed yet, so the label still shows the old count.
        Progress.SetKnapsack(StuffType.Money, 60);
        Assert.Equal("100", purse.itemComp.txtCount.Text);
        game.Run(0.3f);
        Assert.Equal(("160", false), (purse.itemComp.txtCount.Text, purse.tlNoEnough.IsPlaying));

        // Taking 500 from 160 is refused, and the shake must start at once, without another frame.
        Progress.SetKnapsack(StuffType.Money, -500);
        Assert.True(purse.tlNoEnough.IsPlaying);
    });

    [Fact]
    public void ThePursesPillIsAsLongAsItsCountAndKeepsToTheRight() => Fresh.Run(game =>
    {
        Progress.SetKnapsack(StuffType.Money, 7);
        game.StartInFactory();
        UIStuffItem purse = Shown<UIStuffItemContainer>().itemComp;
        (float shortLeft, float right) = (purse.imgPill.X, purse.imgPill.X + purse.imgPill.Width);
        // The count goes from one digit to five, so the pill has to grow, and it may do so only to
        // the left.
        Progress.SetKnapsack(StuffType.Money, 98_765);
        game.Run(0.3f);

        Assert.True(purse.imgPill.X < shortLeft);
        Assert.Equal(right, purse.imgPill.X + purse.imgPill.Width, tolerance: 0.01f);
        // The icon stays between the pill's left end and the start of the number.
        Assert.InRange(purse.imgIcon.X + purse.imgIcon.Width, purse.imgPill.X, purse.txtCount.X + 0.01f);
        Assert.Equal(1f, purse.txtCount.Shrink);
        // The icon and posEnd sit under different parents, so their centres are compared in root
        // coordinates.
        Vector2 coin = purse.imgIcon.LocalToRoot(purse.imgIcon.Size / 2);
        Assert.True(Vector2.Distance(coin, Hud.posEnd.LocalToRoot(Hud.posEnd.Size / 2)) < 1);
    });

    [Fact]
    public void ARenewedBuffKeepsItsCircleWhichGoesWhenTheTimeIsUp() => Fresh.Run(game =>
    {
        game.StartInFactory();
        Doctor.inst.OnGetBenefitAds(Pickups.WalkFaster);
        // Of 180 seconds 108.5 are left, shown as 01:48; 108.5 / 180 is about 60 percent of the
        // circle.
        game.Run(71.5f);
        Assert.Equal("01:48", Hud.compCircle0.txtTime.Text);
        Assert.Equal(60, Hud.compCircle0.Value, tolerance: 1);

        // Renewal sets the time back to 03:00 instead of adding to the rest, and uses the same
        // circle, so the second stays hidden.
        Doctor.inst.OnGetBenefitAds(Pickups.WalkFaster);
        Assert.Equal(("03:00", false), (Hud.compCircle0.txtTime.Text, Hud.compCircle1.Visible));
        game.Run(181);
        Assert.False(Hud.compCircle0.Visible);
    });

    [Fact]
    public void TheSellTipComparesIncomesAndPausesUntilItIsDismissed() => Fresh.Run(game =>
    {
        Stations(2, 1);
        game.StartInFactory();
        List<object?> pauses = Hear(MsgType.GAME_IDLE_PAUSE);
        Message.Send(MsgType.GAME_IDLE_UNLOCK_MACHINE);
        game.Run(0.3f);
        Assert.Equal(("160", "240"), (Hud.compSellTip.txtBefore.Text, Hud.compSellTip.txtAfter.Text));

        game.Tap(Hud.compSellTip.btnNext);
        // One pause when the tip appears and one release when it is dismissed; a missing release
        // would leave the laboratory standing.
        Assert.Equal([true, false], pauses);
        Assert.False(Hud.compSellTip.Visible);
    });

    [Fact]
    public void TheNewPartOfAGeneMachineUpgradeLeadsToTheSellTipOfTheFasterMachine() => Fresh.Run(game =>
    {
        Stations(2, 1);
        game.StartInFactory();
        Progress.SetKnapsack(StuffType.Money, 5000);
        PutDoctor(ConveyorPlan.TankPad.Centre);
        // The upgrade is paid for over time while the doctor stands on the pad, so the window is
        // awaited rather than expected at once.
        game.RunUntil(() => WindowManager.IsOpened(WindowId.SETTLE), seconds: 20);
        PutDoctor(ConveyorPlan.TankPad.Centre + new Vector3(0, 0, -4));
        game.Tap(Shown<UI.Game.UISettleFrame>().btnNext);
        game.Run(1);

        // 800 gene units make 40 boxes at the old stage and 44 at the new, each sold as juice for 6.
        Assert.Equal(("240", "264"), (Hud.compSellTip.txtBefore.Text, Hud.compSellTip.txtAfter.Text));
    });

    [Fact]
    public void ANewPartPausesTheLaboratoryAndKeepsItsSkinForTheNextRun() => Fresh.Run(game =>
    {
        game.StartInFactory();
        // The flag has to be up before the window opens, as it stands for the new part that the
        // window is to present.
        Progress.SetJustUnlock(true);
        List<object?> pauses = Hear(MsgType.GAME_IDLE_PAUSE);
        List<object?> tips = Hear(MsgType.GAME_IDLE_UNLOCK_MACHINE);
        WindowManager.Open(WindowId.SETTLE);
        game.Tap(Shown<UI.Game.UISettleFrame>().btnNext);
        game.Run(1);

        Assert.Equal([true, false], pauses);
        Assert.Equal([false, true], tips);
        // Closing the window must not use up the flag, because the next run still has the skin to
        // offer.
        Assert.True(Progress.justUnlock);
    });

    [Fact]
    public void AnUpgradeCostsItsPriceOrAWholeVideo() => Fresh.Run(game =>
    {
        UIUpgradeAdItem row = OpenUpgrades(game, out UpgradablePropertyItem item);
        // Enough for the step from stage 1 to 2 with one coin over, so the second tap below finds
        // too little and must change neither purse nor level.
        Progress.SetKnapsack(StuffType.Money, item.stageCost[1] + 1);
        game.Tap(row.btnCost);
        game.Tap(row.btnCost);
        Assert.Equal((1, "Lv.2", 1), (Purse, row.txtLv.Text, row.btnCost.ctrlAvailable.Page));

        // A video broken off gives nothing. The stages go 1 to 2 by coins and 2 to 3 by the whole
        // video that follows, while the other property stays at 1.
        game.Watch(row.btnAdFree, toTheEnd: false);
        game.Run(3);
        game.Watch(row.btnAdFree);
        Assert.Equal([3, 1], Doctor.inst.lstPorpertiesStage);
        Assert.Equal(1, Purse);

        game.Tap(Hud.compProperties.btnClose);
        game.Run(0.5f);
        Assert.False(row.IsShown);
    });

    [Fact]
    public void AVideoThatClosesLateDoesNotPassTheLastStage() => Fresh.Run(game =>
    {
        UIUpgradeAdItem row = OpenUpgrades(game, out UpgradablePropertyItem item);
        // A plain tap instead of Watch, because the video has to stay open while the stage is
        // raised behind it.
        game.Tap(row.btnAdFree);
        // The count of prices is also the last stage, so the reward of the video has nothing left
        // to raise.
        item.stage = item.stageCost.Count;
        Message.Send(MsgType.GAME_IDLE_PORPERTY_UPGREADE, item);
        game.Tap(Shown<Services.UIAdCard>().btnAdDone);
        game.Run(0.5f);

        Assert.Equal(item.stageCost.Count, item.stage);
        Assert.Equal((true, false, false), (row.txtMax.IsShown, row.btnCost.IsShown, row.btnAdFree.IsShown));
    });

    /// <summary>
    /// One station pays 4 for each of the goods, so 46 bring 184; without goods or without a
    /// station the sum is 0.
    /// </summary>
    [Theory]
    [InlineData(1, 46, 184)]
    [InlineData(1, 0, 0)]
    [InlineData(0, 46, 0)]
    public void LeftoverGoodsArePaidOnceAtTheJuicePrice(int stations, int goods, int coins) => Fresh.Run(game =>
    {
        Stations(stations, stations);
        game.StartInFactory();
        List<object?> pauses = Hear(MsgType.GAME_IDLE_PAUSE);
        Message.Send(MsgType.GAME_IDLE_UNLOCK_MAP, goods);
        UIUnlockMapComp panel = Hud.compUnlockMap;
        Assert.Equal(GameText.TIPS_IDLE_10 + coins, panel.txtSellTip.Text);

        game.Tap(panel.btnGet);
        // Tapping the point skips the wait for a touchable button, so this second tap lands while
        // the first is still being handled and must not pay again.
        game.Tap(panel.btnGet.ScreenCentre);
        game.Run(3);
        Assert.Equal((coins, false), (Purse, panel.Visible));
        Assert.Equal([true, false], pauses);
    });

    [Theory]
    [InlineData(3, new object?[] { 5, 4, 3, 2, 1, null })]
    [InlineData(2, new object?[0])]
    public void TheLastSecondsBeforeAnInterstitialAreCountedOnlyWhenOneMayShow(int run, object?[] counted) =>
        Fresh.Run(game =>
        {
            Preferences.SetInt(PrefsDef.CUR_LV, run);
            game.Boot();
            game.Run(1);
            // Eight seconds remain. After 5.5 of them 2.5 are left, which the label rounds up to
            // 3; the count itself starts at 5 and ends with null.
            Scenes.Find<TimerAdTrigger>()!._timer = 8;
            Message.Send(MsgType.GAME_IDLE_AD_OVER);
            List<object?> heard = Hear(MsgType.GAME_IDLE_ADCOUNTDOWN);
            game.Run(5.5f);
            Assert.Equal(run > 2 ? "3" : null, (UIRoot.Current.FindShown("txtCountdown") as Label)?.Text);

            game.Run(5);
            // Repeats of the same second are folded into one, so only the order of the changes
            // matters, not how often the message comes.
            Assert.Equal(counted, heard.Where((seconds, i) => i == 0 || !Equals(seconds, heard[i - 1])));
        });

    /// <summary>
    /// Opens the panel by standing on the doctor's pad. The first row on show and the first
    /// property in the list must belong together, since callers act on the one and check the other.
    /// </summary>
    private static UIUpgradeAdItem OpenUpgrades(HeadlessGame game, out UpgradablePropertyItem item)
    {
        game.StartInFactory();
        game.StandAt(YardPlan.DoctorPad.Centre, () => Hud.compProperties.Visible);
        game.Run(2);
        item = Doctor.inst._propertySO.lstProperty[0];
        return AllShown<UIUpgradeAdItem>().First();
    }
}
