namespace GlintDash.Framework;

/// <summary>
/// Brings stored numbers that no play can produce back into range, keeping the rest. A negative purse, for one, would
/// refuse every gain.
/// </summary>
internal static class ProgressRepair
{
    /// <summary>Far beyond any real count, and far enough from overflow to be added to and multiplied.</summary>
    private const int LargestCount = 1_000_000;

    public static void Mend(GameInfo info)
    {
        info.idleStage = InRange(nameof(info.idleStage), info.idleStage, 0, LargestCount);
        info.rewardCount = InRange(nameof(info.rewardCount), info.rewardCount, 0, LargestCount);
        info.parkourCount = InRange(nameof(info.parkourCount), info.parkourCount, 0, LargestCount);
        info.parkourRank = InRange(nameof(info.parkourRank), info.parkourRank, 0, LargestCount);
        info.morvidLevel = InRange(nameof(info.morvidLevel), info.morvidLevel, 1, LargestCount);
    }

    public static void Mend(Dictionary<string, int> knapsack)
    {
        foreach ((string name, int count) in knapsack.ToArray())
        {
            knapsack[name] = InRange(name, count, 0, int.MaxValue);
        }
    }

    public static int InRange(string name, int value, int min, int max)
    {
        int mended = Math.Clamp(value, min, max);
        if (mended != value)
        {
            Log.Warning($"@IdleInfoManager the stored {name} of {value} is out of range; using {mended}");
        }

        return mended;
    }
}
