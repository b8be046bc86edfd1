using System.Text.Json.Nodes;
using GlintDash.Services;
using GlintDash.UI.Preload;
using GlintDash.UI.RateUs;

namespace GlintDash.Tests;

/// <summary>Ads and analytics, from the start-up chain to the stand-ins and back.</summary>
public sealed class AdTests
{
    private const string Video = AdSceneName.SCN_VIDEO_HAT;

    /// <summary>
    /// Follows an interstitial and then a rewarded video on one boot. The interstitial comes first
    /// because its pause is then measured: it is unavailable right after the show and available
    /// again once the video and 60 more seconds have gone by.
    /// </summary>
    [Fact]
    public void AVideoAndAnInterstitialRunFromStartUpToTheirCallbacksAndTheJournal()
    {
        using var data = new TempFolder();
        Fresh.Run(data, game =>
        {
            BootLate(game);
            AdLabor.ItstJoinGame();
            game.Run(1);
            // One second in, the ad offers no way out, neither closing early nor finishing.
            Assert.False(UIAdCard.Showing!.btnAdClose.IsShown || UIAdCard.Showing.btnAdDone.IsShown);
            SeeOut(game);
            Assert.False(AdLabor.IsAvaiablePlayItstJoin());

            List<bool> answers = [];
            ADTrader.inst.Show(Video, answers.Add);
            game.Step();
            (float time, Vector3 place) = (Clock.Time, Doctor.inst.Transform.Position);
            // A drag of one second would move the player if the game were running. Clock and
            // position must stay as they were, which shows that the ad holds the game still and
            // takes the input.
            game.Drag(new Vector2(270, 300), new Vector2(270, 500), seconds: 1);
            Assert.Equal((time, place), (Clock.Time, Doctor.inst.Transform.Position));
            SeeOut(game);
            Assert.Equal([true], answers);

            game.Run(60);
            Assert.True(AdLabor.IsAvaiablePlayItstJoin());
        });

        string[] events =
        [
            .. File.ReadLines(Path.Combine(data.Platform.DataFolder!, AnalyticsJournal.FileName))
                .Select(line => (string)JsonNode.Parse(line)!["event"]!),
        ];
        // Intersect keeps the order of the journal and drops repeats, so this demands that all
        // three events occur and that their first occurrences come in this order, whatever else
        // lies between them.
        Assert.Equal(["inter_show", "inter_end", "Total_Ads_Revenue_001"],
            events.Intersect(["inter_show", "inter_end", "Total_Ads_Revenue_001"]));
    }

    /// <summary>
    /// Each placement is shown twice in a row: watched to the end it answers true, closed after a
    /// second it answers false. The second TryShow also proves that a new ad was loaded by the time
    /// the first had been seen out.
    /// </summary>
    [Fact]
    public void EveryVideoPlacementWorksAgainAndAgainAndRewardsOnlyThoseWhoWatch() => Fresh.Run(game =>
    {
        BootLate(game);
        string[] placements =
        [
            Video, AdSceneName.SCN_VIDEO_SKIN, AdSceneName.SCN_VIDEO_SETTLE, AdSceneName.SCN_VIDEO_OFFLINE,
            AdSceneName.SCN_VIDEO_PLAYERUP, AdSceneName.SCN_VIDEO_SELLUP, AdSceneName.SCN_VIDEO_AUTOUP,
            AdSceneName.SCN_VIDEO_MONEY, AdSceneName.SCN_VIDEO_CLOCK, AdSceneName.SCN_VIDEO_SHOE,
            AdSceneName.SCN_VIDEO_X2MONEY,
        ];
        foreach (string placement in placements)
        {
            List<bool> answers = [];
            Assert.True(VideoOffer.TryShow(placement, answers.Add), placement);
            SeeOut(game);
            Assert.True(VideoOffer.TryShow(placement, answers.Add), placement);
            game.Run(1);
            game.Tap(UIAdCard.Showing!.btnAdClose.ScreenCentre);
            game.Run(1);
            Assert.Equal([true, false], answers);
        }
    });

    /// <summary>
    /// Showing is set to fail only after the boot, so loading works as usual and the failure falls
    /// on the show itself. The ten seconds leave time for a second, unwanted answer.
    /// </summary>
    [Fact]
    public void AVideoThatFailsToShowAnswersFalseOnce() => Fresh.Run(game =>
    {
        BootLate(game);
        StandIns.Ads.Showing = StandInMode.Fail;
        List<bool> answers = [];
        ADTrader.inst.Show(Video, answers.Add);
        game.Run(10);

        Assert.Equal([false], answers);
    });

    /// <summary>
    /// The modes are set before the boot because the start-up chain meets them there. With
    /// fromTheStart the SDKs also fail or stall while starting; without it they start, and only
    /// their later work goes wrong. Either way three runs must be finished within eight minutes.
    /// </summary>
    [Theory]
    [InlineData(StandInMode.Fail, true)]
    [InlineData(StandInMode.Stall, true)]
    [InlineData(StandInMode.Fail, false)]
    [InlineData(StandInMode.Stall, false)]
    public void TheGamePlaysOnWhenTheSdksFailOrNeverAnswer(StandInMode mode, bool fromTheStart) => Fresh.Run(game =>
    {
        StandIns.Ads.Loading = StandIns.Ads.Showing = StandIns.RemoteConfig.Fetching = StandIns.Plugins.Mode = mode;
        if (fromTheStart)
        {
            StandIns.Ads.Starting = StandIns.AppPlatform.Starting = StandIns.Social.Starting = mode;
        }

        game.Boot();
        new FactoryPlayer(game).PlayUntil(() => RunCounter.FinishedRuns == 3, minutes: 8);

        // With no video loaded the offer is refused through the return value alone, and the
        // callback must not be called as well.
        Assert.False(VideoOffer.TryShow(Video, _ => Assert.Fail("There was no video.")));
    });

    [Theory]
    [InlineData("")]
    [InlineData("{ \"scenes\": [ nonsense")]
    public void AConfigurationThatDoesNotParseLeavesTheGameWithoutAds(string configuration) => Fresh.Run(game =>
    {
        Resources.Register("cfg/AdCfg", () => configuration);
        BootLate(game);

        Assert.Contains(game.TakeWarnings(), warning => warning.StartsWith("@AdCfg", StringComparison.Ordinal));
        Assert.False(ADTrader.inst.IsAvaiable(Video));
    });

    /// <summary>
    /// The game is not booted here. 0.004 stored plus 0.003 new gives 0.007, so the sum is carried
    /// on from the preference and not begun again at zero.
    /// </summary>
    [Fact]
    public void RevenueBeforeAnalyticsStartsAddsToWhatIsStored() => Fresh.Run(_ =>
    {
        Preferences.SetFloat(PrefsDef.ACCUMULATE_PAID, 0.004f);
        AnalysticsUtil.CheckSendAdAccumulatePaid(0.003);

        Assert.Equal(0.007f, Preferences.GetFloat(PrefsDef.ACCUMULATE_PAID, 0), 1e-6f);
    });

    [Fact]
    public void TheJournalStaysWithinItsLimit()
    {
        using var data = new TempFolder();
        Fresh.Run(data, _ =>
        {
            // At least 2,000,000 characters are written. The range below then checks both sides:
            // old entries are dropped, yet at least one limit's worth of the journal is kept.
            for (int i = 0; i < 2000; i++)
            {
                AnalyticsJournal.Current.Write("test", new string('x', 1000), []);
            }
        });

        FileInfo[] journals = new DirectoryInfo(data.Platform.DataFolder!).GetFiles("*.jsonl");
        Assert.InRange(journals.Sum(file => file.Length), AnalyticsJournal.SizeLimit, 2 * AnalyticsJournal.SizeLimit);
    }

    /// <summary>
    /// Run 1 has neither kind of ad, run 2 has the banner alone, and run 3 has both. The banner is
    /// judged by its effect: it lifts a toast by 80, and hiding it must bring the lift and the
    /// reserved bottom height back to 0.
    /// </summary>
    [Theory]
    [InlineData(1, false, false)]
    [InlineData(2, true, false)]
    [InlineData(3, true, true)]
    public void TheBannerComesAfterTheFirstRunAndInterstitialsAfterTheSecond(
        int run, bool hasBanner, bool mayInterrupt) => Fresh.Run(game =>
    {
        Preferences.SetInt(PrefsDef.CUR_LV, run);
        game.Boot();
        game.Run(1);
        AdLabor.CheckShowBanner();
        game.Run(1);
        float toastLift = ToastLift(game);

        Assert.Equal((hasBanner ? 80 : 0, mayInterrupt), (toastLift, AdLabor.IsAvaiablePlayItstJoin()));
        // CheckShowBanner is called on top of what the boot does, and the banner must still be
        // reported as shown no more than once.
        Assert.Equal(hasBanner ? 1 : 0, game.Logged.Count(entry => entry.Message == "Banner State: isShow True"));
        UIBannerPlaceHolder.inst!.HideBanner();
        Assert.Equal((0f, 0f), (OcclusionFullWinExtend.FixBottomHeight, ToastLift(game)));
    });

    /// <summary>
    /// Run 4 is too early, run 5 asks, and run 5 with IS_SCORED already set does not. Where it
    /// asks, the test closes the window without rating and ends one more run to see that the
    /// question does not return.
    /// </summary>
    [Theory]
    [InlineData(4, 0, false)]
    [InlineData(5, 0, true)]
    [InlineData(5, 1, false)]
    public void AfterTheFifthRunTheLaboratoryAsksOnceForARatingInPlaceOfTheBanner(int run, int scored, bool asks)
    {
        using var data = new TempFolder();
        Fresh.Run(data, game =>
        {
            Preferences.SetInt(PrefsDef.IS_SCORED, scored);
            game.StartAtRun(run);
            Assert.Equal(asks, EndTheRunAsksForARating(game));
            if (asks)
            {
                game.Tap(((UIRateUsFrame)WindowManager.GetWindow(WindowId.RATE_US)!.Content!).btnClose.ScreenCentre);
                game.Run(1);
                // Closing without a choice counts as having been asked, and it is this stored 1
                // that stops the next question.
                Assert.Equal(
                    (false, 1), (WindowManager.IsOpened(WindowId.RATE_US), Preferences.GetInt(PrefsDef.IS_SCORED)));

                MorvidManager.Inst.InitScene();
                game.AwaitScene(SceneName.Runner);
                game.Run(2);
                Assert.False(EndTheRunAsksForARating(game));
            }
        });

        List<JsonNode> ratings =
        [
            .. File.ReadLines(Path.Combine(data.Platform.DataFolder!, AnalyticsJournal.FileName))
                .Select(line => JsonNode.Parse(line)!)
                .Where(line => (string)line["event"]! == "rate"),
        ];
        // The refusal is journalled as one rating of 0 stars; without a question there is no such
        // event.
        Assert.Equal(asks ? [0] : [], ratings.Select(line => (int)line["parameters"]!["rate_star"]!));
    }

    /// <summary>
    /// Five stars open the store at once. With three, a mail button appears and has to be tapped
    /// before the link is opened.
    /// </summary>
    [Theory]
    [InlineData(5, "market://details?id=local.glintdash")]
    [InlineData(3, "mailto:")]
    public void FiveStarsLeadToTheStoreAndFewerToAMail(int stars, string link) => Fresh.Run(game =>
    {
        BootLate(game);
        WindowManager.Open(WindowId.RATE_US);
        game.Run(1);
        var frame = (UIRateUsFrame)UIRoot.Current.TopWindow!.Content!;
        game.Tap(frame.lstStar.Children[stars - 1].ScreenCentre);
        game.Tap(frame.btnRate.ScreenCentre);
        if (frame.btnSendMail.IsShown)
        {
            game.Tap(frame.btnSendMail.ScreenCentre);
        }

        game.Run(1);
        Assert.StartsWith(link, ((NoLinkOpener)World.Current.Platform.Links).LastLink);
        // Leaving through a link must not keep the player's input locked.
        Assert.True(Hands.IsFree);
    });

    /// <summary>
    /// A locale that the system knows is given by its English name; an unknown one is passed on as
    /// it stands.
    /// </summary>
    [Theory]
    [InlineData("pt-BR", "Portuguese")]
    [InlineData("no such tongue", "no such tongue")]
    public void TheMailNamesTheSystemsLanguage(string locale, string name) => Fresh.Run(
        new Platform { Locale = locale }, _ => Assert.EndsWith($"\nLauguage={name}\n", EmailTool.EmailBody()));

    /// <summary>Wins the run and goes on to the laboratory, which asks for a rating or checks the banner.</summary>
    private static bool EndTheRunAsksForARating(HeadlessGame game)
    {
        int checks = game.Logged.Count(IsBannerCheck);
        game.Win();
        WindowManager.Close(WindowId.IDLE_SETTLE);
        game.AwaitScene(SceneName.Idle);
        game.Run(1);
        bool asks = WindowManager.IsOpened(WindowId.RATE_US);
        // The laboratory does one or the other: a rating request means no banner check, and no
        // request means exactly one. Counting from before the win keeps earlier checks out of it.
        Assert.Equal(asks ? 0 : 1, game.Logged.Count(IsBannerCheck) - checks);
        return asks;
    }

    private static bool IsBannerCheck(LogEntry entry) => entry.Message.StartsWith("hasInit ", StringComparison.Ordinal);

    /// <summary>How far a toast shown now stands above where it stands with no banner.</summary>
    private static float ToastLift(HeadlessGame game)
    {
        WinTool.FlashTip("Hello");
        game.Step();
        var shown = (UIFlashTipFrame)WindowManager.GetWindows<FlashTipWindow>(WindowId.FLASH_TIP)[^1].Content!;
        using UIFlashTipFrame unmoved = UIFlashTipFrame.CreateInstance();
        // The text is set before the frame is fitted to it, so that both toasts have the same size
        // and differ only by the lift.
        unmoved.txtTips.Text = "Hello";
        unmoved.HugText();
        // Y grows downwards, so a raised toast has the smaller value and the result is positive:
        // 80 above a banner, 0 without one.
        return unmoved.txtTips.Y - shown.txtTips.Y;
    }

    /// <summary>Starts at a run from which the policy allows every kind of ad.</summary>
    private static void BootLate(HeadlessGame game)
    {
        Preferences.SetInt(PrefsDef.CUR_LV, 3);
        game.Boot();
        game.Run(1);
    }

    /// <summary>
    /// Needs an ad that is already showing. It waits for the ad to be over and taps the done
    /// button; the half seconds around the tap let the card change its buttons and then close.
    /// </summary>
    private static void SeeOut(HeadlessGame game)
    {
        game.RunUntil(() => UIAdCard.Showing is { IsOver: true });
        game.Run(0.5f);
        game.Tap(UIAdCard.Showing!.btnAdDone.ScreenCentre);
        game.Run(0.5f);
    }
}
