namespace GlintDash.Engine.Tweening;

/// <summary>Advances a world's tweens once a frame, oldest first, and recycles those that are over.</summary>
internal sealed class TweenRunner
{
    private readonly List<Motion> _running = [];
    private readonly Stack<Motion> _spare = [];

    public TweenRunner() => World.Current.Each(FramePhase.Tweens, Advance);

    public static TweenRunner Current => World.Current.Get<TweenRunner>();

    public Motion Start()
    {
        Motion motion = _spare.TryPop(out Motion? spare) ? spare : new Motion();
        _running.Add(motion);
        return motion;
    }

    public void StopAll(object owner)
    {
        foreach (Motion motion in _running)
        {
            if (motion.BelongsTo(owner))
            {
                motion.Stop();
            }
        }
    }

    /// <summary>Whether a tween of this owner is yet to reach its end.</summary>
    public bool IsAwaited(object owner)
    {
        foreach (Motion motion in _running)
        {
            if (motion.BelongsTo(owner) && motion.Passes != Tween.Forever)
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

        int kept = 0;
        for (int i = 0; i < _running.Count; i++)
        {
            Motion motion = _running[i];
            if (motion.IsOver)
            {
                motion.Clear();
                _spare.Push(motion);
            }
            else
            {
                _running[kept++] = motion;
            }
        }

        _running.RemoveRange(kept, _running.Count - kept);
    }

    private static void Advance(Motion motion)
    {
        try
        {
            if (!motion.IsOver)
            {
                motion.Advance();
            }
        }
        catch (Exception exception)
        {
            motion.Stop();
            Log.Exception(exception);
        }
    }
}
