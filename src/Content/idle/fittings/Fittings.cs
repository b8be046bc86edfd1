namespace GlintDash.Content.Idle;

/// <summary>The small pieces that both maps are put together from: places, walls, slots, trays and labels.</summary>
internal static class Fittings
{
    private const float SlotSpacing = 0.58f;

    /// <summary>How far beyond its marking a zone for handing goods over notices a carrier.</summary>
    private const float HandOverReach = 0.5f;

    /// <summary>A child that stands on a plot of the floor, wherever its parent is.</summary>
    public static SceneObject At(this SceneObject parent, string name, Plot plot) => parent.At(name, plot.Centre);

    public static SceneObject At(this SceneObject parent, string name, Vector3 position)
    {
        SceneObject child = parent.Child(name);
        child.Transform.Position = position;
        return child;
    }

    /// <summary>Keeps the doctor off a plot.</summary>
    public static void Block(this SceneObject parent, Plot plot) => parent.At("Solid", plot)
        .Add(new BoxCollider { Size = new(plot.Width, 4, plot.Depth), IsSolid = true, Layers = IdleLayers.CarriersOnly });

    /// <summary>Walls a floor in.</summary>
    public static void Enclose(this SceneObject parent, Plot floor)
    {
        parent.Block(Plot.Between(floor.West - 2, floor.South, floor.West, floor.North));
        parent.Block(Plot.Between(floor.East, floor.South, floor.East + 2, floor.North));
        parent.Block(Plot.Between(floor.West, floor.South - 2, floor.East, floor.South));
        parent.Block(Plot.Between(floor.West, floor.North, floor.East, floor.North + 2));
    }

    /// <summary>A volume on the floor, around the object, that notices carriers.</summary>
    public static SceneObject Sensing(this SceneObject spot, float width, float depth)
    {
        spot.Add(new BoxCollider { Size = new(width, 3, depth), Layers = IdleLayers.CarriersOnly });
        return spot;
    }

    /// <summary>Places for goods, filled a layer at a time, centred on the object at a height.</summary>
    public static List<Transform> Slots(
        this SceneObject holder, int columns, int rows, int layers, float height, float layer = Goods.Layer) =>
    [
        .. Enumerable.Range(0, columns * rows * layers).Select(i => holder.Child("Slot", new Vector3(
            (i % columns - (columns - 1) / 2f) * SlotSpacing,
            height + i / (columns * rows) * layer,
            ((rows - 1) / 2f - i / columns % rows) * SlotSpacing)).Transform),
    ];

    /// <summary>A low table and the slots on it.</summary>
    public static List<Transform> Tray(this SceneObject parent, Plot plot, Color color, int layers)
    {
        SceneObject tray = parent.At("Tray", plot);
        tray.Show(FurnitureModel.Tray(plot, color));
        tray.Block(plot);
        tray.Shadow(plot);
        tray.KeepWhole(plot, 0.6f);
        return tray.Slots(
            (int)(plot.Width / SlotSpacing), (int)(plot.Depth / SlotSpacing), layers, YardPlan.TrayHeight);
    }

    public static Storage Store(this SceneObject holder, List<Transform> slots, IEnumerable<ProductSO> kinds) =>
        holder.Add(new Storage
        {
            _lstPoint = slots,
            _maxDepositCount = slots.Count,
            _lstTypes = kinds.Types(),
            _rotParam = new(Vector3.Zero, 0.2f),
        });

    /// <summary>A marked patch of floor on which carriers hand these kinds over to a holder.</summary>
    public static Receiver DropZone(
        this SceneObject parent, Plot plot, SceneObject holder, params IReadOnlyList<ProductSO> kinds) =>
        parent.HandOverZone("DropZone", plot, [.. kinds.Select(Goods.Picture)])
            .Add(new Receiver { _depositObj = holder, _lstTypes = kinds.Types() });

    /// <summary>
    /// A marked patch of floor where carriers hand goods over. It notices them a little beyond its marking: seen
    /// from the camera, the doctor and the stack that he holds out in front of him cover the patch well before his
    /// feet reach its edge, above all when he comes from the camera's side.
    /// </summary>
    public static SceneObject HandOverZone(this SceneObject parent, string name, Plot plot, Texture[] pictures)
    {
        float reach = 2 * HandOverReach;
        SceneObject zone = parent.At(name, plot).Sensing(plot.Width + reach, plot.Depth + reach);
        Signs.MarkZone(zone, plot, pictures);
        return zone;
    }

    public static TimerTrigger Timer(this SceneObject owner, float seconds) =>
        owner.Add(new TimerTrigger { _timing = seconds, _spacingTime = seconds });

    /// <summary>Makes one of a kind each time its timer runs out, and tosses it from a spout to a free slot.</summary>
    public static TimingCreateToPoint Spawner(
        this SceneObject owner, ProductSO kind, float seconds, Vector3 spout, List<Transform> slots) =>
        owner.Add(new TimingCreateToPoint
        {
            creator = owner.Add(new PrefabsCreator { createPref = kind.prefabs, isCreate = true }),
            timer = owner.Timer(seconds),
            _createPoint = owner.Child("Spout", spout).Transform,
            _lstVacancyPoint = slots,
            _createTween = new(0.3f, Ease.Linear),
            _hopHeight = 0.7f,
        });

    public static AudioSource Hum(this SceneObject machine) =>
        machine.Add(new AudioSource { Loops = true, Range = 10 });
}
