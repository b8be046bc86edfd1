/*
 * Measures elapsed time by storing moments of Clock.Time rather than by counting frames. A caller
 * creates a counter, starts it, and may pause and continue it before reading or removing it.
 */
namespace GlintDash.Framework;

/// <summary>Stopwatches by id that run on game time and can be paused. An unknown id is ignored.</summary>
public sealed class ActiveTimeCounter
{
    private readonly Dictionary<uint, TimeCounter> _counters = [];
    private uint _timeId;

    public static ActiveTimeCounter inst { get; } = new();

    public uint CreateTimeCounter()
    {
        // Ids start at 1. The start time is 0 until TimeStart sets it.
        _counters[++_timeId] = new TimeCounter();
        return _timeId;
    }

    public void TimeStart(uint id) => Find(id)?.startTime = Clock.Time;

    /// <summary>
    /// A second pause keeps the first one's moment, so no paused time is lost.
    /// </summary>
    public void TimePause(uint id) => Find(id)?.endTime ??= Clock.Time;

    public void TimeContinue(uint id)
    {
        if (Find(id) is { endTime: float pausedAt } counter)
        {
            counter.pauseTime += Clock.Time - pausedAt;
            counter.endTime = null;
        }
    }

    /// <summary>
    /// Started at 10 and paused at 14, it reads 4 at 20; continued then, it reads 23 - 10 - 6 = 7
    /// at 23.
    /// </summary>
    public float GetTime(uint id) =>
        Find(id) is { } counter ? (counter.endTime ?? Clock.Time) - counter.startTime - counter.pauseTime : 0;

    public void RemoveTimeCounter(uint id) => _counters.Remove(id);

    private TimeCounter? Find(uint id) => _counters.GetValueOrDefault(id);

    private sealed class TimeCounter
    {
        public float startTime;

        /// <summary>When the present pause began.</summary>
        public float? endTime;

        public float pauseTime;
    }
}
