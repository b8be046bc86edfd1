namespace GlintDash.Content.Idle;

/// <summary>
/// Where everything stands on the recipe map. From west to east: the chain that makes white, the three stations that
/// colour it, and the shop.
/// </summary>
internal static class RecipePlan
{
    public static readonly Plot Floor = Plot.Between(-10, -15, 17.4f, 11);

    /// <summary>Where the camera's mark may go, so that the picture ends at the walls.</summary>
    public static readonly Plot View = Plot.Between(-6, -7.8f, 13.8f, 6);

    public static readonly Plot GeneBox = new(-5.2f, -1.5f, 3, 2.8f);
    public static readonly Plot GeneDrop = new(-5.2f, -3.9f, 2.4f, 1.8f);
    public static readonly Plot PartPad = Plot.Square(-8.2f, -3.2f, YardPlan.PadSide);

    /// <summary>The chain runs north, east and back south. The doctor stays out of it.</summary>
    public static readonly Plot Chain = Plot.Between(-10, -0.2f, -3.1f, 11);
    public static readonly Vector3 CyanMachine = new(-8.3f, 0, 2.9f);
    public static readonly Vector3 PurpleMachine = new(-8.3f, 0, 8.2f);
    public static readonly Vector3 WhiteMachine = new(-4.2f, 0, 8.2f);
    public static readonly Plot WhiteTray = new(-4.1f, 2.9f, 2, 2);

    public static readonly StationPlan Orange = new(-0.8f);
    public static readonly StationPlan Green = new(4.1f);
    public static readonly StationPlan Blue = new(8.9f);

    /// <summary>The customers' side of the counters.</summary>
    public static readonly Plot Shop = Plot.Between(10.2f, -7, 17.4f, 11);
    public static readonly DeskPlan[] Desks = [new(12), new(15.6f)];
    public static readonly Plot Door = new(13.8f, 11, 3.2f, 0.5f);

    /// <summary>Both begin out of sight, beyond the door. The way out is walked backwards.</summary>
    public static readonly Vector3[] WayIn = [new(13.2f, 0, 24), new(13.2f, 0, 6), new(13.2f, 0, 2.2f)];
    public static readonly Vector3[] WayOut = [new(14.4f, 0, 24), new(14.4f, 0, 2), new(13.8f, 0, -3.9f)];

    public static readonly Plot MoneyDesk = Plot.Square(7.8f, -9.6f, 2.2f);
    public static readonly Plot Bin = Plot.Square(4.4f, -6.3f, 1.3f);
    public static readonly Plot BinDrop = new(4.4f, -7.7f, 2.2f, 1.3f);
    public static readonly Plot VanPad = Plot.Square(4.4f, -13.3f, YardPlan.PadSide);
    public static readonly Plot VanBay = new(4.4f, -10.8f, 1.7f, 2.3f);
    public static readonly Plot Statue = Plot.Square(13.8f, -12.9f, 2.6f);

    /// <summary>All that the van drives round, built yet or not.</summary>
    public static IEnumerable<Plot> Obstacles =>
    [
        YardPlan.RewardTable, YardPlan.GeneCreator, YardPlan.GeneCreatorTray,
        GeneBox, Chain, Orange.Row, Green.Row, Blue.Row, Shop, Bin, Statue,
    ];
}

/// <summary>A station: one row from west to east, fed from the south.</summary>
internal readonly record struct StationPlan(float Z)
{
    public Plot Drop => new(1.8f, Z - 1.7f, 2, 1.6f);

    public Plot InputTray => Plot.Square(1.6f, Z, 1.3f);

    public Plot Machine => new(5.3f, Z, 2.6f, 2);

    public Plot OutputTray => new(7.7f, Z, 1.8f, 1.3f);

    public Plot Row => Plot.Between(InputTray.West, Z - 0.9f, OutputTray.East, Z + 0.9f);

    public Plot UnlockPad => Plot.Square(5.3f, Z - 1.7f, YardPlan.PadSide);

    public Plot UpgradePad => Plot.Square(-0.3f, Z + 0.7f, YardPlan.PadSide);
}

/// <summary>
/// An order desk: the doctor south of its counter, the customer in the pod behind it, the queue beyond.
/// </summary>
internal readonly record struct DeskPlan(float X)
{
    public Plot Counter => new(X, -6.6f, 2.6f, 0.8f);

    public Plot Serve => new(X, -8, 2.6f, 1.7f);

    public Plot Pad => Plot.Square(X, -8.2f, YardPlan.PadSide);

    public Vector3 Pod => new(X, 0, -5.1f);

    public Vector3 QueuePlace(int place) => new(X, 0, -2.1f + 1.45f * place);
}
