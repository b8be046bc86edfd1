/*
 * Checks how products move between stores, carriers and producers in the idle part of the game. A
 * Storage holds products in a fixed number of slots; a Porter fills its own load from a shelf and
 * saves the counts, and a Producer turns input products into output products. NewStore makes the
 * stores, and the expected values are mostly product counts, so a product lost or doubled on the
 * way shows up.
 */
using GlintDash.Content.Idle;
using static GlintDash.ProductType;

namespace GlintDash.Tests;

public sealed class StoreTests
{
    [Fact]
    public void AStoreGivesOnlyArrivedProductsAndOnlyToThoseWhoNameAKindItHolds() => Fresh.Run(game =>
    {
        Storage store = NewStore(3);
        Goods.Ball.Stock(store, 1);
        Assert.Null(store.GetWithdrawInfo([ANYTYPE]));
        // ANYTYPE alone matches nothing, and beside PRO_BOX it does not let the ball out either.
        Assert.Null(store.GetWithdrawInfo([PRO_BOX, ANYTYPE]));

        Product box = Goods.Box.Spawn();
        box.Transform.Position = new Vector3(5, 0, 0);
        store.Deposit(box);
        // The box counts as deposited while it flies for 0.5 seconds, but it cannot be withdrawn
        // before it lands.
        box.FlyHome(new TweenParameter(0.5f));
        Assert.Null(store.Withdraw([PRO_BOX]));

        game.Run(0.6f);
        Assert.Same(box, store.Withdraw([PRO_BOX, ANYTYPE]));
        Assert.Equal((1, 0), (store.productCount, store.GetProductCount(PRO_BOX)));
    });

    [Fact]
    public void APickableStoreForgetsWhatIsTakenByTouch() => Fresh.Run(game =>
    {
        Storage store = NewStore(2);
        store._setPickable = true;
        Goods.Gene.Stock(store, 2);

        // PassTo moves the product without a Withdraw on this store, which has to notice the loss
        // by itself within the next step.
        store.GetWithdrawInfo([PRO_GENE])!.PassTo(NewStore(1));
        game.Step();

        Assert.Equal((1, 1), (store.productCount, store.GetProductCount(PRO_GENE)));
    });

    [Fact]
    public void ACarrierRebuildsWhatFitsStopsAtItsLimitAndSurvivesLosingAProductInFlight() => Fresh.Run(game =>
    {
        // Five boxes are saved but the load has three slots, so three are rebuilt and the saved
        // count drops to 3. The full load takes nothing from the shelf.
        SaveFile.Main.Set("load", new Dictionary<ProductType, int> { [PRO_BOX] = 5 });
        Storage load = NewStore(3, Goods.Box, Goods.Juice);
        var carrier = new SceneObject("carrier");
        Porter porter = carrier.Carry(load, "load", [Goods.Box, Goods.Juice]);
        carrier.Add(new SphereCollider { Radius = 1 });
        porter.SetMaxDepositCount(2);
        Storage shelf = NewStore(9);
        Goods.Juice.Stock(shelf, 9);
        shelf.Object.Sensing(2, 2);
        game.Run(1);
        Assert.Equal((3, 9), (Saved()[PRO_BOX], shelf.productCount));

        load.ClearTypesOfProducts(PRO_BOX);
        game.RunUntil(() => porter.isDeposit);
        // The juice is removed while it is still on its way. The shelf ends at 9 - 1 lost - 2
        // carried = 6, and the carrier stops at its limit of 2 although it has three slots.
        load.ClearTypesOfProducts(PRO_JUICE);
        game.Run(1);
        Assert.Equal((0, 2, 6), (Saved()[PRO_BOX], Saved()[PRO_JUICE], shelf.productCount));

        static Dictionary<ProductType, int> Saved() => SaveFile.Main.Get<Dictionary<ProductType, int>>("load")!;
    });

    [Fact]
    public void AProducerHoldsBackWhatDoesNotFitAndPlacesItAsSoonAsThereIsRoom() => Fresh.Run(game =>
    {
        var root = new SceneObject("works");
        root.Add<IdleGameCfg>();
        Storage input = NewStore(2), output = NewStore(2);
        Goods.White.Stock(input, 2);
        Producer producer = root.Producer(new(Goods.White, Goods.Orange), seconds: 1, input.Object, output.Object);
        // One white product gives three orange ones: two fill the output and one waits, so the
        // second white product stays in the input.
        producer.depleteRatio = 3;

        game.Run(5);
        Assert.Equal((1, 1, 2), (input.productCount, producer.waitCount, output.productCount));

        output.Withdraw([PRO_ORANGE])!.Recycle();
        game.Step(3);
        Assert.Equal((1, 0, 2), (input.productCount, producer.waitCount, output.productCount));
    });

    private static Storage NewStore(int slots, params ProductSO[] kinds)
    {
        var holder = new SceneObject("store");
        return holder.Store(holder.Slots(slots, 1, 1, height: 1), kinds);
    }
}
