/*
 * Keeps the running tweens in the order they began and lends out their recycled states. Each
 * Tweens phase steps them first, then sweeps those that are over onto the spare stack. Stopping or
 * finishing a tween only marks it, so callbacks can do either while a loop is going through the
 * list.
 */
namespace GlintDash.Engine.Tweening;

/// <summary>Advances a world's tweens once a frame, oldest first, and recycles those that are over.</summary>
internal sealed class TweenRunner
{
    private readonly List<TweenState> _running = [];
    private readonly Stack<TweenState> _spare = [];

    public TweenRunner() => World.Current.Each(FramePhase.Tweens, Advance);

    public static TweenRunner Current => World.Current.Get<TweenRunner>();

    public int Count => _running.Count;

    public TweenState Start()
    {
        TweenState tween = _spare.TryPop(out TweenState? spare) ? spare : new TweenState();
        _running.Add(tween);
        return tween;
    }

    public void StopAll(object owner)
    {
        foreach (TweenState tween in _running)
        {
            if (tween.BelongsTo(owner))
            {
                tween.Stop();
            }
        }
    }

    /// <summary>Whether a tween of this owner is yet to reach its end.</summary>
    public bool IsAwaited(object owner)
    {
        foreach (TweenState tween in _running)
        {
            // A tween that repeats forever has no end to wait for; a paused or delayed one still
            // counts.
            if (tween.BelongsTo(owner) && tween.Passes != Tween.Forever)
            {
                return true;
            }
        }

        return false;
    }

    private void Advance()
    {
        // Tweens that a callback starts wait for the next frame.
        int count = _running.Count;
        for (int i = 0; i < count; i++)
        {
            Advance(_running[i]);
        }

        // Moves the survivors down in place and keeps their order: A, B, C with B over becomes A,
        // C, C, and the tail from index 2 is cut.
        int kept = 0;
        for (int i = 0; i < _running.Count; i++)
        {
            TweenState tween = _running[i];
            if (tween.IsOver)
            {
                tween.Clear();
                _spare.Push(tween);
            }
            else
            {
                _running[kept++] = tween;
            }
        }

        _running.RemoveRange(kept, _running.Count - kept);
    }

    private static void Advance(TweenState tween)
    {
        try
        {
            if (!tween.IsOver)
            {
                tween.Advance();
            }
        }
        catch (Exception exception)
        {
            // One failing tween does not keep the others from their step. If its completion threw,
            // it has already ended and this does nothing.
            tween.Stop();
            Log.Exception(exception);
        }
    }
}
