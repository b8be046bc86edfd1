namespace GlintDash.Services;

/// <summary>
/// Holds back the stand-ins' answers for a moment of the engine's real time, so that a seeded run repeats.
/// </summary>
internal sealed class Latency
{
    private const float Seconds = 0.2f;

    private readonly Queue<(float Due, Action Answer)> _waiting = new();

    public Latency() => World.Current.Each(FramePhase.Begin, DeliverDue);

    /// <summary>Answers on the main thread, with whether the call succeeded.</summary>
    public static void Answer(StandInMode mode, Action<bool> answer)
    {
        if (mode != StandInMode.Stall)
        {
            World.Current.Get<Latency>()._waiting
                .Enqueue((Clock.RealTime + Seconds, () => answer(mode == StandInMode.Succeed)));
        }
    }

    /// <summary>
    /// Answers on a worker thread. The frame waits for it, so the answer always falls in the same frame.
    /// </summary>
    public static void AnswerOnWorker(StandInMode mode, Action<bool> answer) => Answer(mode, succeeded =>
    {
        var worker = new Thread(() => Log.Guard(() => answer(succeeded))) { Name = "Stand-in SDK" };
        worker.Start();
        worker.Join();
    });

    private void DeliverDue()
    {
        while (_waiting.TryPeek(out (float Due, Action Answer) next) && next.Due <= Clock.RealTime)
        {
            Log.Guard(_waiting.Dequeue().Answer);
        }
    }
}
