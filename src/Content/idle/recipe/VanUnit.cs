using GlintDash.Engine.Behaviour;
using GlintDash.Engine.Navigation;

namespace GlintDash.Content.Idle;

/// <summary>
/// The van and its pad. It does the rounds with the raw goods: genes to the gene box, white to the stations.
/// </summary>
internal static class VanUnit
{
    private const float Clearance = 0.6f;
    private const float LongestStop = 3;

    private static readonly List<ProductSO> Freight = [Goods.Gene, Goods.White];

    public static SceneObject Build(SceneObject map, Storage whites, RecipeStation[] stations)
    {
        SceneObject unit = map.Child("VanUnit");
        // Whose bay it is, so that it does not lie there unexplained before the van is bought or while it is out.
        unit.Child("BayMark", RecipePlan.VanBay.Centre + Vector3.Up * 0.03f, Signs.FacingUp)
            .Picture(VanModel.Picture, 0, 0.2f, 1.55f).Tint = Color.White.WithAlpha(0.9f);
        unit.At("Bay", RecipePlan.VanBay).KeepWhole(RecipePlan.VanBay, 1.4f);
        SceneObject van = unit.At("Van", RecipePlan.VanBay);
        SceneObject bed = van.Child("Bed", VanModel.Bed);
        Storage load = bed.Store(bed.Slots(2, 2, layers: 5, height: 0), Freight);
        load._isRearrange = true;
        VanModel.Build(van.Child("Model"));

        Navigator driver = van.Add(new Navigator(Roads()) { TurnSpeed = 400 });
        Porter porter = van.Carry(load, SaveKeyDef.AutoCar, Freight);
        van.Add(new CapsuleCollider { Radius = 0.5f, Height = 1.6f, Center = Vector3.Up * 0.8f });
        van.Add(new BehaviourRunner(Rounds(driver, porter, load, whites, stations)));
        Van driven = van.Add(new Van
        {
            _agent = driver,
            _porter = porter,
            _storage = load,
            _propertySO = new UpgradablePropertySO
            {
                objectName = "搬运车", // Van
                lstProperty =
                [
                    Economy.Property("搬运车装载上限", "backpack", RecipeEconomy.VanLoad),
                    Economy.Property("搬运车速度", "bolt", RecipeEconomy.VanSpeed),
                ],
            },
        });
        Pads.Properties(unit, RecipePlan.VanPad, VanModel.Picture, van, driven._propertySO, driven._porpertiesKey);
        return unit;
    }

    private static WalkableArea Roads()
    {
        var roads = new WalkableArea(FootprintOf(RecipePlan.Floor), Clearance);
        foreach (Plot obstacle in RecipePlan.Obstacles)
        {
            roads.Block(FootprintOf(obstacle));
        }

        return roads;

        static Footprint FootprintOf(Plot plot) => Footprint.Around(plot.Centre, plot.Width, plot.Depth);
    }

    /// <summary>Each round makes every stop that is worth making, in the order in which the goods flow.</summary>
    private static Branch Rounds(
        Navigator driver, Porter porter, Storage load, Storage whites, RecipeStation[] stations)
    {
        Plot tray = YardPlan.GeneCreatorTray;
        return Branch.AllOf(
        [
            Stop(new Vector3(tray.X, 0, tray.North + Clearance), () => !porter.IsFull, seconds: 1.5f),
            Stop(RecipePlan.GeneDrop.Centre, () => Carries(Goods.Gene)),
            Stop(RecipePlan.WhiteTray.Centre with { X = RecipePlan.Chain.East + Clearance },
                () => !porter.IsFull && whites.productCount > 0),

            // The dearest colour first, since the white may not last.
            .. stations.AsEnumerable().Reverse().Select(station => Stop(
                station.Plan.Drop.Centre,
                () => Carries(Goods.White) && station.Input is { IsRunning: true, HasRoom: true })),
        ]);

        bool Carries(ProductSO kind) => load.GetProductCount(kind.type) > 0;

        Branch Stop(Vector3 place, Func<bool> hasBusiness, float seconds = LongestStop) => Branch.FirstOf(
            new Check(() => !hasBusiness()),
            Branch.AllOf(new TravelTo(driver, place), new Linger(seconds, until: () => !hasBusiness())));
    }
}
