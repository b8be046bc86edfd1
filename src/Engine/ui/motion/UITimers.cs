/*
 * Keeps callbacks and their intervals in a table got from the current world, and counts them down
 * in the interface phase of each frame. Start and Cancel only add timers or mark them as over.
 * Advance alone removes them, after its loop, so a callback may start or cancel timers without
 * shifting the list under the loop's index.
 */
namespace GlintDash.Engine.UI;

/// <summary>Timers on real time. A callback has one timer: adding it again starts that timer afresh.</summary>
public static class UITimers
{
    private static Table Current => World.Current.Get<Table>();

    /// <summary>Calls once; after no time at all means in the next frame.</summary>
    public static void After(float seconds, Action callback) => Start(new Timer(callback, seconds, Repeats: false));

    public static void Every(float seconds, Action callback) => Start(new Timer(callback, seconds, Repeats: true));

    public static void Cancel(Action callback) => Current.Find(callback)?.IsOver = true;

    public static bool IsRunning(Action callback) => Current.Find(callback) is not null;

    private static void Start(Timer timer)
    {
        Cancel(timer.Callback);
        Current.Timers.Add(timer);
    }

    private sealed record Timer(Action Callback, float Interval, bool Repeats)
    {
        public int StartFrame { get; } = Clock.Frame;

        public float Elapsed { get; set; }

        public bool IsOver { get; set; }
    }

    private sealed class Table
    {
        public Table() => World.Current.Each(FramePhase.Interface, Advance);

        public List<Timer> Timers { get; } = [];

        public Timer? Find(Action callback) => Timers.Find(timer => !timer.IsOver && timer.Callback == callback);

        private void Advance()
        {
            // Count is read anew each turn, so a timer added by a callback is reached too; its
            // StartFrame holds it back until a later frame.
            for (int i = 0; i < Timers.Count && !World.Current.IsSuspended; i++)
            {
                Timer timer = Timers[i];
                if (timer.IsOver || timer.StartFrame == Clock.Frame)
                {
                    continue;
                }

                timer.Elapsed += Clock.RealDelta;
                if (timer.Elapsed >= timer.Interval)
                {
                    // At most one call a frame: with an interval of 1 and 3.5 elapsed, 1 is kept
                    // rather than 2.5, so one more call follows next frame and the rest is
                    // dropped.
                    timer.Elapsed = Math.Min(timer.Elapsed - timer.Interval, timer.Interval);
                    // Set before the call, so that IsRunning is already false inside a one-shot
                    // callback.
                    timer.IsOver = !timer.Repeats;
                    Log.Guard(timer.Callback);
                }
            }

            Timers.RemoveAll(static timer => timer.IsOver);
        }
    }
}
