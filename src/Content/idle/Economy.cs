namespace GlintDash.Content.Idle;

/// <summary>
/// Every price and rate of the yard and the conveyor map. After a change, run the Workbench's <c>play</c>: it prints
/// when each thing gets bought.
/// </summary>
internal static class Economy
{
    public const int UnitsPerGene = 20;
    public const int BoxWorth = 2;
    public const int BallWorth = 3;
    public const float StationSeconds = 2;
    public const float CreatorSeconds = 6;
    public const int CreatorPrice = 100;
    public const int MapSwitchPrice = 5500;

    /// <summary>By the number of stations on both lines together, from two.</summary>
    public static readonly int[] JuicePrices = [4, 6, 9, 13, 18, 24, 32, 42, 55];

    public static readonly int[] BallStationPrices = [30, 70, 280, 900, 2700];
    public static readonly int[] JuiceStationPrices = [40, 150, 500, 1600, 4000];

    /// <summary>Each is an upgrade of the gene machine, and brings a body part.</summary>
    public static readonly int[] PartPrices = [16, 50, 200, 440, 800, 1500, 2400, 5800, 6400, 7000];

    /// <summary>The gene machine, as it comes and after each upgrade.</summary>
    public static readonly (int UnitsPerBox, float Seconds)[] GeneMachine =
    [
        (20, 0.9f), (18, 0.85f), (16, 0.8f), (15, 0.75f), (14, 0.7f), (13, 0.65f),
        (12, 0.6f), (11, 0.56f), (10, 0.52f), (9, 0.48f), (8, 0.45f),
    ];

    public static readonly int[] CreatorUpgradePrices = [320, 1000, 2500];
    public static readonly int[] GenesPerCycle = [1, 2, 3, 4];

    // Each level's value, and the price of reaching it.
    public static readonly (float Value, int Price)[] CarryLimit =
        [(10, 0), (14, 60), (18, 240), (22, 680), (26, 1300), (30, 3000)];
    public static readonly (float Value, int Price)[] WalkSpeed =
        [(5, 0), (5.4f, 90), (5.8f, 380), (6.2f, 1200), (6.6f, 3300)];
    public static readonly (float Value, int Price)[] TripSeconds = [(7, 0), (5.5f, 170), (4, 620), (2.5f, 2000)];
    public static readonly (float Value, int Price)[] TruckLoad = [(20, 0), (28, 120), (38, 540), (50, 1800)];

    /// <summary>A row of the upgrade panel. Its name is the key of its text.</summary>
    public static UpgradablePropertyItem Property(string name, string icon, (float Value, int Price)[] levels) => new()
    {
        tipText = name,
        icon = KitPictures.Icon(icon),
        stageProperty = [.. levels.Select(level => level.Value)],
        stageCost = [.. levels.Select(level => level.Price)],
    };
}
