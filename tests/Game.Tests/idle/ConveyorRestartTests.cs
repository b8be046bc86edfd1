/*
 * Checks that progress survives when the game is closed and started again. Each test gives one
 * TempFolder to several runs of Fresh, so a later run finds just what the earlier ones saved. The
 * first run sets up the state, and the following ones compare what came back with what was there
 * before. Round and Worth serve the longest test: one gives the doctor's path through the factory,
 * the other adds up what everything in it is worth in coins.
 */
using GlintDash.Content.Idle;
using static GlintDash.Tests.ConveyorMapDriver;

namespace GlintDash.Tests;

public sealed class ConveyorRestartTests
{
    private const int Genes = 40;
    /// <summary>
    /// Six stops of 200 frames make a round of 1200 frames.
    /// </summary>
    private const int FramesPerStop = 200;

    /// <summary>
    /// Each gene ends as one sale of a fixed price, so the factory's worth in coins must stay what it was through
    /// every frame of a working round and through restarts that fall on all its stages.
    /// </summary>
    [Theory]
    [InlineData(0, Economy.BoxWorth)]
    [InlineData(1, 4)]
    public void A_restart_at_any_moment_of_the_round_loses_and_doubles_nothing(int stations, int price)
    {
        const int Starts = 14;
        // Not a multiple of the frames per stop, so each restart falls at another moment: the
        // second start begins at frame 283, which is 83 frames into the second stop. All starts
        // together play 3962 frames, a little over three rounds.
        const int FramesEach = 283;
        using var data = new TempFolder();
        int worth = Genes * price;
        int paid = 0;
        for (int restart = 0; restart < Starts; restart++)
        {
            int firstFrame = restart * FramesEach;
            (worth, paid) = Fresh.Get(data, game =>
            {
                // Only the first start seeds progress; doing it again would overwrite what the
                // restart is meant to bring back.
                if (firstFrame == 0)
                {
                    Stations(stations, stations);
                    Progress.SetCollect(Genes);
                }

                game.StartInFactory();

                // Taken before the first frame, so a loss in saving or loading shows here and one
                // in play shows in the loop.
                int restored = Worth(price);
                Assert.Equal(worth, restored);
                for (int frame = firstFrame; frame < firstFrame + FramesEach; frame++)
                {
                    // The frame number runs on across restarts, so he takes up the round where the
                    // last run left it. The 6 has to match the number of stops in Round.
                    PutDoctor(Round(stations)[frame / FramesPerStop % 6]);
                    game.Step();
                    Assert.Equal(restored, Worth(price));
                }

                return (restored, Scenes.Find<AutoCreateMachine>()!.record.spend);
            });
        }

        // At least ten sales must have gone into the creator's pad, or the round would not have
        // worked at all. The sum stays under the full price, so the pad is still being paid and
        // its coins are still counted in spend.
        Assert.InRange(paid, 10 * price, Economy.CreatorPrice - 1);
    }

    [Fact]
    public void A_part_paid_into_the_gene_machine_stays_paid_through_restarts()
    {
        const int Stage = 7, Paid = 374;
        using var data = new TempFolder();
        for (int restart = 0; restart < 4; restart++)
        {
            Fresh.Run(data, game =>
            {
                if (restart == 0)
                {
                    // Progress towards a part is kept as a fraction of its price, and the coins
                    // are worked out from it. If a result just below 374 were cut off, a coin
                    // would be lost, and with four starts such losses would add up.
                    float share = (float)Paid / Economy.PartPrices[Stage];
                    Progress.SetRecord(RecordKey.Machine_GeneToBox,
                        new MachineRecord { isUnlock = true, nextStage = Stage, schedule = share });
                }

                game.StartInFactory();
                UpgradedSystem pad = MachineGene2Box.inst!._upgradedSystem;
                MachineRecord saved = MachineRecords.Of(RecordKey.Machine_GeneToBox);
                Assert.Equal((Stage, Paid), (pad.stage, pad.curStageCost));
                // The open rest must fit the paid part, so that both still add up to the price.
                Assert.Equal(Economy.PartPrices[Stage] - Paid, saved.leftMoney);
            });
        }
    }

    [Fact]
    public void Goods_loaded_while_the_truck_is_away_are_there_after_a_restart()
    {
        using var data = new TempFolder();
        Fresh.Run(data, game =>
        {
            game.StartInFactory();
            // Sent off first, so that the boxes are put down at a place whose truck is not there.
            Scenes.Find<Truck>()!.DriveCar();
            Goods.Box.Stock(Doctor.inst._storage, 5);
            game.StandAt(ConveyorPlan.TruckDrop.Centre, () => Doctor.inst._storage.productCount == 0);
        });
        Fresh.Run(data, game =>
        {
            game.StartInFactory();
            // Gives the restored truck time to sell the five boxes; then none may be left in the
            // scene and the desk must hold the price of each.
            game.Run(5);
            Assert.Equal(
                (0, 5 * Economy.BoxWorth), (Count(ProductType.PRO_BOX), Scenes.Find<Truck>()!._collectDesk.moneyCount));
        });
    }

    [Fact]
    public void A_full_store_and_the_item_on_its_way_to_the_truck_both_survive()
    {
        using var data = new TempFolder();
        int unsold = Fresh.Get(data, game =>
        {
            game.StartInFactory();
            Truck truck = Scenes.Find<Truck>()!;
            // Two go in first so that one is already on its way when the large delivery fills the
            // store up behind it.
            Goods.Box.Stock(truck._storage, 2);
            game.Step(2);
            Goods.Box.Stock(truck._storage, 99);
            game.Step();
            // The one more than the store holds is the item in flight, which a save of the store
            // alone would miss.
            Assert.Equal(truck._storage.productCount + 1, truck.UnsoldCount);
            return truck.UnsoldCount;
        });
        Fresh.Run(data, game =>
        {
            game.StartInFactory();
            Assert.Equal(unsold, Scenes.Find<Truck>()!.UnsoldCount);
        });
    }

    [Fact]
    public void Buffs_and_granted_genes_carry_over_and_the_speeds_return_when_the_buffs_end()
    {
        using var data = new TempFolder();
        Fresh.Run(data, game =>
        {
            Stations(1, 1);
            game.StartInFactory();
            // The work buff is taken twice, yet the speed checked after the restart is 1.5: the
            // second one replaces the first and does not multiply with it.
            Array.ForEach([Pickups.WalkFaster, Pickups.WorkFaster, Pickups.WorkFaster, Pickups.Genes],
                Doctor.inst.OnGetBenefitAds);
            // Leaves 20 seconds of the work buff. After the restart, 18 seconds still show the
            // raised speeds and 4 more go past the end.
            game.Run(Pickups.WorkFaster.BuffSeconds - 20);
        });
        Fresh.Run(data, game =>
        {
            (float, float) Speeds() => (Doctor.inst._moveController.moveSpeedCft, IdleGameCfg.Inst.produceSpeed);
            game.StartInFactory();
            Assert.Equal(IdleGameCfg.Inst.adGainGeneCount, Doctor.inst._storage.GetProductCount(ProductType.PRO_GENE));
            PutDoctor(ConveyorPlan.GeneDrop.Centre);
            game.Run(18);
            Assert.Equal((1.5f, 1.5f), Speeds());
            Animator station = Scenes.Find<MachineConveyor>()!._workAnimator!;
            // The flag has to be set on the newly built station too, which did not hear the buff
            // being taken.
            Assert.True(station.Flag(MachineConveyor.QuickenFlag));
            game.Run(4);
            Assert.Equal((1f, 1f), Speeds());
            Assert.False(station.Flag(MachineConveyor.QuickenFlag));
        });
    }

    /// <summary>
    /// The doctor's stops in the order the goods flow, ending at the pad that takes his coins.
    /// Without stations he picks up boxes, with them the juice at the end of the line.
    /// </summary>
    private static Vector3[] Round(int stations) =>
    [
        InFrontOf(YardPlan.RewardTable),
        ConveyorPlan.GeneDrop.Centre,
        InFrontOf(stations == 0 ? ConveyorPlan.BoxTray : ConveyorPlan.JuiceLine.Tray),
        ConveyorPlan.TruckDrop.Centre,
        ConveyorPlan.MoneyDesk.Centre,
        YardPlan.GeneCreatorUnlockPad.Centre,
    ];

    /// <summary>
    /// The factory's value if each gene and each good is sold at the given price, plus the coins in
    /// the purse, on the desk and paid into the creator. At the start with stations this is 40
    /// genes at 4 coins, so 160. Units in the machine are turned back into genes by whole division,
    /// so a rest smaller than one gene counts for nothing.
    /// </summary>
    private static int Worth(int price)
    {
        int genes = Progress.collectCount + Doctor.inst._storage.GetProductCount(ProductType.PRO_GENE)
            + MachineGene2Box.inst!.record.stuffCount / Economy.UnitsPerGene;
        int goods = Scenes.FindAll<LayItem>().Count;
        int coins = Purse + Scenes.Find<Truck>()!._collectDesk.moneyCount
            + Scenes.Find<AutoCreateMachine>()!.record.spend;
        return (genes + goods) * price + coins;
    }
}
