/*
 * Sets up the recipe map's trade: the order brain, two order desks with their pods and queues, the
 * money desk, and the template from which customers are made. Build creates the brain first,
 * because Desk hands it to each desk, and then fills the brain's desk list in order. The second
 * desk also gets a pay pad and a lock that refers to it by its place in that list. Wares is the
 * one table behind demand, worth, desk signs and order bubbles, so goods are added or reordered
 * there.
 */
using GlintDash.Content.Creature;
using GlintDash.UI.Idle;

namespace GlintDash.Content.Idle;

/// <summary>The two order desks, their customers and the money desk.</summary>
internal static class Shop
{
    /// <summary>
    /// Queue places run from 0 to 2. ShopModel.Rugs draws its rings with a count of 3 of its own,
    /// so the two numbers have to change together.
    /// </summary>
    private const int QueueLength = 3;

    /// <summary>Half of what a pixel covers at the camera's distance.</summary>
    private const float Unnoticed = 0.016f;

    /// <summary>
    /// Maps a customer's full mesh to its thinned copy, so that customers with the same mesh share
    /// one copy. Nothing removes entries.
    /// </summary>
    private static readonly Dictionary<Mesh, Mesh> LightMeshes = [];

    /// <summary>
    /// The order matters: Build fills the brain's stages and worths from here separately, and entry
    /// i of one belongs to entry i of the other.
    /// </summary>
    private static readonly (ProductSO Kind, StationTerms Terms)[] Wares =
        [(Goods.Orange, RecipeEconomy.Orange), (Goods.Green, RecipeEconomy.Green), (Goods.Blue, RecipeEconomy.Blue)];

    private static readonly Template Visitor = new("Customer", visitor =>
    {
        // A customer walks along its backward axis.
        SceneObject body = CreatureTemplates.Customer.Spawn(visitor.Transform);
        body.Transform.LocalAngles = new Vector3(0, 180, 0);

        body.GetAllInChildren<MeshRenderer>().ForEach(Lighten);
        ContactShade.Under(visitor, 0.95f);

        // Met by the desks, which listen for carriers, and by nothing that carriers meet.
        visitor.Layer = IdleLayers.Carriers;
        // Reaches from 0.2 to 1.0 above the floor.
        visitor.Add(new SphereCollider { Center = Vector3.Up * 0.6f, Radius = 0.4f, Layers = 1 });
        visitor.Add(new Customer
        {
            paymentPoint = visitor.Child("Purse", Vector3.Up).Transform,
            _moveDistance = 3.2f,
            _turnSmoothTime = 0.2f,
            _animator = body.Require<Animator>(),
            _puppetFrank = body.Require<PuppetFrankCombiner>(),
            _meshRenderer = CreatureTemplates.VestOf(body),
            _lstTexture = CreatureTemplates.Vests,
        });
    });

    /// <summary>
    /// Both desks join the brain's list here, whether or not the second has been bought. The pad
    /// that sells the second is returned beside the brain.
    /// </summary>
    public static (OrderBrain Orders, Pad SecondDeskPad) Build(SceneObject map)
    {
        SceneObject shop = map.Child("Shop");
        OrderBrain orders = shop.Add(new OrderBrain
        {
            lstOrderStage = [.. Wares.Select(ware => Demand(ware.Kind))],
            _lstWorth = [.. Wares.Select(ware => ware.Terms.Worth)],
            _orderCount = RecipeEconomy.OrdersToFullDemand,
            _mixOrderCount = RecipeEconomy.OrdersBeforeBlue,
            _randomRange = 1,
            _timer = 3,
            _randomTime = 1,
            _customerNest = shop.At("Nest", RecipePlan.WayIn[0]).Add(new CustomerNest { _customerPref = Visitor }),
            lstEnterPoint = [.. RecipePlan.WayIn.Select(point => shop.At("WayIn", point).Transform)],
            lstExitPoint = [.. RecipePlan.WayOut.Select(point => shop.At("WayOut", point).Transform)],
            _collectDesk = MoneyDesk.Build(
                shop, RecipePlan.MoneyDesk, SaveKeyDef.CollectDesk, coinsPerPiece: 120, mostPerPayment: 9),
        });
        // This has to be the first desk added, since the lock below takes entry 1 as the second.
        orders._lstDesks.Add(Desk(shop, RecipePlan.Desks[0], SaveKeyDef.OrderDesk_0, orders));

        DeskPlan plan = RecipePlan.Desks[1];
        SceneObject second = shop.At("SecondDesk", plan.Pod);
        second.Child("Lot").Show(OrderDeskModel.Lot()).CastsShadow = false;
        Pad pad = Pads.Pay(second, plan.Pad, OrderDeskModel.Picture, Palette.Green);
        orders._lstDesks.Add(Desk(second, plan, SaveKeyDef.OrderDesk_1, orders));
        second.Add(new LockOrderDesk
        {
            _orderDesk = orders._lstDesks[1],
            _escalate = Pads.Staged(second, new EscalateSO { unlockSpend = RecipeEconomy.SecondDeskPrice }, pad, null),
            _eventId = "order_desk_1",
        });
        return (orders, pad);
    }

    /// <summary>
    /// Eight bodies made for a close-up, and drawn again for the sun, would outweigh the rest of the map.
    /// </summary>
    private static void Lighten(MeshRenderer part)
    {
        // The contact shade under the visitor stands in for the shadow.
        part.CastsShadow = false;
        // The lookup uses the mesh that the part came with. On a miss the thinned mesh is stored,
        // and the assignment's value is what the part gets.
        part.Mesh = LightMeshes.TryGetValue(part.Mesh, out Mesh? light)
            ? light
            : LightMeshes[part.Mesh] = part.Mesh.Thinned(Unnoticed);
    }

    /// <summary>
    /// Entry i of both lists comes from the same stage of the economy's demand, so least and most
    /// stay paired. Each kind gets the same figures.
    /// </summary>
    private static OrderStage Demand(ProductSO kind) => new()
    {
        type = kind.type,
        minDamand = [.. RecipeEconomy.Demand.Select(stage => stage.Least)],
        maxDamand = [.. RecipeEconomy.Demand.Select(stage => stage.Most)],
    };

    /// <summary>
    /// The id names the hand-over zone as well as the desk, so each desk needs its own.
    /// </summary>
    private static OrderDesk Desk(SceneObject parent, DeskPlan plan, string id, OrderBrain orders)
    {
        SceneObject desk = parent.HandOverZone(id, plan.Serve, [.. Wares.Select(ware => ware.Kind.Picture())]);
        SceneObject pod = desk.At("Pod", plan.Pod);
        desk.At("Counter", plan.Counter).KeepWhole(plan.Counter, 1.2f);
        // The bubble is the sign's content rather than the sign, so that it slides along the picture's side instead
        // of being cut there while its customer still stands in the picture.
        SceneObject bubble = pod.Sign(3.3f).Child("Bubble");
        bubble.Transform.LocalScale = new Vector3(0.0095f);
        WorldPanel panel =
            bubble.Add(new WorldPanel { ItemAddress = UIOrderFormComp.URL, IsAlwaysOnTop = true, IsEnabled = false });
        // Bubble pictures are found by the item's URL, and ToDictionary throws on a null or
        // repeated key, so each ware needs a URL of its own. Stand height and morph time come from
        // the model, which keeps the customer on the pod's base and the morph as long as its clip.
        return desk.Add(new OrderDesk
        {
            orderDeskId = id,
            _orderBrain = orders,
            view = new OrderView(panel,
                Wares.ToDictionary(
                    ware => OrderItem.GetUrlFromProductType(ware.Kind.type)!, ware => ware.Kind.Picture())),
            animator = OrderDeskModel.Build(pod.Child("Model"), plan),
            lstQueuePoint = [.. Enumerable.Range(0, QueueLength).Select(
                i => new OrderQueuePoint(desk.At("Queue", plan.QueuePlace(i)).Transform))],
            _depositPosition = pod.Child("Stand", Vector3.Up * OrderDeskModel.StandHeight).Transform,
            _morphParam = new(OrderDeskModel.MorphSeconds, 0.5f, Ease.Linear),
            _rotParam = new(new Vector3(0, 180, 0), 0.14f),
        });
    }
}
