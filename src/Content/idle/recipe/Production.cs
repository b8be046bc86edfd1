namespace GlintDash.Content.Idle;

/// <summary>The pieces that the recipe map's chain and stations are put together from.</summary>
internal static class Production
{
    private const float SlotSpacing = 0.62f;
    private const float BeltSpeed = 1.6f;
    private const float Overhang = 0.25f;

    /// <summary>How far beyond a tray's edge a carrier's body starts taking from it.</summary>
    private const float Reach = 0.6f;

    /// <summary>How high over the floor the tag that says a stack is full hangs before it, and how tall it is.</summary>
    private const float FullTagHeight = 0.45f;

    private const float FullTagSize = 0.46f;

    /// <summary>A straight belt between two places on the floor.</summary>
    public static Belt Belt(
        this SceneObject parent, Vector3 from, Vector3 to, ProductSO kind, SceneObject? source = null)
    {
        BeltModel.Lay(parent, from - (to - from).Normalized * Overhang, to + (to - from).Normalized * Overhang);
        Vector3 top = Vector3.Up * LinePlan.BeltHeight;
        int gaps = (int)(Vector3.Distance(from, to) / SlotSpacing);
        return parent.At("Belt", from + top).Add(new Belt
        {
            withdrawObj = source,
            _lstTypes = [kind.type],
            _moveSpeed = BeltSpeed,
            _lstItems = [.. Enumerable.Range(0, gaps + 1).Select(
                i => new BeltItem(Vector3.Lerp(from, to, (float)i / gaps) + top))],
        });
    }

    public static Producer Producer(
        this SceneObject machine, FormulaSO formula, float seconds, SceneObject source, SceneObject output)
    {
        SceneObject works = machine.Child("Works", Vector3.Up * YardPlan.TrayHeight);
        return works.Add(new Producer
        {
            formula = formula,
            withdrawObj = source,
            depositObj = output,
            timer = works.Timer(seconds),
            _createParam = new(0.25f, Ease.QuadOut),
        });
    }

    /// <summary>A tray that goods leave from the bottom, so that the rest settles.</summary>
    public static Storage Stack(this SceneObject parent, Plot plot, Color color, int layers)
    {
        SceneObject store = parent.At("Store", plot);

        // It asks for no kind by name, so carriers that touch it put nothing back.
        Storage storage = store.Store(store.Tray(plot, color, layers), []);
        storage._isRearrange = true;
        return storage;
    }

    /// <summary>
    /// A stack that carriers take from by standing beside it. Once full, a small tag on its front edge says so: a
    /// word riding on top of a tall pile would float up among the machines behind it, beside the next one's.
    /// </summary>
    public static Storage Outlet(this SceneObject parent, Plot plot, Color color, int layers)
    {
        Storage storage = parent.Stack(plot, color, layers);
        SceneObject rider = storage.Object.Sensing(plot.Width + 2 * Reach, plot.Depth + 2 * Reach).Child("Rider");
        rider.Add(new FullWarning
        {
            _storage = storage,
            _warningObj = rider.Sign(FullTagHeight, z: -plot.Depth / 2 - 0.1f).Full(FullTagSize),
            _floorCount = storage.pointCount / layers,
        });
        return storage;
    }
}
