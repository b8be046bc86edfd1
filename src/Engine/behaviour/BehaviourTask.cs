namespace GlintDash.Engine.Behaviour;

/// <summary>A node of a behaviour tree: something to do or to test, which may take several frames.</summary>
public abstract class BehaviourTask
{
    private bool _isRunning;

    public Outcome Tick()
    {
        if (!_isRunning)
        {
            OnBegin();
        }

        Outcome outcome = OnTick();
        _isRunning = outcome == Outcome.Running;
        return outcome;
    }

    protected static Outcome SuccessIf(bool holds) => holds ? Outcome.Success : Outcome.Failure;

    /// <summary>Runs before the first tick of each attempt.</summary>
    protected virtual void OnBegin()
    {
    }

    protected abstract Outcome OnTick();
}
