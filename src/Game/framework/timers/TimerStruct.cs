namespace GlintDash.Framework;

/// <summary>One timer of the <see cref="TimeManager"/>.</summary>
internal sealed class TimerStruct(uint timerId, float timerDelay, Action? callBack, int repeatCount, object? target)
{
    public readonly uint timerId = timerId;
    public readonly float timerDelay = timerDelay;
    public readonly object? target = target;

    /// <summary>Cleared on removal, which is how a timer that is already due learns not to fire.</summary>
    public Action? callBack = callBack;

    /// <summary>Firings left; zero or less fires for ever.</summary>
    public int repeatCount = repeatCount;

    /// <summary>Seconds until the next firing.</summary>
    public float curTime = timerDelay;

    public bool IsSpent { get; private set; }

    /// <summary>Answers whether the timer is due. One that lags catches up by one firing a frame.</summary>
    public bool Advance(float deltaTime)
    {
        curTime -= deltaTime;
        if (curTime > 0)
        {
            return false;
        }

        IsSpent = repeatCount > 0 && --repeatCount == 0;
        curTime = MathF.Max(0, curTime + timerDelay);
        return true;
    }
}
