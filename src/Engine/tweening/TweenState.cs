/*
 * Holds the settings and progress of one tween, which the handle's methods write straight into its
 * fields. Advance adds the frame's time, drops the tween if an owner is gone or the condition says
 * no, and otherwise shows the present pass or finishes. Stop and Finish both go through End, which
 * lets only the first call through and raises Life, so that older handles go dead.
 */
namespace GlintDash.Engine.Tweening;

/// <summary>The recycled state behind a <see cref="Tween"/>.</summary>
internal sealed class TweenState
{
    public object? Subject;
    public object? Owner;
    public Delegate? Setter;
    public Ease Ease;
    public Curve? Curve;
    public float ArcHeight;
    public float Delay;
    public int Passes;
    public LoopKind LoopKind;
    public bool IsRealTime;
    public bool IsPaused;
    public Callback Condition;
    public Callback Stepped;
    public Callback Done;
    public Tween Next;

    private Channel _channel = Channel.None;
    private Vector4 _from;
    private Vector4 _to;
    private float _duration;
    private double _elapsed;
    private bool _hasStartValue;

    /// <summary>Goes up whenever a tween ends, which is how its handles know.</summary>
    public int Life { get; private set; }

    public bool IsOver { get; private set; }

    private bool IsOrphan =>
        Subject is IDestroyable { IsDestroyed: true } || Owner is IDestroyable { IsDestroyed: true };

    /// <summary>
    /// Resets only part of what an earlier use left behind; Clear empties Owner, Curve, the
    /// callbacks and Next. A new setting must be reset in one of the two, or it leaks into the next
    /// tween.
    /// </summary>
    public void Begin(object? subject, Channel channel, Delegate? setter, Vector4 from, Vector4 to, float duration)
    {
        (Subject, _channel, Setter, _from, _to, _duration) = (subject, channel, setter, from, to, duration);
        (Ease, ArcHeight, Delay, Passes, LoopKind) = (Ease.Linear, 0, 0, 1, LoopKind.Restart);
        IsOver = IsRealTime = IsPaused = _hasStartValue = false;
        _elapsed = 0;
    }

    public bool BelongsTo(object owner) => !IsOver && (Subject == owner || Owner == owner);

    public void Advance()
    {
        if (IsOrphan)
        {
            Stop();
            return;
        }

        float delta = IsRealTime ? Clock.RealDelta : Clock.Delta;
        if (IsPaused || delta <= 0)
        {
            return;
        }

        _elapsed += delta;
        // Negative while the delay lasts. Nothing is read, asked or written until then.
        double time = _elapsed - Delay;
        if (time < 0)
        {
            return;
        }

        if (!Condition.Invoke())
        {
            Stop();
        }
        else if (_duration <= 0 || (Passes != Tween.Forever && time >= _duration * Passes))
        {
            Finish();
        }
        else
        {
            // With a duration of 2, a time of 5 gives 2.5: pass 2, half way through.
            double passes = time / _duration;
            Show((long)passes, (float)(passes % 1));
        }
    }

    public void Finish()
    {
        if (IsOrphan)
        {
            Stop();
            return;
        }

        // Ended before anyone is called, so that a callback may stop or finish it again to no effect.
        (Callback done, Tween next) = (Done, Next);
        if (!End())
        {
            return;
        }

        // Released first, so the next tween goes on even if the last step or the completion
        // throws.
        next.Resume();
        // The pass number decides where a back and forth tween ends: two passes end on pass 1,
        // which is odd, so the start value is written.
        Show(Math.Max(Passes - 1, 0), 1);
        done.Invoke();
    }

    public void Stop()
    {
        if (End())
        {
            // A chained tween was paused by Then and would otherwise wait for good.
            Next.Stop();
        }
    }

    /// <summary>Lets go of everything that it would otherwise keep alive while it waits to be used again.</summary>
    public void Clear()
    {
        Subject = Owner = Setter = null;
        Curve = null;
        Condition = Stepped = Done = default;
        Next = default;
    }

    private bool End()
    {
        if (IsOver)
        {
            return false;
        }

        IsOver = true;
        Life++;
        return true;
    }

    private void Show(long pass, float time)
    {
        // The condition may itself stop the tween and still answer yes; this step is then not
        // written.
        if (IsOver && time < 1)
        {
            return;
        }

        // Read this late, the start is where the subject stands after any delay or earlier tween.
        if (!_hasStartValue)
        {
            _hasStartValue = true;
            _from = _channel.Read?.Invoke(this) ?? _from;
        }

        if (LoopKind == LoopKind.BackAndForth && pass % 2 == 1)
        {
            time = 1 - time;
        }

        Vector4 value = _channel.Between(_from, _to, Curve?.At(time * Curve.Duration) ?? Ease.At(time));
        // A parabola over plain, uneased time: nothing at either end, the full height half way, as
        // 4 * 0.5 * 0.5 is 1.
        value.Y += ArcHeight * 4 * time * (1 - time);
        _channel.Write(this, value);
        Stepped.Invoke();
    }
}
