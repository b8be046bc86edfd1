namespace GlintDash.Tests;

/// <summary>The stress tests run in a short form, unless GLINTDASH_FULL_STRESS is set.</summary>
internal static class StressSize
{
    public static int Of(int brief, int full) =>
        string.IsNullOrEmpty(Environment.GetEnvironmentVariable("GLINTDASH_FULL_STRESS")) ? brief : full;
}
