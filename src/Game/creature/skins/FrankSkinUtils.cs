namespace GlintDash.Creature;

/// <summary>When hats go on sale: one more every second run.</summary>
public static class FrankSkinUtils
{
    public static bool CanHat4Sale(FrankHat hat) => RunCounter.NextRun >= 2 * (int)hat + 1;

    public static FrankHat Hat4SaleInLevel(int level) =>
        level % 2 == 0 && level / 2 < (int)FrankHat.MAX ? (FrankHat)(level / 2) : FrankHat.NONE;
}
