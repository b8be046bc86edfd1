using System.Collections;
using System.Reflection;
using GlintDash.Services;

namespace GlintDash.Tests;

/// <summary>Which SDKs start, and what the analytics back ends get to hear.</summary>
public sealed class StartUpChainTests
{
    /// <summary>
    /// An install counts as claimed if it came with a deferred link or if the referrer names Google
    /// as its source. Another source, or none, lets attribution start.
    /// </summary>
    [Theory]
    [InlineData(null, "", true)]
    [InlineData(null, "newsletter", true)]
    [InlineData(null, "google-play", false)]
    [InlineData(null, "google", false)]
    [InlineData("game://spring", "", false)]
    public void AttributionStartsOnlyForAnInstallThatNobodyElseClaims(string? link, string source, bool starts)
    {
        using var data = new TempFolder();

        // The second start does not ask for the link, and must come to the same answer from what it stored.
        foreach (string? linkOfTheSdk in new[] { link, "game://too-late" })
        {
            Fresh.Run(data, game =>
            {
                var backEnd = new BackEnd();
                (ServiceSettings.AttributionKey, ServiceSettings.AttributionSecret) = ("key", "secret");
                // Links, referrer and keys are set before the boot, since the chain reads them
                // while starting.
                StandIns.Social.DeferredLink = linkOfTheSdk;
                StandIns.Plugins.Referrer["utm_source"] = source;
                game.Boot();
                game.Run(2);

                // The back end is new for each start, so the count is per start and not a total of
                // both.
                Assert.Equal(starts ? 1 : 0, backEnd.AttributionStarts);
                Assert.Equal(link is null ? [] : ["from_ad source=spring"], backEnd.Heard("from_ad"));
            });
        }
    }

    /// <summary>
    /// All events are raised before the boot, when no back end has started. Thirteen with the same
    /// name but different values show that none is lost, doubled, reordered or given the parameters
    /// of another.
    /// </summary>
    [Fact]
    public void EventsRaisedEarlyAreSentOnceAndInOrderWithTheirOwnParameters() => Fresh.Run(game =>
    {
        var backEnd = new BackEnd();
        int[] hats = [.. Enumerable.Range(1, 13)];
        Array.ForEach(hats, AnalysticsUtil.CollectHatUnlock);
        AnalysticsUtil.CollectMixGameEnd(2, 1.5f, AnalysticsUtil.IdleGame, 3, passed: false, rank: 4, dnaCount: 5);
        game.Boot();
        game.Run(2);

        Assert.Equal(hats.Select(hat => $"buy_hat hat={hat}"), backEnd.Heard("buy_hat"));
        Assert.Equal(
            ["end_percent_70 game_stage=2 game_level=3 game_time=1.5 game_name=62 rank=4 dna_collect=5 fail=1 net_state=0"],
            backEnd.Heard("end_percent"));
    });

    /// <summary>
    /// The ad chain must not depend on the platform's: a video becomes available although the
    /// platform failed. The empty prefix matches every line, so nothing at all may have been
    /// logged.
    /// </summary>
    [Fact]
    public void AdsStillRunWhenThePlatformFailsToStart() => Fresh.Run(game =>
    {
        var backEnd = new BackEnd();
        StandIns.AppPlatform.Starting = StandInMode.Fail;
        game.Boot();
        game.RunUntil(() => ADTrader.inst.IsAvaiable(AdSceneName.SCN_VIDEO_SKIN));

        Assert.Empty(backEnd.Heard(""));
    });

    /// <summary>
    /// Of the three values only the number is passed on as it is. The null is replaced by a text
    /// and flagged, and the boolean is left out and flagged by its name. The prefix "test" would
    /// match "test_muted" too, so the single line also proves that the ignored event was dropped.
    /// </summary>
    [Fact]
    public void AValueThatThePlatformCannotTakeIsFlaggedAndAnIgnoredEventIsDropped() => Fresh.Run(game =>
    {
        var backEnd = new BackEnd();
        game.Boot();
        game.RunUntil(ThirdSDK.inst.IsFirebaseAvailable);
        ThirdSDK.inst.SetIgnoreEvent("test_muted,other");
        ThirdSDK.inst.SendAnalyticsEvent("test_muted");
        ThirdSDK.inst.SendAnalyticsEvent("test", new() { ["a"] = 1, ["b"] = null, ["c"] = true });

        Assert.Equal(["test a=1 b=is null value is_error_type=b is_error_type=c"], backEnd.Heard("test"));
    });

    /// <summary>
    /// Listeners added before the boot are kept, but an event sent then is lost. Adding "first" a
    /// second time moves it behind "second" instead of calling it twice.
    /// </summary>
    [Fact]
    public void TheVendorBusHoldsAListenerOnceAndDropsWhatIsSentBeforeTheHandOff() => Fresh.Run(game =>
    {
        const THIRD_EVENT_TYPE Type = THIRD_EVENT_TYPE.TET_BAIDUAD_NOTIFY;
        List<string> heard = [];
        Action<object?> first = payload => heard.Add($"first {payload}");
        Action<object?> second = payload => heard.Add($"second {payload}");
        ThirdEvent.inst.AddListener(Type, first);
        ThirdEvent.inst.AddListener(Type, second);
        ThirdEvent.inst.SendEvent(Type, "early");
        game.Boot();

        ThirdEvent.inst.AddListener(Type, first);
        ThirdEvent.inst.SendEvent(Type, "late");
        // The event is delivered during the step and not by SendEvent itself.
        game.Step();
        Assert.Equal(["second late", "first late"], heard);

        ThirdEvent.inst.RemoveListener(Type, first);
        ThirdEvent.inst.RemoveListener(Type, second);
        var listeners = (IDictionary)typeof(ThirdEvent)
            .GetField("_list", BindingFlags.NonPublic | BindingFlags.Instance)!.GetValue(ThirdEvent.inst)!;
        // One removal each is enough, and the emptied entry for the type goes away as well. The
        // private field is read because the bus offers the test no other view of it.
        Assert.False(listeners.Contains(Type));
    });

    /// <summary>
    /// 0.004 is below a cent and is only stored. Adding 0.006 makes 0.01, which is sent as one
    /// event, and the stored sum returns to 0.
    /// </summary>
    [Fact]
    public void AdRevenueIsReportedOnceItReachesACentAndThenSummedAfresh() => Fresh.Run(game =>
    {
        var backEnd = new BackEnd();
        game.Boot();
        game.RunUntil(ThirdSDK.inst.IsFirebaseAvailable);
        AnalysticsUtil.CheckSendAdAccumulatePaid(0.004);
        game.Step();
        Assert.Equal(
            (0, 0.004f), (backEnd.Heard("Total_Ads").Count, Preferences.GetFloat(PrefsDef.ACCUMULATE_PAID, 0)));

        AnalysticsUtil.CheckSendAdAccumulatePaid(0.006);
        game.Step();
        Assert.Equal(["Total_Ads_Revenue_001 currency=USD value=0.01"], backEnd.Heard("Total_Ads"));
        // The default of -1 tells a stored 0 from a missing value.
        Assert.Equal(0, Preferences.GetFloat(PrefsDef.ACCUMULATE_PAID, -1));
    });

    /// <summary>Takes the place of the platform and attribution SDKs, and notes what reaches them.</summary>
    private sealed class BackEnd : IAppPlatformSdk, IAttributionSdk
    {
        private readonly List<string> _events = [];

        public BackEnd() => (Vendors.AppPlatform, Vendors.Attribution) = (this, this);

        public int AttributionStarts { get; private set; }

        public List<string> Heard(string prefix) =>
            _events.FindAll(line => line.StartsWith(prefix, StringComparison.Ordinal));

        /// <summary>
        /// Writes the name first and then each parameter as name=value, in the order received. The
        /// invariant format keeps 1.5 from becoming 1,5 on some systems.
        /// </summary>
        public void LogEvent(string name, IReadOnlyList<EventParameter> parameters) => _events.Add(
            string.Join(' ',
                parameters.Select(each => FormattableString.Invariant($"{each.Name}={each.Value}")).Prepend(name)));

        public void Start(SceneObject? host, string key, string secret, TimeSpan visitTimeout) => AttributionStarts++;

        public void CheckDependencies(Action<DependencyState> onChecked) =>
            StandIns.AppPlatform.CheckDependencies(onChecked);

        /// <summary>
        /// Notes the name alone, without the value, in the same list as the events.
        /// </summary>
        public void SetUserProperty(string name, string value) => LogEvent(name, []);

        public void EnableAnalytics()
        {
        }

        public void EnableCrashReports()
        {
        }
    }
}
