using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using GlintDash.Content;

namespace GlintDash.Workbench;

/// <summary>
/// The real game on a clock turned by hand, for tests, pictures and the benchmark. It begins as an empty world with
/// the content registered and the timers running; <see cref="Boot"/> starts the game in it. The game's state is
/// static, so a process or load context can hold only one.
/// </summary>
public sealed class HeadlessGame : IDisposable
{
    public const int FramesPerSecond = 60;

    private readonly ConcurrentQueue<LogEntry> _log = new();

    /// <param name="platform">The seed, locale, data folder and the rest; its time is replaced.</param>
    public HeadlessGame(Platform? platform = null)
    {
        Log.Written += _log.Enqueue;
        World = new World((platform ?? new Platform()) with { Time = Time });
        GameContent.Register();
        new SceneObject(nameof(Core)).Add<Core>();
    }

    /// <summary>Raised after every frame.</summary>
    public event Action? Stepped;

    public World World { get; }

    public ManualTime Time { get; } = new();

    /// <summary>Everything logged that has not been taken.</summary>
    public IReadOnlyCollection<LogEntry> Logged => _log;

    /// <summary>Loads the first scene, as the program does. The next frame opens the title screen.</summary>
    public void Launch() => Scenes.Load(GameContent.FirstScene);

    /// <summary>Launches, and runs until the mode that the stored progress leads to has begun.</summary>
    public void Boot()
    {
        Launch();
        RunUntil(() => Scenes.Active != GameContent.FirstScene);
    }

    /// <summary>Runs until a scene switch that the game has begun, or is about to begin, is over.</summary>
    public void AwaitScene(string name) => RunUntil(() => Scenes.Active == name, what: $"the scene {name}");

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Time.Advance(1.0 / FramesPerSecond);
            World.Step();
            Stepped?.Invoke();
        }
    }

    /// <summary>Lets real seconds pass.</summary>
    public void Run(float seconds) => Step(FramesIn(seconds));

    /// <summary>Steps until the condition holds, and throws if it does not within so many seconds of play.</summary>
    public void RunUntil(
        Func<bool> condition, float seconds = 60, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (int framesLeft = FramesIn(seconds); !condition(); framesLeft--)
        {
            if (framesLeft == 0)
            {
                throw new TimeoutException($"Waited {seconds} s of play in vain for {what}");
            }

            Step();
        }
    }

    /// <summary>Presses and lifts at a screen point: pixels from the bottom left.</summary>
    public void Tap(Vector2 point)
    {
        Press(point);
        Lift();
    }

    /// <summary>Presses, moves evenly and lifts.</summary>
    public void Drag(Vector2 from, Vector2 to, float seconds = 0.25f)
    {
        Press(from);
        MoveTo(to, seconds);
        Lift();
    }

    public void Press(Vector2 point)
    {
        Input.Feed.Press(point);
        Step();
    }

    public void MoveTo(Vector2 point, float seconds = 0)
    {
        Vector2 from = Input.TouchPosition;
        int frames = Math.Max(1, FramesIn(seconds));
        for (int frame = 1; frame <= frames; frame++)
        {
            Input.Feed.Move(Vector2.Lerp(from, point, (float)frame / frames));
            Step();
        }
    }

    public void Lift()
    {
        Input.Feed.Lift(Input.TouchPosition);
        Step();
    }

    /// <summary>The errors and exceptions logged since they were last taken.</summary>
    public string[] TakeErrors() => Take(entry => entry.Level >= LogLevel.Error);

    public string[] TakeWarnings() => Take(entry => entry.Level == LogLevel.Warning);

    /// <summary>Closes the game as its window's button would.</summary>
    public void Dispose()
    {
        World.Dispose();
        Log.Written -= _log.Enqueue;
    }

    private static int FramesIn(float seconds) => (int)MathF.Round(seconds * FramesPerSecond);

    private string[] Take(Predicate<LogEntry> isWanted)
    {
        List<string> taken = [];
        for (int left = _log.Count; left > 0 && _log.TryDequeue(out LogEntry entry); left--)
        {
            if (isWanted(entry))
            {
                taken.Add(entry.Level == LogLevel.Exception ? entry.StackTrace : entry.Message);
            }
            else
            {
                _log.Enqueue(entry);
            }
        }

        return [.. taken];
    }
}
