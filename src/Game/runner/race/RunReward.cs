namespace GlintDash.Runner;

/// <summary>
/// What the last run earned: its rank's reward and its coins, paid as pickups that wait in the laboratory. The debt is
/// stored from the finish line until it is paid, so closing the game in between loses nothing.
/// </summary>
public static class RunReward
{
    private const int _addMult = 20;
    private const int FirstRichRun = 7;

    public static int ForRank => (Progress.parkourRank, IsRich: RunCounter.NextRun >= FirstRichRun) switch
    {
        (1, var isRich) => isRich ? 400 : 150,
        (2, var isRich) => isRich ? 200 : 100,
        (3, var isRich) => isRich ? 100 : 50,
        _ => 0,
    };

    public static int Sum => ForRank + Progress.parkourCount;

    private static IdleInfoManager Progress => IdleInfoManager.Inst;

    public static void Owe()
    {
        Progress.SetRewardOwed(true);
        Progress.ModifiedRegistry();
    }

    /// <summary>Pays the plain reward and moves the creature on a level.</summary>
    public static void Pay()
    {
        Progress.SetNextMorvidLevel();
        Progress.SetRewardOwed(false);
        AddPickups(PickupsOf(Sum));
    }

    public static void PayIfOwed()
    {
        if (Progress.gameInfo.rewardOwed)
        {
            Pay();
        }
    }

    /// <summary>Puts a larger sum in the place of the plain one, which has been paid.</summary>
    public static void RaiseTo(int sum) => AddPickups(PickupsOf(sum) - PickupsOf(Sum));

    private static int PickupsOf(int sum) => sum / _addMult + (sum % _addMult > 0 ? 1 : 0);

    private static void AddPickups(int count)
    {
        Progress.SetAddCollect(count);
        Progress.ModifiedRegistry();
    }
}
