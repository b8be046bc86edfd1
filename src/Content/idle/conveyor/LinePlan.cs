namespace GlintDash.Content.Idle;

/// <summary>
/// The floor plan of one conveyor line: a feed belt running north, a return belt running south to the tray, and rows
/// of stations between them, which goods cross from west to east. The line grows north by one section a station.
/// </summary>
internal sealed record LinePlan(float FeedX, float PadX, Plot Tray)
{
    public const int Stations = 5;
    public const int PointsPerSection = 3;
    public const float SectionLength = 3.2f;
    public const float BeltWidth = 1;

    /// <summary>The height of the surface that goods ride on.</summary>
    public const float BeltHeight = 0.45f;

    /// <summary>Where the feed belt begins and the return belt ends.</summary>
    public const float StartZ = 0.4f;

    public float ReturnX => FeedX + 4.2f;

    public float StationX => (FeedX + ReturnX) / 2;

    public static float RowZ(int station) => StartZ + (station + 1) * SectionLength;

    /// <summary>The machine alone; short belts join it to the feed and return belts.</summary>
    public Plot Station(int station) => new(StationX, RowZ(station), 1.7f, 1.9f);

    public Plot Pad(int station) => Plot.Square(PadX, RowZ(station), YardPlan.PadSide);

    /// <summary>The ground that a station brings with it: itself and its stretch of both belts.</summary>
    public Plot Section(int station) => Plot.Between(
        FeedX - BeltWidth / 2,
        station == 0 ? StartZ - BeltWidth / 2 : RowZ(station - 1) + BeltWidth / 2,
        ReturnX + BeltWidth / 2,
        RowZ(station) + BeltWidth / 2);
}
