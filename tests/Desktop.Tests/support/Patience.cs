using System.Diagnostics;

namespace GlintDash.Tests;

/// <summary>Waits for another process to get somewhere. The limit only ends a hang; it is no speed check.</summary>
internal static class Patience
{
    public static readonly TimeSpan Limit = TimeSpan.FromMinutes(2);

    public static void Until(string expectation, Func<bool> isMet)
    {
        var waited = Stopwatch.StartNew();
        while (!isMet())
        {
            Assert.True(waited.Elapsed < Limit, $"Gave up waiting until {expectation}.");
            Thread.Sleep(100);
        }
    }
}
