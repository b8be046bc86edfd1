/*
 * Exercises the recipe map by running the game: the hand-over from the earlier map, orders and
 * their payment, queues, demand, hints, the bin and the van. Tests that boot the game prepare the
 * save first, then move the doctor, stock storages or send messages and let game time pass. The
 * restart tests pass one TempFolder to several runs, so whatever a later run finds must have come
 * through the save. The small properties at the top read live singletons and scene objects, so
 * their values belong to the run in progress.
 */
using GlintDash.Content.Idle;
using static GlintDash.ProductType;

namespace GlintDash.Tests;

public sealed class RecipeMapTests
{
    private static int Purse => IdleInfoManager.Inst.GetKnapsack(StuffType.Money);

    private static Storage Load => Doctor.inst._storage;

    /// <summary>
    /// Relies on the first desk found being the one at RecipePlan.Desks[0], where the tests put the
    /// doctor, and the one saved under OrderDesk_0.
    /// </summary>
    private static OrderDesk FirstDesk => Scenes.FindAll<OrderDesk>()[0];

    /// <summary>Everything between the gene box and the white tray; each gene becomes one of each in turn.</summary>
    private static int InChain =>
        SaveFile.Main.Get<Dictionary<ProductType, int>>(SaveKeyDef.WhiteProducer)!.Values.Sum();

    [Fact]
    public void TheSwitchHandsEverythingOverOnceHoweverOftenTheGameIsClosed()
    {
        // Three runs over one save: the switch itself, a restart in which the juice money is
        // collected, and a restart that must change nothing more.
        const int Pile = 300, Juices = 6, Genes = 50;
        using var data = new TempFolder();
        Fresh.Run(data, game =>
        {
            RecipeSetUp.BeforeTheSwitch();
            SaveFile.Main.Set(SaveKeyDef.CollectDesk_Map_0, Pile);
            // The two genes must still be in his hands after the switch, while the juices must
            // turn into money.
            SaveFile.Main.Set(
                SaveKeyDef.Player_Knapsack, new Dictionary<ProductType, int> { [PRO_JUICE] = Juices, [PRO_GENE] = 2 });
            IdleInfoManager.Inst.SetKnapsack(StuffType.Money, Economy.MapSwitchPrice);
            game.Boot();
            Doctor.inst.Transform.Position = ConveyorPlan.SwitchPad.Centre;
            MachineRecord machine = MachineRecords.Of(RecordKey.Machine_GeneToBox);
            // The machine is filled only when more than nine tenths of the price is paid, which
            // leaves little time for its contents to change before the switch. The half schedule
            // should come back as a half-paid part.
            game.RunUntil(() => Purse < Economy.MapSwitchPrice / 10);
            (machine.stuffCount, machine.schedule) = (Genes * Economy.UnitsPerGene, 0.5f);
            game.RunUntil(() => MapManager.IsOnRecipeMap);
            game.Run(3);
            // The purse held exactly the price, so what it holds now is the pile from the old
            // collect desk. The juice money is still waiting behind btnGet.
            AssertHandedOver(Pile);
        });
        // Juices are paid at the last price in the table, on top of the pile.
        int paid = Pile + Juices * Economy.JuicePrices[^1];
        Fresh.Run(data, game =>
        {
            game.Boot();
            game.Run(2);
            AssertHandedOver(Pile);
            game.Tap(UIRoot.Current.FindShown("btnGet")!.ScreenCentre);
            game.Run(20);
            AssertHandedOver(paid);
        });
        // With the reward taken and saved, neither the money nor the button may come back.
        Fresh.Run(data, game =>
        {
            game.Boot();
            game.Run(2);
            AssertHandedOver(paid);
            Assert.Null(UIRoot.Current.FindShown("btnGet"));
        });

        // Only the purse differs between calls. The same genes, load and part progress in each run
        // show that a restart does not repeat the hand-over.
        static void AssertHandedOver(int purse)
        {
            EscalateSystem parts = Scenes.Find<GeneBox>()!._escalate;
            Assert.Equal((purse, Genes, 2), (Purse, InChain, Load.productCount));
            Assert.Equal((8, Economy.PartPrices[7] / 2), (parts.data!.stage, parts.data.remain));
        }
    }

    [Fact]
    public void AnOrderIsPaidOnceThoughTheGameIsClosedHalfWayAndDuringTheMorph()
    {
        using var data = new TempFolder();
        Fresh.Run(data, game =>
        {
            RecipeSetUp.NewMap();
            SaveFile.Main.Set(
                SaveKeyDef.OrderDesk_0, new Order { lstItems = { new OrderItem(OrderDefURL.OrangeIcon, 5) } });
            game.Boot();
            Goods.Orange.Stock(Load, 7);
            Doctor.inst.Transform.Position = RecipePlan.Desks[0].Serve.Centre;
            // Stops with two of the seven oranges handed over, so the save holds a half-filled
            // order of five.
            game.RunUntil(() => Load.productCount == 5);
        });
        // Both runs close after the order is done but before any money is out. The second one
        // loads an order that is already complete, so its wait ends at once.
        foreach (float seconds in new[] { 0.3f, 0 })
        {
            Fresh.Run(data, game =>
            {
                game.Boot();
                // Hands and desk together must account for the seven oranges: 5 + 2 after the
                // first close, 2 + 5 after the next.
                Assert.Equal(7, Load.productCount + FirstDesk.handleOrder!.lstItems[0].current);
                Doctor.inst.Transform.Position = RecipePlan.Desks[0].Serve.Centre;
                game.RunUntil(() => FirstDesk.handleOrder!.isDone);
                game.Run(seconds);
                Assert.Equal(0, Scenes.Find<MoneyCollectDesk>()!.moneyCount);
            });
        }

        // The first pass lets the morph end and the money appear; the second shows that a restart
        // does not pay it again. Of seven oranges, five are sold and two stay in hand.
        for (int start = 0; start < 2; start++)
        {
            Fresh.Run(data, game =>
            {
                game.Boot();
                game.Run(5);
                Assert.Equal((5 * RecipeEconomy.Orange.Worth, 2),
                    (Scenes.Find<MoneyCollectDesk>()!.moneyCount, Load.productCount));
            });
        }
    }

    [Fact]
    public void NoGoodsAreLostOrDoubledByRestartsWhileEverythingIsMoving()
    {
        using var data = new TempFolder();
        int before = Fresh.Get(data, game =>
        {
            RecipeSetUp.FullMap();
            // New genes from the creator would raise the total, so its record is replaced with a
            // fresh one before the boot.
            IdleInfoManager.Inst.SetRecord(RecordKey.Machine_AutoCreate, new AutoCreateMachineRecord());
            game.Boot();
            return ProductsToCome();
        });
        // Each run goes on from the save the last one left, so the total must survive four
        // closings at different moments.
        foreach (float seconds in new[] { 1.3f, 7.7f, 12.1f, 25 })
        {
            Assert.Equal(before, Fresh.Get(data, game =>
            {
                game.Boot();
                game.Run(seconds);
                return ProductsToCome();
            }));
        }

        // Counts in finished goods so that production leaves the total unchanged. A unit still in
        // the chain, the van, or a station's store or belt counts as a whole batch; goods that are
        // made or waiting in the producer count as one each. This holds only while the stations
        // are at their last level, whose batch is the factor used.
        static int ProductsToCome() =>
            RecipeEconomy.StationLevels[^1].Batch * (InChain + Scenes.Find<Van>()!._storage.productCount
                + Scenes.FindAll<ProducerBrain>().Sum(
                    station => station._stuffStorage.productCount + station._belt.productCount))
            + Scenes.FindAll<ProducerBrain>().Sum(
                station => station._productStorage.productCount + station._producer.waitCount);
    }

    [Fact]
    public void QueuesFillInOrderAndAServedCustomerLeavesChangedWithNothingLeftUnderTheDesk() => Fresh.Run(game =>
    {
        RecipeSetUp.FullMap();
        game.Boot();
        game.RunUntil(() => Scenes.FindAll<OrderDesk>().TrueForAll(desk => desk.GetRemainEmptyPointCount() == 0), 90);
        game.Run(10);
        Assert.Equal(8, Scenes.FindAll<Customer>().Count);
        OrderDesk desk = FirstDesk;
        // Single throws unless exactly one customer stands at the deposit position, so this also
        // checks that the front place is taken once.
        Customer served = Scenes.FindAll<Customer>().Single(customer => customer.IsAt(desk._depositPosition));
        // Customer and order are remembered before serving, because the queue moves up and the
        // desk then takes another order.
        Customer next = desk.lstQueuePoint[0].customer!;
        Order order = desk.handleOrder!;

        order.lstItems.ForEach(item => Goods.Carried.Single(kind => kind.type == item.Type).Stock(Load, item.damand));
        Doctor.inst.Transform.Position = desk.Transform.Position;
        // The desk may have no order between two customers, so the wait is for one that is both
        // different and not null.
        game.RunUntil(() => desk.handleOrder != order && desk.handleOrder is not null);

        Assert.Equal([PRO_ORANGE, PRO_GREEN, PRO_BLUE], order.lstItems.Select(item => item.Type));
        // At least one renderer on the served customer must now sit outside the "Human" part,
        // which is how the changed look shows.
        Assert.Contains(served.Object.GetAllInChildren<Renderer>(), part => !$"{part.Transform}".Contains("Human"));
        Assert.True(next.IsAt(desk._depositPosition));
        Assert.Equal(0, desk._depositPosition.ChildCount);
        game.RunUntil(() => served.IsDestroyed);
    });

    [Fact]
    public void ACustomerWhoWalksUpToADeskWithAnOrderFindsItBusy() => Fresh.Run(game =>
    {
        RecipeSetUp.NewMap();
        game.Boot();
        OrderDesk desk = FirstDesk;
        game.RunUntil(() => desk.handleOrder is { HasItems: true } && desk.lstQueuePoint[0].customer is not null, 90);
        Customer next = desk.lstQueuePoint[0].customer!;
        next.SetTarget(null);
        // Set against the truth: the desk still has an order. With his target cleared, the
        // customer is put at the desk by hand, and his arrival alone must make it busy again.
        desk.isLeisure = true;
        next.Transform.Position = desk.Transform.Position;
        game.Step(2);
        Assert.False(desk.isLeisure);
    });

    [Fact]
    public void OnlyOneDeskAtATimeIsHeldUpByAColourThatCannotBeMadeYet() => Fresh.Run(game =>
    {
        RecipeSetUp.NewMap();
        SaveFile.Main.Set(SaveKeyDef.Producer_F5_Escalate, new EscalateData { stage = 1 });
        game.Boot();
        Assert.Equal([], LockedStationsOnSale());
        Assert.Equal(PRO_ORANGE, Scenes.Find<OrderBrain>()!.RequstOrder().lstItems.Single().Type);

        // Pays the second desk's whole price at once. Before it opens, orders ask only for orange
        // and no locked station is offered.
        Scenes.Find<LockOrderDesk>()!._escalate.UpdateProgress(RecipeEconomy.SecondDeskPrice, isInit: false);
        game.Run(60);
        // Orange and green together, with one locked station on sale, mean that one desk waits for
        // green while the other can still be served.
        Assert.Equal([SaveKeyDef.Producer_F6], LockedStationsOnSale());
        Assert.Equal([PRO_ORANGE, PRO_GREEN], Scenes.FindAll<OrderDesk>().SelectMany(desk => desk.lstTypes).Order());

        static IEnumerable<string> LockedStationsOnSale() =>
            Scenes.FindAll<ProducerBrain>().Where(station => station._escalate._unlockTrigger!.IsRunning)
                .Select(station => station.id);
    });

    /// <summary>
    /// Demand climbs from least to most over the given orders: 2 + (6 - 2) * 1 / 4 = 3, nine served
    /// stops at 6, and 2.5 becomes 2. A spread of 1 around 3 gives 2 or 3, so its upper end is left
    /// out and least is no floor. A spread of 4 around 0 is cut to between 1 and most, leaving 1
    /// and 2.
    /// </summary>
    [Theory]
    [InlineData(2, 6, 4, 1, 0, new[] { 3 })]
    [InlineData(2, 6, 4, 9, 0, new[] { 6 })]
    [InlineData(0, 5, 2, 1, 0, new[] { 2 })]
    [InlineData(3, 6, 4, 0, 1, new[] { 2, 3 })]
    [InlineData(0, 2, 4, 0, 4, new[] { 1, 2 })]
    public void DemandClimbsWithTheOrdersServed(
        int least, int most, int orders, int served, int spread, int[] demands) => Fresh.Run(_ =>
    {
        SaveFile.Main.Set<List<int>>(SaveKeyDef.OrderBrain, [served, 0, 0, 0]);
        var brain = new OrderBrain
        {
            lstOrderStage = [new OrderStage { minDamand = [least], maxDamand = [most] }],
            _orderCount = orders,
            _randomRange = spread,
        };

        // Two hundred draws are plenty to meet each value the spread allows; sorting makes the
        // comparison independent of the order drawn.
        Assert.Equal(demands, Enumerable.Range(0, 200).Select(_ => brain.GetItemDamand(PRO_ORANGE)).Distinct().Order());
    });

    /// <summary>Green asked for before it can be made is asked for in the amount that orange would be.</summary>
    [Fact]
    public void AColourAskedForBeforeItCanBeMadeTakesTheDemandOfTheColourItStandsFor() => Fresh.Run(_ =>
    {
        SaveFile.Main.Set(SaveKeyDef.Producer_F5_Escalate, new EscalateData { unlock = true, stage = 1 });
        SaveFile.Main.Set(SaveKeyDef.OrderDesk_1_Escalate, new EscalateData { unlock = true });
        // Equal least and most make each demand fixed, so the number tells its source: 5 is the
        // second entry for orange, 2 would be its first, and 9 would be green's own.
        var brain = new OrderBrain
        {
            lstOrderStage =
            [
                new OrderStage { type = PRO_ORANGE, minDamand = [2, 5], maxDamand = [2, 5] },
                new OrderStage { type = PRO_GREEN, minDamand = [9], maxDamand = [9] },
            ],
            _orderCount = 1,
        };

        OrderItem item = brain.RequstOrder().lstItems.Single();
        Assert.Equal((PRO_GREEN, 5), (item.Type, item.damand));
    });

    [Fact]
    public void AnUpgradeStartsTheDemandOfItsColourAgainAndLeavesTheMixedOrdersCounted() => Fresh.Run(_ =>
    {
        SaveFile.Main.Set<List<int>>(SaveKeyDef.OrderBrain, [3, 4, 5, 6]);
        // Added after the counters are saved, so that it starts from them.
        OrderBrain brain = new SceneObject("Shop").Add(new OrderBrain());
        // The rows build on one another, as the brain keeps its counters between messages. The
        // text "PRO_BLUE" changes nothing: the payload must be a ProductType. White clears the
        // first counter, and the last one, for mixed orders, stays at 6.
        foreach ((object payload, int[] counters) in new (object, int[])[]
        {
            (PRO_GREEN, [3, 0, 5, 6]), ("PRO_BLUE", [3, 0, 5, 6]), (PRO_BLUE, [3, 0, 0, 6]), (PRO_WHITE, [0, 0, 0, 6]),
        })
        {
            Message.Send(MsgType.GAME_IDLE_PRODUCER_UPGRADE, payload);
            Assert.Equal(counters, brain.lstComplete);
        }
    });

    [Fact]
    public void GoingWhereverTheArrowPointsEarnsTheFirstOrdersMoney() => Fresh.Run(game =>
    {
        RecipeSetUp.NewMap();
        game.Boot();
        var hands = new Hands(game);
        SceneObject arrow = Scenes.Find<GuideHandle>()!._arrow;

        // Ends with the first money or after sixty turns, so an arrow that leads nowhere fails the
        // test instead of hanging it.
        for (int turn = 0; turn < 60 && Purse == 0; turn++)
        {
            if (arrow.IsActive)
            {
                hands.WalkTo(arrow.Transform.Position);
            }

            hands.Wait(2);
        }

        Assert.True(Purse >= RecipeEconomy.Orange.Worth, $"Stuck at {Doctor.inst.Transform.Position}");
    });

    [Theory]
    [InlineData(true, 0, "GeneCreatorTray")]
    [InlineData(false, 0, null)]
    [InlineData(false, 3, "RewardTable")]
    public void TheFirstHintFetchesGenesOnlyFromWhereThereAreAny(bool hasCreator, int rewards, string? place) =>
        Fresh.Run(game =>
        {
            RecipeSetUp.NewMap();
            IdleInfoManager.Inst.SetRecord(
                RecordKey.Machine_AutoCreate, new AutoCreateMachineRecord { isUnlock = hasCreator });
            IdleInfoManager.Inst.SetCollect(rewards);
            game.Boot();
            SceneObject arrow = Scenes.Find<GuideHandle>()!._arrow;

            // Long enough for the hints that come after a quiet spell too.
            game.Run(20);
            // No place means that the arrow must be hidden; the position check below then passes
            // by its fallback to true.
            Plot? expected = place switch
            {
                "GeneCreatorTray" => YardPlan.GeneCreatorTray,
                "RewardTable" => YardPlan.RewardTable,
                _ => null,
            };
            Assert.Equal(expected is not null, arrow.IsActive);
            Assert.True(expected?.Contains(arrow.Transform.Position) ?? true, $"The arrow is at {arrow.Transform.Position}");
        });

    [Fact]
    public void TheBinEmptiesHandsThatNothingElseWouldButSparesGenes() => Fresh.Run(game =>
    {
        RecipeSetUp.NewMap();
        game.Boot();
        Array.ForEach([Goods.White, Goods.Orange, Goods.Green, Goods.Blue, Goods.Gene], kind => kind.Stock(Load, 6));

        Doctor.inst.Transform.Position = RecipePlan.BinDrop.Centre;
        game.Run(8);

        // Thirty pieces of five kinds went in. A total of six that equals the gene count shows
        // that the other four kinds are gone.
        Assert.Equal((6, 6), (Load.productCount, Load.GetProductCount(PRO_GENE)));
    });

    [Fact]
    public void TheVanTakesOnlyItsOwnUpgradesAndLeavesItsJuiceBehindWhenTheMapOpens() => Fresh.Run(game =>
    {
        RecipeSetUp.FullMap();
        game.Boot();
        Van van = Scenes.Find<Van>()!;
        van.SendUpgradableInfo();
        UpgradablePropertyItem speed = van._propertySO.lstProperty[1];
        // This item asks for the same stage as the real upgrade below but is not the van's own
        // object, so the speed must stay at its first value.
        Message.Send(MsgType.GAME_IDLE_PORPERTY_UPGREADE, new UpgradablePropertyItem { stage = 3 });
        Assert.Equal(RecipeEconomy.VanSpeed[0].Value, van._agent.Speed);

        speed.stage = 3;
        Message.Send(MsgType.GAME_IDLE_PORPERTY_UPGREADE, speed);
        // Stages count from one, so stage 3 reads entry 2 of the table. The other property stays
        // at stage 1 in the save.
        Assert.Equal(RecipeEconomy.VanSpeed[2].Value, van._agent.Speed);
        Assert.Equal([1, 3], SaveFile.Main.Get<List<int>>(SaveKeyDef.VanStage));

        Goods.Juice.Stock(van._storage, 3);
        Goods.Gene.Stock(van._storage, 2);
        Message.Send(MsgType.GAME_IDLE_UNLOCK_MAP, 0);
        // A total of two with no juice means that just the genes stayed on board.
        Assert.Equal((0, 2), (van._storage.GetProductCount(PRO_JUICE), van._storage.productCount));
    });

    [Fact]
    public void TheVanFeedsEveryStationFromTheGeneCreatorWithoutDrivingThroughAnything() => Fresh.Run(game =>
    {
        RecipeSetUp.FullMap();
        // With the stored chain and station contents removed, a station can only have products
        // once genes have been brought through the whole chain.
        SaveFile.Main.Remove(SaveKeyDef.WhiteProducer);
        Array.ForEach(RecipeSetUp.Stations, SaveFile.Main.Remove);
        game.Boot();
        Transform van = Scenes.Find<Van>()!.Transform;
        // Bounds are read once after the boot, so they describe the solids as they stand at the
        // start.
        List<Bounds> solids =
            [.. Scenes.FindAll<Collider>().Where(collider => collider.IsSolid).Select(collider => collider.Bounds)];
        List<ProducerBrain> stations = Scenes.FindAll<ProducerBrain>();

        game.RunUntil(
            () =>
            {
                // Tested each time the wait looks at its condition, so the route is checked along
                // the way and not just at its end.
                Assert.DoesNotContain(solids, solid => solid.Contains(van.Position));
                return stations.TrueForAll(station => station._productStorage.productCount > 0);
            },
            600);
    });
}
