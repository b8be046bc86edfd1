namespace GlintDash.Tests;

/// <summary>The stress tests run in a short form, unless GLINTDASH_FULL_STRESS is set.</summary>
internal static class StressSize
{
    public static bool IsFull => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("GLINTDASH_FULL_STRESS"));

    public static int Of(int brief, int full) => IsFull ? full : brief;
}
