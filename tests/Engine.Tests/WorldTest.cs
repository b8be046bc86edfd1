// There is one current world at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace GlintDash.Tests;

/// <summary>Gives each test a fresh headless world, and fails it if an error is logged that it did not take.</summary>
public abstract class WorldTest : IDisposable
{
    private readonly List<string> _errors = [];

    protected WorldTest()
    {
        World = new World(new Platform { Time = Time });
        Log.Written += Record;
    }

    protected ManualTime Time { get; } = new();

    protected World World { get; }

    public void Dispose()
    {
        World.Dispose();
        Log.Written -= Record;
        Assert.Empty(_errors);
    }

    protected void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Time.Advance(1.0 / 60);
            World.Step();
        }
    }

    protected void Run(float seconds) => Step((int)MathF.Round(seconds * 60));

    /// <summary>The errors logged so far, which then no longer fail the test.</summary>
    protected string[] TakeErrors()
    {
        string[] errors = [.. _errors];
        _errors.Clear();
        return errors;
    }

    private void Record(LogEntry entry)
    {
        if (entry.Level >= LogLevel.Error)
        {
            _errors.Add(entry.Message);
        }
    }
}
