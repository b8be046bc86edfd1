using System.Collections.Concurrent;

namespace GlintDash.Engine;

/// <summary>Carries actions from any thread to the main one, where they run in order early in the next frame.</summary>
public sealed class MainThreadQueue
{
    private readonly ConcurrentQueue<Action> _actions = new();

    public void Post(Action action) => _actions.Enqueue(action);

    internal void Drain()
    {
        // What these actions post waits for the next frame, so one that posts itself cannot hang the game.
        for (int left = _actions.Count; left > 0 && _actions.TryDequeue(out Action? action); left--)
        {
            Log.Guard(action);
        }
    }
}
