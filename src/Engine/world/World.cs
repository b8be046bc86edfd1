namespace GlintDash.Engine;

/// <summary>
/// One running game: its platform, its systems and the frame that advances them. Static doors such as
/// <see cref="Clock"/> and <see cref="Scenes"/> all lead to <see cref="Current"/>.
/// </summary>
public sealed class World : IDisposable
{
    private static int _systemKinds;

    private readonly List<Action>[] _steps = [.. Enum.GetValues<FramePhase>().Select(_ => new List<Action>())];
    private readonly List<IDisposable> _disposables = [];
    private object?[] _systems = new object?[32];
    private bool _isDisposed;

    /// <summary>Makes a world and makes it the current one.</summary>
    public World(Platform platform)
    {
        Platform = platform;
        Time = new FrameTime(platform.Time);
        Dice = new Dice(platform.Seed);
        Current = this;
    }

    /// <summary>
    /// Raised with false when the game goes to the background, after the components have heard of it.
    /// </summary>
    public event Action<bool>? FocusChanged;

    public static World Current { get; private set; } = null!;

    public Platform Platform { get; }

    public MainThreadQueue MainThread { get; } = new();

    public bool HasFocus { get; private set; } = true;

    /// <summary>
    /// While set, from the next frame on, the scenes and all timers stand still whatever the time scale, and no
    /// component sees the finger. Widgets still move and take touches.
    /// </summary>
    public bool IsSuspended { get; set; }

    internal FrameTime Time { get; }

    internal Dice Dice { get; }

    internal Stage Stage { get; } = new();

    /// <summary>The world's one instance of a system, made on first use and disposed with the world.</summary>
    public T Get<T>()
        where T : class, new()
    {
        int kind = SystemKind<T>.Index;
        return kind < _systems.Length && _systems[kind] is T system ? system : Install(new T(), kind);
    }

    /// <summary>Adds a step to every frame. Systems call this from their constructors.</summary>
    public void Each(FramePhase phase, Action step) => _steps[(int)phase].Add(step);

    /// <summary>Advances the game to the time source's present. Drawing is the host's separate call.</summary>
    public void Step()
    {
        bool plays = !IsSuspended;
        Time.BeginFrame(plays);
        Run(FramePhase.Begin);
        MainThread.Drain();
        Stage.StartNewcomers();
        Run(FramePhase.Input);

        if (plays)
        {
            Play();
        }

        Run(FramePhase.Interface);
        Stage.Bury();
        Run(FramePhase.End);
    }

    public void SetFocus(bool hasFocus)
    {
        if (hasFocus == HasFocus)
        {
            return;
        }

        HasFocus = hasFocus;
        Stage.Announce(component => component.OnFocusChanged(hasFocus));
        Log.Guard(() => FocusChanged?.Invoke(hasFocus));
    }

    /// <summary>
    /// Closes the game: it goes to the background, hears that it quits, and its systems are released.
    /// </summary>
    public void Dispose()
    {
        if (_isDisposed)
        {
            return;
        }

        _isDisposed = true;
        SetFocus(false);
        Stage.Announce(component => component.OnQuit());
        for (int i = _disposables.Count - 1; i >= 0; i--)
        {
            Log.Guard(_disposables[i].Dispose);
        }
    }

    private void Play()
    {
        while (Time.TryBeginPhysicsStep())
        {
            Stage.Run(LifeStep.Physics);
            Run(FramePhase.Physics);
            Time.EndPhysicsStep();
        }

        Stage.Run(LifeStep.Frame);
        Run(FramePhase.Routines);
        Run(FramePhase.Tweens);
        Run(FramePhase.Animation);
        Stage.Run(LifeStep.LateFrame);
        Run(FramePhase.Cameras);
    }

    private T Install<T>(T system, int kind)
    {
        if (kind >= _systems.Length)
        {
            Array.Resize(ref _systems, kind * 2);
        }

        _systems[kind] = system;
        if (system is IDisposable disposable)
        {
            _disposables.Add(disposable);
        }

        return system;
    }

    private void Run(FramePhase phase)
    {
        List<Action> steps = _steps[(int)phase];
        for (int i = 0; i < steps.Count; i++)
        {
            Log.Guard(steps[i]);
        }
    }

    private static class SystemKind<T>
    {
        public static readonly int Index = Interlocked.Increment(ref _systemKinds) - 1;
    }
}
