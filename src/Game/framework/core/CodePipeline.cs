namespace GlintDash.Framework;

/// <summary>A queue of actions that the main thread works off within a budget of real time each frame.</summary>
public static class CodePipeline
{
    private const double PROCESS_DUR_SEC = 0.016;

    private static readonly Queue<Action> _lstCallee = new();

    public static void Push4Invoke(Action callee) => _lstCallee.Enqueue(callee);

    /// <summary>An action that throws ends this frame's drain; the rest wait for the next.</summary>
    public static void OnMainThreadUpdate()
    {
        double start = Clock.RealTimeNow;
        while (_lstCallee.TryDequeue(out Action? callee))
        {
            callee();
            if (Clock.RealTimeNow - start >= PROCESS_DUR_SEC)
            {
                return;
            }
        }
    }
}
