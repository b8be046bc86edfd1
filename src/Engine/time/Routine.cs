namespace GlintDash.Engine;

/// <summary>
/// Work spread over frames, begun by <see cref="Component.StartRoutine"/>. It ends with its last step, when stopped,
/// when it throws, or when its owner's object is switched off or destroyed.
/// </summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> _steps;
    private int _lastFrame;

    internal Routine(Component owner, IEnumerable<Wait> steps)
    {
        Owner = owner;
        _steps = steps.GetEnumerator();
    }

    public bool IsRunning { get; private set; } = true;

    internal Component Owner { get; }

    public void Stop() => IsRunning = false;

    internal void Advance(bool isFirstStep = false)
    {
        try
        {
            if (IsRunning && (isFirstStep || (_lastFrame != Clock.Frame && _steps.Current.IsOver)))
            {
                _lastFrame = Clock.Frame;
                if (!_steps.MoveNext())
                {
                    Stop();
                }
            }
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }
    }
}
