namespace GlintDash.Engine.Tweening;

/// <summary>
/// A handle on a gradual change. It starts with the next tween phase, runs on game time, ends exactly on its end value
/// and dies with its owner. Once it is over the handle, like a default one, is harmless and does nothing.
/// </summary>
/// <remarks>
/// Tweens are recycled, so starting one allocates nothing. The overloads that take a state let a static lambda do the
/// work of a closure. Transforms are tweened through <see cref="TransformTweens"/>.
/// </remarks>
public readonly struct Tween
{
    public const int Forever = -1;

    private readonly TweenState? _state;
    private readonly int _life;

    internal Tween(TweenState tween)
    {
        _state = tween;
        _life = tween.Life;
    }

    /// <summary>Not yet over, though it may be paused or still waiting to begin.</summary>
    /// <summary>How many tweens the world is running.</summary>
    public static int Count => TweenRunner.Current.Count;

    public bool IsRunning => Live is not null;

    internal TweenState? Live => _state?.Life == _life ? _state : null;

    public static Tween Value(float from, float to, float seconds, Action<float> set) =>
        Value(set, from, to, seconds, static (set, value) => set(value));

    public static Tween Value<T>(T owner, float from, float to, float seconds, Action<T, float> set)
        where T : class => Start(owner, Channel.OfFloat<T>(), new Vector4(from), new Vector4(to), seconds, set);

    public static Tween Value<T>(T owner, Vector2 from, Vector2 to, float seconds, Action<T, Vector2> set)
        where T : class => Start(owner, Channel.OfVector2<T>(), from.AsVector4(), to.AsVector4(), seconds, set);

    /// <summary>A tween that changes nothing, for the sake of its end.</summary>
    public static Tween Wait(float seconds, object? owner = null) =>
        Start(owner, Channel.None, default, default, seconds);

    /// <summary>Stops every tween of an owner. A transform owns the tweens that change it.</summary>
    public static void StopAll(object owner) => TweenRunner.Current.StopAll(owner);

    public Tween Eased(Ease ease)
    {
        Live?.Ease = ease;
        return this;
    }

    /// <summary>Eases by a curve, whose whole length is stretched over the tween's time.</summary>
    public Tween Eased(Curve curve)
    {
        Live?.Curve = curve;
        return this;
    }

    /// <summary>Lifts a move into a hop of this height.</summary>
    public Tween Arcing(float height)
    {
        Live?.ArcHeight = height;
        return this;
    }

    public Tween After(float delay)
    {
        Live?.Delay = delay;
        return this;
    }

    /// <summary>Runs this many passes, or <see cref="Forever"/>; there and back is two.</summary>
    public Tween Repeating(int passes, LoopKind kind = LoopKind.Restart)
    {
        Live?.Passes = passes;
        Live?.LoopKind = kind;
        return this;
    }

    public Tween InRealTime()
    {
        Live?.IsRealTime = true;
        return this;
    }

    /// <summary>
    /// Gives it a second owner: it dies when either is destroyed, and stops with the tweens of either.
    /// </summary>
    public Tween OwnedBy(object owner)
    {
        Live?.Owner = owner;
        return this;
    }

    /// <summary>
    /// Stops it where it stands, without its completion, once its transform has left its present parent.
    /// </summary>
    public Tween WhileInPlace() => Live?.Subject is Transform { Parent: { } parent } moved
        ? While(moved, parent, static (moved, parent) => moved.Parent == parent)
        : this;

    /// <summary>Asked before every step; a no stops it where it stands, without its completion.</summary>
    public Tween While<TFirst, TSecond>(TFirst first, TSecond second, Func<TFirst, TSecond, bool> condition)
        where TFirst : class
        where TSecond : class
    {
        Live?.Condition = Callback.Asking(first, second, condition);
        return this;
    }

    /// <summary>Called after every step, the last one included.</summary>
    public Tween EachStep<T>(T state, Action<T> action)
        where T : class
    {
        Live?.Stepped = Callback.Of(state, action);
        return this;
    }

    /// <summary>Called once at the end, unless it was stopped or died.</summary>
    public Tween WhenDone(Action? action) => action is null ? this : WhenDone(action, static action => action());

    public Tween WhenDone<T>(T state, Action<T> action)
        where T : class
    {
        Live?.Done = Callback.Of(state, action);
        return this;
    }

    public Tween WhenDone<TFirst, TSecond>(TFirst first, TSecond second, Action<TFirst, TSecond> action)
        where TFirst : class
        where TSecond : class
    {
        Live?.Done = Callback.Of(first, second, action);
        return this;
    }

    /// <summary>
    /// Holds the next tween back until this one is done, and returns it. Stopping this one stops both.
    /// </summary>
    public Tween Then(Tween next)
    {
        if (Live is { } tween)
        {
            tween.Next = next;
            next.Pause();
        }

        return next;
    }

    public void Pause() => Live?.IsPaused = true;

    public void Resume() => Live?.IsPaused = false;

    /// <summary>Ends it where it stands, without its completion.</summary>
    public void Stop() => Live?.Stop();

    /// <summary>Jumps to its end and runs its completion.</summary>
    public void Finish() => Live?.Finish();

    internal static Tween Start(
        object? subject, Channel channel, Vector4 from, Vector4 to, float seconds, Delegate? setter = null)
    {
        TweenState tween = TweenRunner.Current.Start();
        tween.Begin(subject, channel, setter, from, to, seconds);
        return new Tween(tween);
    }
}
