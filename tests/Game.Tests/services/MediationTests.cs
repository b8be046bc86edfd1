/*
 * Checks the rules by which placements choose groups, groups try units, and units wait for a place
 * in the request queue. Each test builds a rig, deploys a small configuration and moves the clock
 * by hand, so every load, failure and close happens at a known second. Results are read from the
 * rig's lists of requests and shows, or from the callbacks. The rig starts the clock at 1, and the
 * expected times count from there.
 */
using GlintDash.Services;
using static GlintDash.Tests.AdLayerRig;

namespace GlintDash.Tests;

/// <summary>Placements, groups, units and the request queue.</summary>
public sealed class MediationTests
{
    private static ADTrader Trader => ADTrader.inst;

    /// <summary>
    /// Two groups have a cool-down of 30, one has 45 and one has none. All are filled at second 1,
    /// so from then on it is the cool-down and not the loading that decides which are ready.
    /// </summary>
    [Fact]
    public void GroupsWithOneCoolDownShareItFromTheStartTheShowAndTheClose() => Fresh.Run(_ =>
    {
        var sdk = new AdLayerRig();
        Deploy(Configuration(("30", 30, ["a"]), ("also 30", 30, ["b"]), ("45", 45, ["c"]), ("never", 0, ["d"])));
        string[] placements = ["30", "also 30", "45", "never"];
        Array.ForEach(placements, sdk.Fill);

        Assert.Equal(["never"], ReadyAt(59));
        Assert.Equal(["30", "also 30", "never"], ReadyAt(60));
        Assert.Equal(placements, ReadyAt(90));

        Trader.Show("30");
        // Showing "30" also holds back "also 30", whose own ad is still unused, because the two
        // have the same cool-down. The 45 group is not touched.
        Assert.Equal(["45", "never"], ReadyAt(100));
        sdk.Close("a");
        Assert.Equal(["45", "never"], ReadyAt(129));
        // The close at 100 starts the wait again, so 129 is too early and 130 is enough. "30"
        // itself stays out, as its ad has been used.
        Assert.Equal(["also 30", "45", "never"], ReadyAt(130));

        // Moves the clock as well as asking, so the calls must come in rising order of time.
        string[] ReadyAt(float seconds)
        {
            At(seconds);
            return Array.FindAll(placements, Trader.IsAvaiable);
        }
    });

    [Fact]
    public void TheWaterfallMovesOnAfterAFailureOrAStallAndRestsFailedUnits() => Fresh.Run(_ =>
    {
        var sdk = new AdLayerRig();
        Deploy(Configuration(("video", 0, ["a", "b"])));
        List<string> exhausted = [];
        ADGroup.FetchGroup("video")!.calleeFailed = exhausted.Add;

        Trader.Load("video");
        // A second load while the first is under way must not ask the SDK again.
        Trader.Load("video");
        Assert.Equal(["a"], sdk.Requested);

        sdk.Fail("a");
        // The failure of "a" passes the load on to "b". The group reports itself exhausted only
        // when the last unit has failed too.
        Assert.Empty(exhausted);
        sdk.Fail("b");
        Assert.Equal(["video"], exhausted);

        // Both units failed at second 1 and rest for 35 seconds. At 35 nothing is asked for; at 36
        // "a" is tried again.
        At(PauseAfterError);
        Trader.Load("video");
        Assert.Equal(["a", "b"], sdk.Requested);

        At(1 + PauseAfterError);
        Trader.Load("video");
        Assert.Equal(["a", "b", "a"], sdk.Requested);

        // This is second 57. The request for "a" went out at 36 and timed out after 20 seconds, so
        // the load moves on to "b" without waiting for an answer.
        At(2 + PauseAfterError + LoadTimeOut);
        sdk.Fill("video");
        Trader.Show("video");
        Assert.Equal(["b"], sdk.Shown);
    });

    /// <summary>
    /// "hat" and "sharer" use the same unit "a". The reward earned through "hat" must not reach
    /// "sharer", nor the next show of "hat".
    /// </summary>
    [Fact]
    public void EachUnitShowsTheAdThatItLoadedAndOnlyItsCallerHearsOfTheReward() => Fresh.Run(_ =>
    {
        var sdk = new AdLayerRig();
        Deploy(Configuration(("hat", 0, ["a"]), ("skin", 0, ["b"]), ("sharer", 0, ["a"])));
        List<(string, bool)> answers = [];
        sdk.Fill("hat");
        sdk.Fill("skin");
        Trader.Load("sharer");

        Show("hat");
        sdk.Close("a", rewarded: true);
        Show("skin");
        sdk.Close("b");
        Assert.Equal(["a", "b"], sdk.Shown);

        // The group that was counting on the used ad has asked for the next, which has yet to arrive.
        Assert.Equal(["a", "b", "a"], sdk.Requested);
        // Nothing is loaded for "a" yet, so this show answers false straight away, before the ad
        // is served.
        Show("sharer");
        sdk.Serve("a");
        Show("hat");
        sdk.Close("a");
        Assert.Equal([("hat", true), ("skin", false), ("sharer", false), ("hat", false)], answers);

        void Show(string placement) => Trader.Show(placement, rewarded => answers.Add((placement, rewarded)));
    });

    /// <summary>
    /// One scene, one group and one unit are duplicated, hence three warnings. Each duplicate
    /// differs so that its use would show: the second scene has no groups, the second group asks
    /// for "b", and the second unit would be requested as "second a".
    /// </summary>
    [Fact]
    public void ADuplicateCodeIsLoggedAndTheFirstRecordStands() => Fresh.Run(game =>
    {
        var sdk = new AdLayerRig();
        AdCfg cfg = Configuration(("video", 0, ["a"]), ("video", 0, ["b"]));
        cfg.scenes[1].groups = [];
        cfg.units = [.. cfg.units, new() { code = "a", unit = "second a", format = "reward.video" }];
        Deploy(cfg);
        sdk.Fill("video");

        Assert.Equal(
            3, game.TakeWarnings().Count(warning => warning.StartsWith("@ADCenter", StringComparison.Ordinal)));
        Assert.Equal(["a"], sdk.Requested);
        Assert.True(Trader.IsAvaiable("video"));
    });

    /// <summary>
    /// The rig's country is "BR", so the "br" entry is passed over. The unknown group is skipped,
    /// "local" leaves out "b" for its platform and asks for "c", and "limited" asks for "d". The
    /// walk ends there, so "a" of the last group is not requested.
    /// </summary>
    [Fact]
    public void APlacementLoadsItsCountrysGroupsUpToADailyLimitAndSkipsOtherNetworks() => Fresh.Run(_ =>
    {
        var sdk = new AdLayerRig();
        AdCfg cfg = Configuration(("video", 0, ["a"]), ("local", 0, ["b", "c"]), ("limited", 0, ["d"]));
        cfg.units[1].platform = "Facebook";
        AdGroupBrief limited = new() { group = "limited", policy = GROUP_POLICY.DAILY_CNT_LIMIT, weight = 1 };
        cfg.scenes[0].countries =
        [
            new() { code = "br" },
            new() { code = "BR", groups = [new() { group = "unknown" }, new() { group = "local" }, limited, new() { group = "video" }] },
        ];
        Deploy(cfg);
        Trader.Load("video");

        Assert.Equal(["c", "d"], sdk.Requested);
    });

    [Fact]
    public void SixLoadsRunAtOnceTheHeaviestGoesNextAndAStallMakesRoom() => Fresh.Run(_ =>
    {
        var sdk = new AdLayerRig();
        string[] names = [.. Enumerable.Range(0, 9).Select(number => $"{number}")];
        AdCfg cfg = Configuration([.. names.Select(name => (name, 0, new[] { name }))]);
        (cfg.units[6].weight, cfg.units[7].weight) = (1, 2);
        Deploy(cfg);

        // Eight loads are asked for and six go out. Units 6 and 7 wait, with weights 1 and 2, so
        // the place freed by "0" goes to "7" although "6" came first.
        Array.ForEach(names[..8], Trader.Load);
        Assert.Equal(names[..6], sdk.Requested);

        sdk.Serve("0");
        Assert.Equal(["7"], sdk.Requested[6..]);

        // A failure to show is no end of a load, so it frees no place.
        Trader.Show("0");
        sdk.Fail("0");
        Assert.Equal(["7"], sdk.Requested[6..]);

        // At second 22 the loads sent at second 1 have passed their limit of 20. The load of "8"
        // finds room again, but "6" goes out first because it is heavier.
        At(2 + LoadTimeOut);
        Trader.Load("8");
        Assert.Equal(["7", "6"], sdk.Requested[6..]);
    });
}
