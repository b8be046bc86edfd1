/*
 * Runs several lanes in parallel, each with its own display, data folder and random seed. A lane
 * seeds the folder with known progress, then repeatedly starts the game on it, waits until it has
 * saved, and ends it at a random moment. What is left on disk is read through StoredProgress, and
 * each round builds on the files of the one before.
 */
using System.Collections.Concurrent;
using Xunit.Abstractions;

namespace GlintDash.Tests;

/// <summary>The real program, killed outright while the factory is saving.</summary>
public sealed class KillTests(ITestOutputHelper output)
{
    private const int Games = 4;

    // A gene creator at work changes the record store in every frame, and a buff the save file.
    private const string Preferences = """
        {"cur_lv":2,"idle_game_data":"{\"knapsack\":\"{\\\"Money\\\":77}\",\"machine_autocreate\":\"{\\\"isUnlock\\\":true}\"}"}
        """;

    private const string Save = """{"Buff_MoveSpeed":{"type":"Single","value":100000}}""";

    [Fact]
    public void EveryRestartLoadsAndGoesOnFromWhereTheLastOneWas()
    {
        int kills = StressSize.Of(brief: 3, full: 200);
        // Each lane gets at least 3 kills: 3 make one lane of 3, and 200 make four lanes of 50.
        int games = Math.Min(Games, kills / 3);
        ConcurrentBag<double> secondsLost = [];
        Parallel.For(0, games, seed =>
        {
            var random = new Random(seed);
            using var display = new VirtualDisplay();
            using var data = new ScratchFolder();
            File.WriteAllText(Path.Combine(data.Path, "preferences.json"), Preferences);
            File.WriteAllText(Path.Combine(data.Path, "save.json"), Save);
            var stored = new StoredProgress(data.Path);
            for (int kill = 0; kill < kills / games; kill++)
            {
                float buffBefore = stored.BuffSeconds;
                using (RunningGame.Launch(display.Name, "--data-dir", data.Path))
                {
                    // A value below the last one shows that this run has loaded the save and
                    // written it again.
                    Patience.Until("the factory runs on", () => stored.BuffSeconds < buffBefore);
                    Thread.Sleep(random.Next(4000));
                    secondsLost.Add(stored.Age.TotalSeconds);
                }

                Assert.Equal((2, 77), (stored.RunCounter, stored.Purse));
                // Leaving the block killed the process and waited for it, so nothing writes while
                // this reads.
                Assert.InRange(stored.BuffSeconds, buffBefore - 60, buffBefore);
            }

            Assert.Empty(stored.LoggedErrors);
            Assert.DoesNotContain("Warning", File.ReadAllText(Path.Combine(data.Path, "game.log")));
        });

        output.WriteLine($"{secondsLost.Count} kills; the save file was at most {secondsLost.Max():0.00} s old");
    }
}
