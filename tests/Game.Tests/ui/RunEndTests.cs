/*
 * Follows a run from the finish line to the idle scene, through the skin offer and the reward
 * window. Win or a message ends the run, the tests tap the window that appears, and they check the
 * skins owned and Progress.collectCount. That count agrees with one for every 20 coins begun: 37
 * give 2, 187 give 10 and 561 give 29. WinWithNewPart leads to the skin offer, which comes before
 * the reward.
 */
using GlintDash.Services;
using GlintDash.UI.Game;
using GlintDash.UI.Idle;
using static GlintDash.Tests.ConveyorMapDriver;
using static GlintDash.Tests.WindowDriver;

namespace GlintDash.Tests;

/// <summary>The skin offer and the reward window that follow a run.</summary>
public sealed class RunEndTests
{
    [Theory]
    [InlineData(WindowId.IDLE_SETTINGS)]
    [InlineData(WindowId.HAT)]
    public void AWindowOpenedOnTheFinishLineDoesNotFreezeTheReward(WindowId window) => Fresh.Run(game =>
    {
        game.StartAtRun(1);
        WindowManager.Open(window);
        Message.Send(MsgType.FRANK_FINAL);
        // If the other window held time still, the button would never become touchable and this
        // tap would run out of time.
        game.Tap(Shown<UIMorvidSettleFrame>().btnReward);
        game.AwaitScene(SceneName.Idle);
    });

    [Theory]
    [InlineData(5, MergePartName.Elephant_Head)]
    [InlineData(9, MergePartName.Rabbit_Legs)]
    public void AFreeSkinNeedsNoVideoAndCannotBeDeclined(int run, MergePartName part) => Fresh.Run(game =>
    {
        // No video can load, so the skin below can only have come free.
        StandIns.Ads.Loading = StandInMode.Fail;
        UIAdUnlockSkinCom offer = WinWithNewPart(game, run, part);
        Assert.False(offer.btnNoThanks.Visible);

        game.Tap(offer.btnGetSkin);
        game.RunUntil(() => WindowManager.IsOpened(WindowId.IDLE_SETTLE), seconds: 3);
        Assert.Contains(part, FrankSkinModel.inst.FetchSkins());
        Assert.False(Progress.justUnlock);
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ALaterSkinTakesAWholeVideo(bool watchesToTheEnd) => Fresh.Run(game =>
    {
        // Run 6 is not among the free ones, unlike runs 5 and 9 above.
        UIAdUnlockSkinCom offer = WinWithNewPart(game, 6, MergePartName.Elephant_Head);
        game.Watch(offer.btnGetSkin, watchesToTheEnd);
        if (!watchesToTheEnd)
        {
            game.Tap(offer.btnNoThanks);
        }

        game.RunUntil(() => WindowManager.IsOpened(WindowId.IDLE_SETTLE), seconds: 3);
        Assert.Equal(watchesToTheEnd, FrankSkinModel.inst.FetchSkins().Contains(MergePartName.Elephant_Head));
    });

    [Fact]
    public void TheMultipliedRewardIsGrantedOnceHoweverOftenItIsTapped() => Fresh.Run(game =>
    {
        game.StartAtRun(3);
        game.Win(coins: 37);
        UIMorvidSettleFrame frame = Shown<UIMorvidSettleFrame>();
        // The plain reward is already granted when the window shows: 37 coins and 150 on top make
        // 187, which gives 10.
        Assert.Equal(10, Progress.collectCount);

        // From 212 to below 382 the arrow stands for a factor of 3. This narrower range leaves it
        // room to move on before the tap lands.
        game.RunUntil(() => frame.btnReward.CanBeTouched && frame.imgArrow.X is > 280 and < 310);
        Assert.Equal(
            ("187", "561", false), (frame.txtCollect.Text, frame.btnReward.txtTitle.Text, frame.btnNothanks.Visible));
        for (int tap = 0; tap < 3; tap++)
        {
            game.Tap(frame.btnReward);
        }

        // 561 coins give 29. The 10 granted before are included, not added, and the extra taps
        // bring nothing more.
        Assert.Equal(29, Progress.collectCount);
        game.AwaitScene(SceneName.Idle);
    });

    [Fact]
    public void WithoutAVideoTheArrowSwingsOnAndThePlainRewardStays() => Fresh.Run(game =>
    {
        StandIns.Ads.Loading = StandInMode.Fail;
        game.StartAtRun(6);
        game.Win(coins: 1);
        UIMorvidSettleFrame frame = Shown<UIMorvidSettleFrame>();
        game.Tap(frame.btnReward);
        Assert.Contains(AllShown<Label>(), label => label.Text == GameText.TIPS_22);
        // After the failed video the button shows that it is loading and the arrow must not stay
        // paused, or the player could not try again.
        Assert.Equal((VideoOffer.LoadingPage, false), (frame.btnReward.ctrl.Page, frame.tlArrow.IsPaused));

        game.Tap(frame.btnNothanks);
        Assert.Equal(21, Progress.collectCount);
        game.AwaitScene(SceneName.Idle);
    });

    /// <summary>
    /// A band includes its lower edge and excludes its upper one: 2 from 129, 3 from 212, 2 again
    /// from 382 and 1.5 from 464. The points lie on each edge and a tenth before it.
    /// </summary>
    [Fact]
    public void TheMultiplierChangesAtTheEdgesOfTheScalesBands() => Assert.Equal(
        [1.5f, 2, 2, 3, 3, 2, 2, 1.5f],
        new[] { 128.9f, 129, 211.9f, 212, 381.9f, 382, 463.9f, 464 }.Select(MorvidSettleWindow.MultiplierAt));

    [Theory]
    [InlineData(0)]
    [InlineData(9)]
    public void AnOddRankWinsNoMedalAndOnlyItsCoins(int rank) => Fresh.Run(game =>
    {
        game.StartAtRun(1);
        Progress.SetParkourRank(rank);
        Progress.SetParkourCount(37);
        WindowManager.Open(WindowId.IDLE_SETTLE);
        game.Run(4);

        UIMorvidSettleFrame frame = Shown<UIMorvidSettleFrame>();
        // Pages 0 to 3 are the medals, so a rank outside the scale must choose none of them.
        Assert.NotInRange(frame.compRankIcon.ctrl.Page, 0, 3);
        Assert.Equal(("37", 2), (frame.txtCollect.Text, Progress.collectCount));
    });

    [Fact]
    public void AGameClosedAtTheSkinOfferPaysTheRunOnceAtTheNextStart()
    {
        using var data = new TempFolder();
        Fresh.Run(data, game =>
        {
            WinWithNewPart(game, 1, MergePartName.Elephant_Head);
            // Nothing is paid while the offer is open, and the game ends here without an answer.
            Assert.Equal(0, Progress.collectCount);
        });
        // The first start pays what is owed. The second must find it settled, or the count would
        // rise above 8.
        for (int start = 0; start < 2; start++)
        {
            Fresh.Run(data, game =>
            {
                game.Boot();
                Assert.Equal(8, Progress.collectCount);
            });
        }
    }

    /// <summary>
    /// The part and the flag have to be set before Win, since the end of the run decides by them
    /// whether to make the offer. Shown throws if the offer is not up after the wait.
    /// </summary>
    private static UIAdUnlockSkinCom WinWithNewPart(HeadlessGame game, int run, MergePartName part)
    {
        game.StartAtRun(run);
        Progress.gameInfo.presentPart = Progress.GetPartInfo(part);
        Progress.SetJustUnlock(true);
        game.Win();
        game.Run(2.5f);
        return Shown<UIAdUnlockSkinCom>();
    }
}
