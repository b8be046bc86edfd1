namespace GlintDash.Framework;

/// <summary>Reads the stored run counter, which is the number of the next run.</summary>
public static class RunCounter
{
    public static int NextRun => Math.Max(1, Preferences.GetInt(PrefsDef.CUR_LV, 1));

    /// <summary>The level by which analytics and the guide measure the player's progress.</summary>
    public static int FinishedRuns => NextRun - 1;
}
