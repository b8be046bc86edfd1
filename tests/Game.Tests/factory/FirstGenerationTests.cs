/*
 * Runs the factory from FirstGenerationFactory as a whole: van, machines, pads, stacks and cash
 * pile. Money, carried items and machine records lie in IdleInfoManager.Inst. Tests fill them
 * before Build when the factory should find them at its start, and after it when they should
 * arrive during play. The player acts by position alone: StandOn moves the player onto a pad and
 * lets time pass, and RunUntil waits for the machines.
 */
namespace GlintDash.Tests;

public sealed class FirstGenerationTests
{
    private static IdleInfoManager Progress => IdleInfoManager.Inst;

    [Fact]
    public void The_van_and_three_machines_turn_every_gene_into_one_delivered_juice() => Fresh.Run(game =>
    {
        var factory = FirstGenerationFactory.Build();
        // This is the price of both machines and 3 more, so the rest shows that the pads took
        // exactly their prices.
        Progress.SetKnapsack(StuffType.Money, 2 * FirstGenerationFactory.MachinePrice + 3);
        StandOn(game, factory, factory.BallMachine._unlockBtn!);
        StandOn(game, factory, factory.JuiceMachine._unlockBtn!);
        Assert.Equal(3, Progress.GetKnapsack(StuffType.Money));

        // More than an output stack holds, so a count that the van did not lower would stall the line.
        factory.AddGenes(12);
        factory.StartVan();
        game.RunUntil(() => factory.Drop.propCount == 12, seconds: 240);
        // Twenty more seconds give a surplus juice time to arrive, so the 12 is a final count and
        // not a passing one.
        game.Run(20);
        Assert.Equal((12, 0, 0), (factory.Drop.dicStuffCount["Juice"], factory.Van.stuffGene, factory.Van.stuffJuice));
    });

    /// <summary>Eight boxes are more than the next belt has points for: the rest follow as it moves up.</summary>
    [Theory]
    [InlineData(3)]
    [InlineData(8)]
    public void Boxes_that_waited_go_on_to_the_next_machine_when_it_is_bought(int boxes) => Fresh.Run(game =>
    {
        var factory = FirstGenerationFactory.Build();
        factory.GeneMachine.AddStuffCount(boxes);
        // The next machine is not bought yet, so the finished boxes pile up in the output zone.
        game.RunUntil(() => factory.GeneMachine._outputZone.zoneCount == boxes);
        Progress.SetKnapsack(StuffType.Money, FirstGenerationFactory.MachinePrice);
        StandOn(game, factory, factory.BallMachine._unlockBtn!);
        game.Run(20);
        // No box may be left behind or lost: each one has become one item in the next machine's
        // output zone.
        Assert.Equal((0, boxes), (factory.GeneMachine.record.outputCount, factory.BallMachine._outputZone.zoneCount));
    });

    [Fact]
    public void An_upgrade_pad_rests_after_each_stage_and_takes_nothing_in_a_pause_or_at_the_top() => Fresh.Run(game =>
    {
        var factory = FirstGenerationFactory.Build();
        MachineGeneToBox machine = factory.GeneMachine;
        Progress.SetKnapsack(StuffType.Money, 100);
        Message.Send(MsgType.GAME_IDLE_PAUSE, true);
        StandOn(game, factory, machine._upstageBtn!);
        Assert.Equal(0, machine.record.coinSpend);

        Message.Send(MsgType.GAME_IDLE_PAUSE, false);
        // The player stays on the pad throughout. Stages count from 0, so stage 0 with 1 as the
        // next means that the first upgrade is paid.
        game.RunUntil(() => machine.nextStage == 1);
        game.Run(machine.resetStayTime);
        // During the rest nothing has been taken towards the second upgrade.
        Assert.Equal((0, 0), (machine.stage, machine.curStageCost));
        game.Run(5);
        // Five seconds are enough to pay the second and last upgrade. Two prices are gone in all,
        // and the pad takes no more.
        Assert.Equal(
            (1, 100 - 2 * FirstGenerationFactory.UpgradePrice), (machine.stage, Progress.GetKnapsack(StuffType.Money)));
    });

    [Theory]
    [InlineData(0, 6, 10)]
    [InlineData(1, 7, 9)]
    [InlineData(100, 8, 8)]
    public void A_start_catches_up_within_the_room_left_and_shows_all_output(float away, int output, int stock) =>
        Fresh.Run(game =>
        {
            MachineRecord record = Progress.GetMachineRecord(RecordKey.Machine_GeneToBox);
            (record.stuffCount, record.outputCount) = (10, 6);
            // The time passes before Build and so counts as the player's absence.
            game.Run(away);
            var factory = FirstGenerationFactory.Build();
            game.Step();
            // Each output uses up one stuff, so the two add up to 16. The output stack holds 8, so
            // even 100 seconds add only two to the 6 already there.
            Assert.Equal((output, output, stock),
                (record.outputCount, factory.GeneMachine._outputZone.zoneCount, record.stuffCount));
        });

    [Fact]
    public void The_item_stack_follows_the_knapsack_and_leaves_what_does_not_fit() => Fresh.Run(game =>
    {
        Progress.SetKnapsack(StuffType.Box, 1);
        var factory = FirstGenerationFactory.Build();
        factory.AddGenes(4);
        factory.Player.Transform.Position = factory.GenePile.Transform.Position;
        game.Run(2);
        // The hands have three points and one is taken by the box, so two of the four genes fit
        // and two stay on the pile.
        Assert.Equal((2, 2), (Progress.GetKnapsack(StuffType.Gene), factory.GenePile.zoneCount));

        PutZone hands = factory.Player._knapsack;
        Assert.Null(factory.Player.PlacedItem(StuffType.Juice));
        // PlacedItem hands the box over and takes it out of the knapsack.
        Assert.Equal(StuffType.Box, factory.Player.PlacedItem(StuffType.Box)?.stuffType);
        Assert.Equal(0, Progress.GetKnapsack(StuffType.Box));
        // The two genes have moved up to close the gap left by the box.
        Assert.Equal([1, 1, 0], hands._lstPoint.Select(point => point.ChildCount));
    });

    [Fact]
    public void The_cash_pile_pays_once_and_drains_late_models_when_they_rest() => Fresh.Run(game =>
    {
        Progress.GetRecord<TruckRecord>(RecordKey.Truck).sellCount = 30;
        SceneObject pile =
            FirstGenerationFactory.Build().Player.Object.Transform.Parent!.Object.Child("Pile", new(0, 0, -6));
        SceneObject resting = pile.Child("Point").Child("Coin");
        SceneObject flying = pile.Child("Point").Child("Coin", Vector3.Up * 5);
        resting.Add<Money>();
        flying.Add<Money>();
        pile.Add(new BoxCollider());
        pile.Add(new MoneyExplosive
        {
            lstPoint = [resting.Transform.Parent!, flying.Transform.Parent!],
            _explosiveDrain =
                pile.Add(new ExplosiveDrain { _offPosThreshold = 0.1f, _ease = Curve.Linear((0, 1), (1, 1)) }),
        });
        game.Run(1);
        // The resting coin lies on its point and is drained; the other hangs 5 above its own, far
        // beyond the threshold of 0.1.
        Assert.Equal((true, false), (resting.IsDestroyed, flying.IsDestroyed));
        flying.Transform.LocalPosition = Vector3.Zero;
        game.Run(1);
        // The second coin is drained once it rests, but the money stays at 30: the sum is paid
        // once, not per coin.
        Assert.Equal((true, 30), (flying.IsDestroyed, Progress.GetKnapsack(StuffType.Money)));
    });

    private static void StandOn(HeadlessGame game, FirstGenerationFactory factory, Component pad)
    {
        // The player stays on the pad after this call, and tests that run on rely on it.
        factory.Player.Transform.Position = pad.Transform.Position;
        game.Run(1.5f);
    }
}
