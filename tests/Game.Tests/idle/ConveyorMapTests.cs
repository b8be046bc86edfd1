/*
 * Plays the conveyor map without a window and checks the guide, the machines, the truck, the
 * pickups and the signs on the floor by their state in the scene. A test seeds progress through
 * ConveyorMapDriver, boots the idle scene, puts the doctor on a plot and runs time until a
 * condition holds or a set span has passed. The guide takes in its used steps when the scene
 * loads, so tests that mark steps in a live scene load it again. Many expected prices and spans
 * are read from Economy and the plots from ConveyorPlan and YardPlan, so they follow when those
 * are tuned.
 */
using GlintDash.Content.Idle;
using GlintDash.Engine.Cameras;
using static GlintDash.Tests.ConveyorMapDriver;

namespace GlintDash.Tests;

public sealed class ConveyorMapTests
{
    [Fact]
    public void The_guide_follows_the_carried_goods_and_holds_pads_back_until_their_step() => Fresh.Run(game =>
    {
        game.StartInFactory();
        GuideSystem guide = GuideSystem.Inst!;
        // A second without any reward shows that the guide does not start by itself.
        game.Run(1);
        Assert.False(guide.isBooting);

        RewardCreate.inst!.StartCreateReward(1);
        game.RunUntil(() => guide.isBooting);
        // One stop for each of the first five steps, in the order the goods travel: table, gene
        // drop, box tray, truck, money desk.
        Vector3[] stops =
        [
            InFrontOf(YardPlan.RewardTable), ConveyorPlan.GeneDrop.Centre, InFrontOf(ConveyorPlan.BoxTray),
            ConveyorPlan.TruckDrop.Centre, ConveyorPlan.MoneyDesk.Centre,
        ];
        // Reaching stop n completes step n, so guideID goes from 0 to 1 at the reward table and
        // stands at 5 after the money desk.
        for (int step = 0; step < stops.Length; step++)
        {
            game.StandAt(stops[step], () => guide.guideID == step + 1);
        }

        // These steps came faster than their shots last.
        game.Run(2.1f);
        // The 2.1 seconds outlast the two seconds a shot holds the doctor, so by now he must be
        // free and the step cameras and their blend put away.
        Assert.True(Doctor.inst.canMove);
        Assert.DoesNotContain(guide._lstGuideItem, item => item.guideCamera is { IsRunning: true });
        Assert.NotSame(guide._customBlend, Camera.Main!.Get<CameraBrain>()!.Blends);

        PutDoctor(ConveyorPlan.BallLine.Pad(0).Centre);
        game.Run(2);
        // One gene became one box and one sale. The coins are still in the purse although he stood
        // on the station's pad for two seconds, because that pad takes nothing before its step.
        Assert.Equal(Economy.BoxWorth, Purse);
    });

    [Fact]
    public void The_first_step_waits_for_a_reward_even_for_a_doctor_who_holds_genes() => Fresh.Run(game =>
    {
        game.StartInFactory();
        GuideSystem guide = GuideSystem.Inst!;
        // Genes in hand are what the first step asks for, so a guide that started without waiting
        // for a reward would jump ahead here.
        Doctor.inst.OnGetBenefitAds(Pickups.Genes);
        game.Run(1);
        Assert.Equal((0, false), (guide.guideID, guide.isBooting));

        RewardCreate.inst!.StartCreateReward(1);
        game.Step(2);
        // Once the reward is there, the first step counts as done at once, since he already
        // carries genes.
        Assert.Equal(1, guide.guideID);
    });

    [Fact]
    public void A_step_shot_holds_the_doctor_for_two_real_seconds_even_while_the_game_is_paused() => Fresh.Run(game =>
    {
        game.StartInFactory();
        RewardCreate.inst!.StartCreateReward(1);
        game.RunUntil(() => GuideSystem.Inst!.isBooting);
        game.StandAt(InFrontOf(YardPlan.RewardTable), () => !Doctor.inst.canMove);

        // With the scale at zero, a hold measured in game time would not end. The two runs add up
        // to 2.1 seconds and so enclose the two real seconds from both sides.
        Clock.Scale = 0;
        game.Run(1.9f);
        Assert.False(Doctor.inst.canMove);
        game.Run(0.2f);
        Assert.True(Doctor.inst.canMove);
        Clock.Scale = 1;
    });

    [Fact]
    public void A_step_whose_pad_the_doctor_cannot_pay_points_where_coins_come_from_first() => Fresh.Run(game =>
    {
        const int FirstPartStep = 5;
        game.StartInFactory();
        // The marks are set on the live guide's data and take effect through the load that
        // follows, which is why the guide and the truck are looked up only after it.
        GuideSystem.Inst!._lstGuideItem.Take(FirstPartStep).ToList().ForEach(item => item.guideData.isUsed = true);
        Scenes.Load(SceneName.Idle);
        GuideSystem guide = GuideSystem.Inst!;
        Truck truck = Scenes.Find<Truck>()!;
        // Four coins short of the price, so that the same four coins on the money desk are later
        // just enough to send him there.
        Progress.SetKnapsack(StuffType.Money, Economy.PartPrices[0] - 4);
        game.Run(2.5f);
        Assert.Equal(FirstPartStep, guide.guideID);

        // Nothing left to sell: a run earns genes.
        AssertArrowOver(YardPlan.LaunchZone);
        // What is stocked from here on is not taken away again, so each check also shows which
        // source wins: the one further along the way to coins goes before the ones behind it.
        RewardCreate.inst!.StartCreateReward(2);
        game.Run(1);
        AssertArrowOver(YardPlan.RewardTable);
        Goods.Gene.Stock(Doctor.inst._storage, 2);
        AssertArrowOver(ConveyorPlan.GeneDrop);
        Goods.Box.Stock(Doctor.inst._storage, 2);
        AssertArrowOver(ConveyorPlan.TruckDrop);
        truck._collectDesk.moneyCount = 4;
        AssertArrowOver(ConveyorPlan.MoneyDesk);

        // This adds to the purse, which then holds twice the price less four; now that he can pay,
        // the arrow leaves the money desk and points at the pad itself.
        Progress.SetKnapsack(StuffType.Money, Economy.PartPrices[0]);
        AssertArrowOver(ConveyorPlan.TankPad);
        // Lists the steps that have a pad by their index. A pad added to or taken from a step
        // changes this list and also where the arrow may be sent back to the coins.
        Assert.Equal(
            [FirstPartStep, 7, 10, 11, 12, 13],
            guide._lstGuideItem.Index().Where(step => step.Item.guidePad is not null).Select(step => step.Index));

        // Takes one frame first, so that the arrow has moved to what the test has just set up, and
        // then accepts any point inside the plot.
        void AssertArrowOver(Plot place)
        {
            game.Step();
            Vector3 arrow = guide._arrow.Transform.Position;
            Assert.True(place.Contains(arrow), $"The arrow stands at {arrow}, not over {place}");
        }
    });

    [Fact]
    public void An_upgrade_of_the_gene_machine_unlocks_one_part_and_a_restart_neither_a_second_nor_its_bounce()
    {
        // Both runs share this folder, which makes the second one a restart of the first.
        using var data = new TempFolder();
        Fresh.Run(data, game =>
        {
            game.StartInFactory();
            Assert.Equal(Economy.UnitsPerGene, MachineGene2Box.inst!.GetSpendCount(1));
            Progress.SetKnapsack(StuffType.Money, 5000);
            PutDoctor(ConveyorPlan.TankPad.Centre);
            game.Run(10);
            // Ten seconds on the pad pay for one part only, although 5000 coins were there and he
            // did not step off.
            Assert.Equal((5000 - Economy.PartPrices[0], 4), (Purse, Progress.morvidLevel));
        });
        Fresh.Run(data, game =>
        {
            game.StartInFactory();
            // After the restart the showcases must hold the one part bought before; a second
            // unlock would add another to the list.
            Assert.Equal([MergePartName.Rabbit_Legs], Scenes.FindAll<Showcase>().Select(shown => shown.partType));
            // The spend is read from the second row of GeneMachine, so the upgrade itself was
            // restored along with the part.
            Assert.Equal(Economy.GeneMachine[1].UnitsPerBox, MachineGene2Box.inst!.GetSpendCount(0));

            // The bounce switches the machine's animation off while it plays.
            game.Step(2);
            Assert.True(MachineGene2Box.inst._animator.IsEnabled);
        });
    }

    /// <summary>
    /// Seen from the camera, a doctor who walks up to the drop zone covers it with himself and his stack before his
    /// feet reach its marking. The nearer places are where he stopped in the window, sure that he stood on it.
    /// </summary>
    [Theory]
    [InlineData(true, 0.25f, true)]
    [InlineData(true, 0.6f, true)]
    [InlineData(false, 0.3f, true)]
    [InlineData(true, 1.4f, false)]
    public void A_doctor_who_stands_over_the_drop_zone_hands_his_genes_over(
        bool fromTheSouth, float shortOfIt, bool isHandedOver) => Fresh.Run(game =>
    {
        game.StartInFactory();
        Goods.Gene.Stock(Doctor.inst._storage, 10);
        Plot zone = ConveyorPlan.GeneDrop;
        // The distance is measured from the zone's edge and not from its centre, and south is the
        // lower Z. At 0.6 south of the edge he still hands over his ten genes, at 1.4 he keeps
        // them.
        Vector3 place = fromTheSouth
            ? zone.Centre with { Z = zone.South - shortOfIt }
            : zone.Centre with { X = zone.West - shortOfIt };
        Doctor.inst.Transform.SetPose(place, Quaternion.FromAngles(0, fromTheSouth ? 0 : 90, 0));
        game.Run(2);
        Assert.Equal(isHandedOver ? 0 : 10, Doctor.inst._storage.GetProductCount(ProductType.PRO_GENE));
    });

    [Fact]
    public void A_full_tray_of_boxes_goes_onto_the_new_belt_to_the_last_box() => Fresh.Run(game =>
    {
        SkipGuide(game);
        MachineGene2Box machine = MachineGene2Box.inst!;
        // One box for each place on the tray, fed by one gene's units for each, so the machine
        // stops exactly when the tray is full and its store empty.
        int boxes = machine.lstLock.Count;
        machine.record.stuffCount = boxes * Economy.UnitsPerGene;
        game.RunUntil(() => machine.record.outputCount == boxes);
        Progress.SetKnapsack(StuffType.Money, 1000);
        // Buying the first station opens its belt. Waiting for as many PRO_BURET as there were
        // boxes proves that the last box went through too.
        game.StandAt(ConveyorPlan.BallLine.Pad(0).Centre, () => Count(ProductType.PRO_BURET) == boxes);
        // Checked in three places, as a box could remain in the scene, in the record that is
        // saved, or as a tray model still shown.
        Assert.Equal(
            (0, 0, false), (Count(ProductType.PRO_BOX), machine.record.outputCount, machine.outputZoneModel.IsActive));
        // Only the pad's price has left the purse; the boxes were turned into goods and not sold.
        Assert.Equal(1000 - Economy.BallStationPrices[0], Purse);
    });

    [Theory]
    [InlineData(0, 0, "")]
    [InlineData(1, 0, "True False")]
    [InlineData(1, 1, "True True")]
    public void The_pause_of_a_purchase_lasts_only_while_a_sell_tip_shows(int ballStations, int juiceStations,
        string heard) => Fresh.Run(game =>
        {
            // Set before the boot so that the scene comes up with these stations built, which
            // leaves the next ball station's pad as the one to pay.
            Stations(ballStations, juiceStations);
            SkipTheGuideToTheFirstStation();
            game.StartInFactory();
            // Listens only from here on, so pauses sent during the boot are not in the list.
            List<object?> pauses = Hear(MsgType.GAME_IDLE_PAUSE);
            Progress.SetKnapsack(StuffType.Money, 1000);
            // Records are numbered from 1 and pads from 0: with one ball station built, the pad is
            // number 1 and its record ends in _2.
            MachineRecord station = Progress.GetMachineRecord($"{RecordKey.Machine_BoxToBall}_{ballStations + 1}");
            game.StandAt(ConveyorPlan.BallLine.Pad(ballStations).Centre, () => station.isUnlock);
            game.Run(2);

            // The first station of a line holds nothing up, so it must not lift what a window holds up either.
            Assert.Equal(heard, string.Join(' ', pauses));
            // Only the case with a juice station is still paused after two seconds; there the
            // button has to be tapped, and the tap must send the false that lets the game go on.
            if (pauses is [.., true])
            {
                game.Tap(UIRoot.Current.FindShown("btnNext")!.ScreenCentre);
                Assert.Equal(false, pauses[^1]);
            }
        });

    [Theory]
    [InlineData(2.5f, 4)]
    [InlineData(100, -1)]
    public void The_gene_creator_makes_up_one_gene_for_each_cycle_away_while_it_has_room(float cycles, int genes) =>
        Fresh.Run(game =>
        {
            // The creator starts with two genes. After 2.5 cycles away it has four, as only the
            // two whole cycles count; after 100 cycles it is full, which the case marks with -1.
            Progress.SetRecord(
                RecordKey.Machine_AutoCreate,
                new AutoCreateMachineRecord { isUnlock = true, stage = 2, createCount = 2 });
            game.StartInFactory();
            Scenes.Load(SceneName.Runner);
            // Set again after leaving, so that a gene made while the idle scene was still up
            // cannot add to the result.
            Progress.GetRecord<AutoCreateMachineRecord>(RecordKey.Machine_AutoCreate).createCount = 2;
            // Moves the time on without playing frames, so the missed cycles have to be worked out
            // from the time when the scene comes back.
            game.Time.Advance(cycles * Economy.CreatorSeconds);
            game.Step();
            Scenes.Load(SceneName.Idle);
            game.Step();
            AutoCreateMachine creator = Scenes.Find<AutoCreateMachine>()!;
            // A negative expectation stands for the number of places the creator has, so the test
            // holds when places are added.
            Assert.Equal(genes < 0 ? creator._timerCreator.lstPoint.Count : genes, creator.GeneCount);
        });

    [Fact]
    public void The_truck_leaves_at_its_load_limit_and_sells_the_rest_on_its_return() => Fresh.Run(game =>
    {
        Stations(2, 1);
        game.StartInFactory();
        Truck truck = Scenes.Find<Truck>()!;
        (int limit, int price, Vector3 parked) =
            ((int)Economy.TruckLoad[0].Value, Economy.JuicePrices[1], truck.Transform.Position);
        // Three more than one trip can carry, which forces a second sale.
        Goods.Juice.Stock(truck._storage, limit + 3);
        game.RunUntil(() => truck.IsAway);
        // Runs for just the length of the trip, so that the desk shows the first load alone before
        // the remaining three are sold.
        game.Run(Economy.TripSeconds[0].Value);
        Assert.Equal(limit * price, truck._collectDesk.moneyCount);
        game.RunUntil(() => truck.UnsoldCount == 0);
        // The position is compared exactly, so the truck must come back to its very parking place
        // and not just near it.
        Assert.Equal(((limit + 3) * price, parked), (truck._collectDesk.moneyCount, truck.Transform.Position));
    });

    [Fact]
    public void A_pickup_comes_back_after_its_pause_and_a_taken_buff_only_once_it_has_run_out() => Fresh.Run(game =>
    {
        game.StartInFactory();
        Scenes.Find<TimerAdTrigger>()!.IsEnabled = false;
        AdGainCreateInfo info = Scenes.Find<AdGainSystem>()!._lstCreateInfo[1];
        AdGainTrigger shoes =
            Scenes.FindAll<AdGainTrigger>(includeInactive: true).Single(pickup => pickup.gainSO == Pickups.WalkFaster);
        // Each measurement starts where the one before it ended, so the three spans are the wait
        // before the first showing, the time it lies there untouched and the pause until the next.
        Assert.Equal(info.firstTime, SecondsUntil(() => shoes.IsRunning), 0.2f);
        Assert.Equal(shoes._autoDestoryTimer, SecondsUntil(() => !shoes.IsRunning), 0.2f);
        Assert.Equal(info.intervalTime, SecondsUntil(() => shoes.IsRunning), 0.2f);
        Assert.Contains(shoes.Transform.Parent!, info.lstPoint);

        game.StandAt(shoes.Transform.Position, () => WindowManager.IsOpened(WindowId.IDLE_POPUP));
        // The reward is taken straight from the pickup and the window closed by hand, so no
        // advertisement has to play.
        shoes.GetRewards();
        WindowManager.Close(WindowId.IDLE_POPUP);
        // Moved away so that he does not stand on the pickup's place when it comes back.
        PutDoctor(YardPlan.DoctorStart);
        Assert.Equal(1.5f, Doctor.inst._moveController.moveSpeedCft);
        // A pickup that was taken waits longer than one that ran out: the buff's own length comes
        // on top of the usual pause.
        Assert.Equal(info.intervalTime + Pickups.WalkFaster.BuffSeconds, SecondsUntil(() => shoes.IsRunning), 0.2f);

        // Measures in game time and gives up after 600 seconds, which has to stay longer than the
        // pause and the buff together.
        float SecondsUntil(Func<bool> condition)
        {
            float start = Clock.Time;
            game.RunUntil(condition, seconds: 600);
            return Clock.Time - start;
        }
    });

    [Fact]
    public void A_property_pad_opens_its_panel_only_for_a_doctor_who_stays() => Fresh.Run(game =>
    {
        game.StartInFactory();
        List<object?> panels = Hear(MsgType.GAME_IDLE_PORPERTY_DISPLAY);
        // A visit of 0.3 seconds is too short to open the panel, three seconds are enough; the
        // second between them lets the first visit end before the next begins.
        foreach (float seconds in (float[])[0.3f, 3])
        {
            PutDoctor(ConveyorPlan.TruckPad.Centre);
            game.Run(seconds);
            PutDoctor(YardPlan.DoctorStart);
            game.Run(1);
        }

        // The truck's property is there once although he stood on the pad twice; the other entries
        // are null and name no panel.
        Assert.Equal([null, Scenes.Find<Truck>()!._propertySO, null], panels);
    });

    [Fact]
    public void A_pad_floats_its_price_over_the_doctor_while_he_stands_on_it_and_fades_the_painted_one() =>
        Fresh.Run(game =>
        {
            game.StartInFactory();
            PriceLift lift = Scenes.FindAll<PriceLift>().Single(found => found._plot == ConveyorPlan.TruckPad);
            PutDoctor(ConveyorPlan.TruckPad.Centre);
            // Long enough for the fade to finish, as the alphas are compared with exactly 0 and
            // later exactly 1.
            game.Run(0.3f);
            Assert.True(lift._sign.IsActive);
            // Both texts must agree, because the floating sign takes the place of the painted
            // price while that one is invisible.
            Assert.Equal(lift._floor.Text, lift._shown.Text);
            Assert.Equal((0f, 0f), (lift._floor.Tint.A, lift._coin.Tint.A));

            PutDoctor(YardPlan.DoctorStart);
            game.Run(0.3f);
            Assert.False(lift._sign.IsActive);
            Assert.Equal((1f, 1f), (lift._floor.Tint.A, lift._coin.Tint.A));
        });

    [Fact]
    public void The_reward_tables_caption_goes_faint_while_the_doctor_stands_on_it() => Fresh.Run(game =>
    {
        game.StartInFactory();
        CaptionUnderfoot caption = Scenes.FindAll<CaptionUnderfoot>().Single();
        // The caption's own zone decides when it fades, so he is put at its centre and not at the
        // table.
        PutDoctor(caption._zone.Centre);
        game.Run(0.5f);
        Assert.Equal(0, caption._text.Tint.A);

        PutDoctor(ConveyorPlan.TruckPad.Centre);
        game.Run(0.5f);
        Assert.Equal(1, caption._text.Tint.A);
    });

    /// <summary>
    /// Marks the steps as used on the live guide and loads the scene again, so that the guide comes
    /// up finished and holds no pad back. Progress set before this call is kept; references to
    /// objects in the scene must be fetched after it.
    /// </summary>
    private static void SkipGuide(HeadlessGame game)
    {
        game.StartInFactory();
        GuideSystem.Inst!._lstGuideItem.ForEach(item => item.guideData.isUsed = true);
        Scenes.Load(SceneName.Idle);
        game.Step();
    }

    [Fact]
    public void Machines_show_their_cycle_and_stations_hurry_under_the_production_buff() => Fresh.Run(game =>
    {
        Stations(balls: 1, juices: 0);
        // Enough units for the gene machine to stay busy and to send boxes to the one station, as
        // both bars have to be seen running.
        Progress.SetRecord(RecordKey.Machine_GeneToBox, new MachineRecord { stuffCount = 400 });
        game.StartInFactory();
        MachineConveyor station = Scenes.FindAll<MachineConveyor>().Single(found => found.record.isUnlock);
        TimerBar[] bars = [.. Scenes.FindAll<TimerBar>()];
        Assert.Equal(2, bars.Length);
        // Each bar is waited for by itself, because the two cycles need not be past their half at
        // the same moment.
        Array.ForEach(bars, bar => game.RunUntil(() => bar._slider is { IsRunning: true, Fraction: > 0.5f }));

        // Seen at its usual pace first, so that the change to Hurry can only follow from the buff.
        game.RunUntil(() => station._workAnimator!.State == "Work");
        Doctor.inst.OnGetBenefitAds(Pickups.WorkFaster);
        game.RunUntil(() => station._workAnimator!.State == "Hurry");
    });

    [Fact]
    public void A_doctor_who_waits_on_the_work_pad_works_at_the_bench_until_he_walks_on() => Fresh.Run(game =>
    {
        game.StartInFactory();
        // He walks here and is not just set down, since the test is also about him stopping and
        // walking on.
        var hands = new Hands(game);
        QuickenTimer pad = Scenes.Find<QuickenTimer>()!;
        Animator doctor = Doctor.inst._animator!;
        hands.WalkTo(ConveyorPlan.WorkPad.Centre);
        hands.Wait(0.5f);
        Assert.False(doctor.Flag(WorkBench.WorkFlag));
        // Half a second in, the bar is filling but he does not work yet; after two seconds in all
        // it is full and he does.
        Assert.InRange(pad._slider.Fraction, 0.1f, 0.9f);

        hands.Wait(1.5f);
        Assert.Equal("Work", doctor.State);
        // He is drawn to the exact point at the bench, wherever on the pad he came to a stop.
        Assert.Equal(pad._alignPoint.Position, Doctor.inst.Transform.Position);
        Assert.Equal(1, pad._slider.Fraction);
        Assert.Equal(IdleGameCfg.Inst.produceSpeed, pad._targetOriginCft);

        hands.WalkTo(ConveyorPlan.MoneyDesk.Centre);
        Assert.False(doctor.Flag(WorkBench.WorkFlag));
        Assert.NotEqual("Work", doctor.State);
    });
}
