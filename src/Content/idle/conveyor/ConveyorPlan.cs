namespace GlintDash.Content.Idle;

/// <summary>
/// Where everything stands on the conveyor map. Goods flow from west to east: out of the gene machine, up and down
/// the ball line, up and down the juice line, and into the truck.
/// </summary>
internal static class ConveyorPlan
{
    /// <summary>All that can be walked on. The walls stand just outside it.</summary>
    public static readonly Plot Floor = Plot.Between(-10, -15, 8.5f, 19);

    /// <summary>
    /// Where the camera's mark may go: far enough in that the picture ends at the south wall, the display cases and
    /// just past the far side of the road, with the doctor's camera looking north over the rest. To the east it may go
    /// far enough that the parked truck, tall as it is, fits whole between the road's edges.
    /// </summary>
    public static readonly Plot View = Plot.Between(-6, -7.8f, 7.8f, 14);

    /// <summary>
    /// The machine with its tank. Genes go in at its south face; boxes leave north, or east to the tray.
    /// </summary>
    public static readonly Plot GeneMachine = new(-5.2f, -1.5f, 3, 2.8f);
    public static readonly Plot GeneDrop = new(-5.2f, -3.9f, 2.4f, 1.8f);
    public static readonly Plot TankPad = Plot.Square(-8.2f, -3.2f, YardPlan.PadSide);
    public static readonly Plot BoxTray = new(-2.5f, -2.1f, 2, 1.4f);

    public static readonly LinePlan BallLine = new(FeedX: -5.2f, PadX: -7.2f, Tray: new Plot(-0.3f, -0.9f, 2, 1.4f));
    public static readonly LinePlan JuiceLine = new(FeedX: 1, PadX: 7.2f, Tray: new Plot(5.2f, -0.9f, 2, 1.4f));

    /// <summary>The short belt, running east, that joins the two lines once the juice line has a station.</summary>
    public static readonly Plot LinkBelt = new(0, LinePlan.StartZ, 1, LinePlan.BeltWidth);

    /// <summary>Takes the place of the box and ball trays, which are gone by the time it appears.</summary>
    public static readonly Plot SwitchPad = Plot.Square(0.4f, -2.2f, 2.6f);

    /// <summary>A bench between the map switch and the dock, with the pad on which the doctor works at it.</summary>
    public static readonly Plot WorkBench = new(3.6f, -3.3f, 1.8f, 0.8f);
    public static readonly Plot WorkPad = Plot.Square(3.6f, -4.9f, YardPlan.PadSide);

    /// <summary>
    /// Outside the east edge of the floor. The truck parks with its doors to the south and leaves north.
    /// </summary>
    public static readonly Plot Road = Plot.Between(8.7f, -30, 12.1f, 44);
    public static readonly Plot Truck = new(10.4f, -3, 2.3f, 4.6f);

    /// <summary>The pallet on which goods wait for the truck.</summary>
    public static readonly Plot Dock = Plot.Square(7.4f, -5.4f, 2);
    public static readonly Plot TruckDrop = new(7.2f, -7.5f, 2.4f, 1.8f);
    public static readonly Plot MoneyDesk = Plot.Square(3.7f, -8.2f, 2.2f);
    public static readonly Plot TruckPad = Plot.Square(7.2f, -10.8f, YardPlan.PadSide);

    /// <summary>
    /// The display cases line the west wall; the last place, where the newest stands, is the southmost.
    /// </summary>
    public static Plot DisplayCase(int place, int places) =>
        Plot.Square(-9.35f, 0.8f + (places - 1 - place) * 1.4f, 1.2f);
}
