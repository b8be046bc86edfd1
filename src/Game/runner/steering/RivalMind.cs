namespace GlintDash.Runner;

/// <summary>What the rivals' compasses share: when to think again, and whether to want the good door.</summary>
internal static class RivalMind
{
    /// <summary>
    /// Rivals are this many times less clever on the course that introduces the player's newest part.
    /// </summary>
    private const float NewPartHandicap = 5;

    /// <summary>Whether a decision is due; if so, the next one is set. It goes by real time.</summary>
    public static bool IsTimeToDecide(ref float nextCheckTime, Vector2 timeRange)
    {
        if (Clock.RealTime <= nextCheckTime)
        {
            return false;
        }

        nextCheckTime = Clock.RealTime + Chance.Range(timeRange.X, timeRange.Y);
        return true;
    }

    public static bool WantsGoodDoor(float probability)
    {
        IdleInfoManager progress = IdleInfoManager.Inst;
        return Chance.Odds(
            progress.morvidLevel == progress.partStartLevel ? probability / NewPartHandicap : probability);
    }

    public static bool IsGood(Transform door) => door.Object.Require<FrankensteinPartDoor>().isGoodChoise;
}
