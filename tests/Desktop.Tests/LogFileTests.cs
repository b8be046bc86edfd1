/*
 * Logs through the global Log into a size-limited LogFile in a scratch folder, then checks the
 * files it leaves and that logging goes on without an exception once the folder is deleted.
 */
using GlintDash.Engine;
using GlintDash.Engine.Desktop;

namespace GlintDash.Tests;

[Collection(nameof(World))]
public sealed class LogFileTests
{
    [Fact]
    public void ItKeepsTheNewestLinesWithinItsLimitAndSurvivesLosingItsFolder()
    {
        using var scratch = new ScratchFolder();
        DirectoryInfo folder = Directory.CreateDirectory(Path.Combine(scratch.Path, "data"));
        string path = Path.Combine(folder.FullName, "game.log");
        using var log = new LogFile(path, limitBytes: 1000);

        Log.Info(new string('x', 5000));
        // The 5000 characters are cut to exactly the limit.
        Assert.Equal(1000, new FileInfo(path).Length);
        for (int i = 0; i < 200; i++)
        {
            Log.Info($"line {i}");
            Log.Info($"line {i}");
        }

        Assert.Equal(2, folder.GetFiles().Length);
        Assert.All(folder.GetFiles(), file => Assert.InRange(file.Length, 1, 1000));
        // Each message is logged twice in a row, yet the current file must hold the last one once.
        Assert.Single(File.ReadLines(path), line => line.EndsWith("line 199", StringComparison.Ordinal));

        folder.Delete(recursive: true);
        Assert.Null(Record.Exception(() => Log.Info("nowhere to go")));
    }
}
