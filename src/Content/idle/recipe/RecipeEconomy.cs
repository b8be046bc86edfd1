namespace GlintDash.Content.Idle;

/// <summary>
/// Every price and rate of the recipe map. The Workbench's <c>play</c> shows what a change does to the pace.
/// </summary>
internal static class RecipeEconomy
{
    public const float ChainSeconds = 0.9f;
    public const float StationSeconds = 1.5f;
    public const int SecondDeskPrice = 12000;

    /// <summary>Orders after an upgrade until customers ask for the most.</summary>
    public const int OrdersToFullDemand = 8;

    /// <summary>Orders of two colours until someone asks for blue.</summary>
    public const int OrdersBeforeBlue = 45;

    public static readonly StationTerms Orange =
        new(Worth: 80, Unlock: 0, Upgrades: [4500, 14000, 28000, 45000, 62000]);
    public static readonly StationTerms Green =
        new(Worth: 170, Unlock: 15000, Upgrades: [22000, 33000, 48000, 64000, 72000]);
    public static readonly StationTerms Blue =
        new(Worth: 340, Unlock: 35000, Upgrades: [42000, 54000, 66000, 75000, 80000]);

    /// <summary>
    /// A station as it comes and after each upgrade: its trays' sizes, and the products from one white.
    /// </summary>
    public static readonly (int Input, int Output, int Batch)[] StationLevels =
        [(4, 6, 1), (4, 12, 2), (8, 18, 2), (8, 18, 3), (12, 24, 3), (12, 24, 4)];

    /// <summary>The units of a colour in one order, by the upgrade that its station's pad is offering.</summary>
    public static readonly (int Least, int Most)[] Demand = [(2, 5), (4, 7), (5, 8), (6, 9), (7, 10)];

    // Each level's value, and the price of reaching it.
    public static readonly (float Value, int Price)[] VanLoad =
        [(6, 0), (8, 9500), (12, 25000), (16, 39000), (20, 58000)];
    public static readonly (float Value, int Price)[] VanSpeed =
        [(3, 0), (3.7f, 13000), (4.4f, 30000), (5.2f, 50000), (6, 69000)];

    /// <summary>The gene machine's prices carry on, behind a stage for the part that the player starts with.</summary>
    public static EscalateSO Parts => new() { lstStageSpend = [Economy.PartPrices[0], .. Economy.PartPrices] };
}

/// <param name="Worth">What a customer pays for one unit.</param>
internal sealed record StationTerms(int Worth, int Unlock, int[] Upgrades)
{
    public EscalatProducerSO Table => new()
    {
        unlockSpend = Unlock,
        lstStageSpend = [.. Upgrades],
        lstStuffMaxCount = [.. RecipeEconomy.StationLevels.Select(level => level.Input)],
        lstProductMaxCount = [.. RecipeEconomy.StationLevels.Select(level => level.Output)],
        lstDepleteRatio = [.. RecipeEconomy.StationLevels.Select(level => level.Batch)],
    };
}
