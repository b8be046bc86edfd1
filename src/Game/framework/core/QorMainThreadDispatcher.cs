namespace GlintDash.Framework;

/// <summary>The way by which callbacks from other threads reach the main one.</summary>
public sealed class QorMainThreadDispatcher : Component
{
    private volatile MainThreadQueue? _mainDispatcher;

    public static QorMainThreadDispatcher inst { get; private set; } = null!;

    /// <summary>Safe on any thread. An action posted before the component's first frame is dropped.</summary>
    public void Enqueue(Action? action)
    {
        if (action != null)
        {
            _mainDispatcher?.Post(action);
        }
    }

    protected override void OnCreate() => inst = this;

    protected override void OnStart() => _mainDispatcher = World.Current.MainThread;
}
