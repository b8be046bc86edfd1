namespace GlintDash.Engine.Behaviour;

/// <summary>A task made of others, tried one after the other and resumed at the one that is still running.</summary>
public sealed class Branch : BehaviourTask
{
    private readonly Outcome _goOnAfter;
    private readonly BehaviourTask[] _children;
    private int _current;

    private Branch(Outcome goOnAfter, BehaviourTask[] children)
    {
        _goOnAfter = goOnAfter;
        _children = children;
    }

    /// <summary>Succeeds when all children have; fails with the first that fails.</summary>
    public static Branch AllOf(params BehaviourTask[] children) => new(Outcome.Success, children);

    /// <summary>Succeeds with the first child that does; fails when all have failed.</summary>
    public static Branch FirstOf(params BehaviourTask[] children) => new(Outcome.Failure, children);

    protected override void OnBegin() => _current = 0;

    protected override Outcome OnTick()
    {
        for (; _current < _children.Length; _current++)
        {
            Outcome outcome = _children[_current].Tick();
            if (outcome != _goOnAfter)
            {
                return outcome;
            }
        }

        return _goOnAfter;
    }
}
