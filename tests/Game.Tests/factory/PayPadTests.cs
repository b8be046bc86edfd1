/*
 * Checks the pads of the idle maps that take coins for an unlock and then for upgrade stages. A
 * pad's progress is held as one running total of coins, from which the unlock state, the stage and
 * the share of the current stage follow; the rebuild checks go the other way, from those three
 * back to the same total. Pad builds a small pad by hand with an unlock tile and an upgrade tile,
 * while the map checks run the same comparison on the pads of the real scenes. Two further checks
 * cover the production timer and the juice price.
 */
using GlintDash.Content.Idle;

namespace GlintDash.Tests;

public sealed class PayPadTests
{
    /// <summary>
    /// With prices 100, 200 and 300 the thresholds on the running total are 100, 300 and 600, so
    /// 299 still counts no upgrade. The last column names the tile whose progress bar is found, and
    /// it is empty once the last stage is paid.
    /// </summary>
    [Theory]
    [InlineData(99, 0, 0, "unlock")]
    [InlineData(100, 1, 0, "upgrade")]
    [InlineData(299, 1, 0, "upgrade")]
    [InlineData(300, 1, 1, "upgrade")]
    [InlineData(600, 1, 2, "")]
    public void Each_price_is_reported_once_as_the_total_reaches_it(int total, int unlocks, int upgrades, string bar) =>
        Fresh.Run(game =>
        {
            UpgradedSystem pad = Pad(100, 200, 300);
            (int unlocked, int upgraded) = (0, 0);
            pad.Init(0, () => unlocked++, () => upgraded++, null);
            // UpdateState takes the total paid so far, not the coin just added. Going up coin by
            // coin shows that a callback does not repeat on the totals after its price.
            for (int paid = 1; paid <= total; paid++)
            {
                pad.UpdateState(paid);
            }

            Assert.Equal((unlocks, upgrades, upgrades), (unlocked, upgraded, pad.stage));
            Assert.Equal(bar,
                string.Concat(pad.Object.GetAllInChildren<ProgressBarSetting>().Select(shown => shown.Object.Name)));
        });

    [Fact]
    public void Any_total_is_rebuilt_exactly_from_its_stage_and_share() => Fresh.Run(game =>
    {
        // The free unlock and the free stage are included because a price of zero leaves no range
        // of coins to take a share of.
        foreach (UpgradedSystem pad in (UpgradedSystem[])[Pad(130, 210, 3700), Pad(0, 7, 999), Pad(77, 0)])
        {
            AssertRebuildsEveryTotal(pad);
        }

        Assert.Equal(7, Pad(0, 7, 999).GetPresentCost(isUnlock: false, stage: 1, schedule: 0));
        // A share outside 0 to 1 is held to that range: -7 gives the 130 of the unlock alone, and
        // 2e9 gives 130 + 210 = 340.
        UpgradedSystem damaged = Pad(130, 210);
        Assert.Equal((130, 340), (damaged.GetPresentCost(true, 0, -7), damaged.GetPresentCost(true, 0, 2e9f)));
    });

    /// <summary>Every pad is rebuilt from its saved share at each load: a coin lost there is lost again.</summary>
    [Fact]
    public void Every_pad_of_both_maps_rebuilds_what_was_paid_to_the_coin()
    {
        Fresh.Run(game =>
        {
            game.StartInFactory();
            List<UpgradedSystem> pads = Scenes.FindAll<UpgradedSystem>(includeInactive: true);
            // Without a minimum count, a scene search that found nothing would pass with no pad
            // checked.
            Assert.True(pads.Count > 10);
            pads.ForEach(AssertRebuildsEveryTotal);
        });
        Fresh.Run(game =>
        {
            RecipeSetUp.NewMap();
            game.Boot();
            List<EscalateSystem> pads = Scenes.FindAll<EscalateSystem>(includeInactive: true);
            pads.RemoveAll(pad => pad.data is null);
            Assert.True(pads.Count >= 5);
            pads.ForEach(AssertRebuildsEveryTotal);
        });
    }

    [Fact]
    public void Standing_pays_one_stage_a_visit_and_nothing_in_a_pause() => Fresh.Run(game =>
    {
        UpgradedSystem pad = Pad(0, 10, 10);
        void Pay() => pad.UpdateState(pad.consumed + 1);
        pad.Init(0, null, () => { }, Pay);
        // Init is repeated on purpose. If the second call added another pay callback instead of
        // replacing the first, the first payment would take two coins and the check for 1 below
        // would fail.
        pad.Init(0, null, () => { }, Pay);
        var player = new SceneObject("Player") { Tag = "Player" };
        player.Add<SphereCollider>();
        game.RunUntil(() => pad.consumed > 0);
        Assert.Equal(1, pad.consumed);

        Message.Send(MsgType.GAME_IDLE_PAUSE, true);
        game.Run(2);
        Assert.Equal(1, pad.consumed);
        Message.Send(MsgType.GAME_IDLE_PAUSE, false);
        // Five seconds would be enough for far more than ten payments at 0.1 seconds each, so the
        // total of 10 shows that paying halts at the stage's end while the player stays.
        game.Run(5);
        Assert.Equal(10, pad.consumed);

        // Stepping out to x = 5 and back to 0 starts a new visit, which pays the second stage and
        // brings the total from 10 to 20.
        foreach (float x in (float[])[5, 0])
        {
            player.Transform.Position = new Vector3(x, 0, 0);
            game.Run(5);
        }

        Assert.Equal(20, pad.consumed);
    });

    /// <summary>
    /// At speed 2 both times are halved: the first firing comes at 3 / 2 = 1.5 seconds and the rest
    /// 1 second apart, so 7.5 falls outside the 7.3 second run. Speed 0 does not fire at all.
    /// </summary>
    [Theory]
    [InlineData(1, new double[] { 3, 5, 7 })]
    [InlineData(2, new[] { 1.5, 2.5, 3.5, 4.5, 5.5, 6.5 })]
    [InlineData(0, new double[0])]
    public void A_production_timer_fires_at_its_timing_then_its_spacing_by_the_production_speed(
        float speed, double[] expected) =>
        Fresh.Run(game =>
        {
            new SceneObject("Tuning").Add<IdleGameCfg>().SetProduceSpeed(speed);
            List<double> fired = [];
            var timer = new TimerTrigger { _timing = 3, _spacingTime = 2, _isTiming = true };
            // Rounding to the nearest half second absorbs the delay of up to a frame before a
            // firing.
            timer.onTimeOut += () => fired.Add(Math.Round(Clock.Time * 2) / 2);
            new SceneObject("Timer").Add(timer);
            game.Run(7.3f);
            Assert.Equal(expected, fired);
        });

    /// <summary>
    /// The row is balls + juices - 2, and -1 stands for no row. With 2 and 1 the row is 1, so the
    /// price now is 6 and the one before is 4.
    /// </summary>
    [Theory]
    [InlineData(1, 0, -1, -1)]
    [InlineData(1, 1, -1, 4)]
    [InlineData(2, 1, 4, 6)]
    public void The_price_of_juice_moves_a_row_with_each_station_after_the_second(
        int balls, int juices, int before, int now) =>
        Fresh.Run(game =>
        {
            MachineRecords.Of(RecordKey.Machine_BoxToBall).nextStage = balls;
            MachineRecords.Of(RecordKey.Machine_BallToJuice).nextStage = juices;
            var tuning = new IdleGameCfg { lstSellPrice = [4, 6, 8] };
            Assert.Equal((before, now), (tuning.GetSellPriceBeforeOrAfter(isBefore: true), tuning.currentPrice));
        });

    private static void AssertRebuildsEveryTotal(UpgradedSystem pad)
    {
        // The upper bound is included, so the fully paid pad is checked too. Setting consumed is
        // what moves unlockState, stage and schedule.
        for (int total = 0; total <= pad.GetUpgradeSpend(pad._config.lstGradeDeplete.Count); total++)
        {
            pad.consumed = total;
            Assert.Equal(total, pad.GetPresentCost(pad.unlockState, pad.stage, pad.schedule));
        }
    }

    private static void AssertRebuildsEveryTotal(EscalateSystem pad)
    {
        EscalateData data = pad.data!;
        List<int> prices = pad.info!.lstStageSpend;
        // Stage -1 stands for the pad before its unlock; the record itself then holds stage 0 with
        // unlock false, unless the unlock is free.
        for (int stage = -1; stage < prices.Count; stage++)
        {
            (data.unlock, data.stage) = (stage >= 0 || pad.info.unlockSpend == 0, Math.Max(stage, 0));
            int start = data.unlock ? pad.GetStageSpend(data.stage) : 0;
            // data.spend is a running total as well, so the coins of the current stage are added
            // to what the earlier stages cost.
            for (int paid = 0; paid <= pad.maxStageCost; paid++)
            {
                data.spend = start + paid;
                Assert.Equal(start + paid, pad.GetSpend(data.stage, pad.GetSchedule(0)));
            }
        }
    }

    private static UpgradedSystem Pad(int unlock, params int[] stages)
    {
        var site = new SceneObject("Pad");
        var pad = new UpgradedSystem { _config = new() { unlockDeplete = unlock, lstGradeDeplete = [.. stages] } };
        (pad._unlockProgress, pad._unlockTrigger) = Tile(site.Child("unlock"));
        (pad._upgradeProgress, pad._upgradeTrigger) = Tile(site.Child("upgrade"));
        return site.Add(pad);

        static (ProgressBarSetting, TriggerTimingCallback) Tile(SceneObject tile)
        {
            tile.Add<BoxCollider>();
            return (
                tile.Add<ProgressBarSetting>(),
                tile.Add(new TriggerTimingCallback { _tagName = "Player", _stayTiming = 0.5f, _spacingTime = 0.1f }));
        }
    }
}
