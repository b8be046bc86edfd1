namespace GlintDash.Engine.Animation;

/// <summary>The condition of a transition between two states of an <see cref="AnimationGraph"/>.</summary>
public sealed class When
{
    private readonly Func<Animator, bool> _holds;
    private readonly string[] _triggers;

    private When(Func<Animator, bool> holds, params string[] triggers)
    {
        _holds = holds;
        _triggers = triggers;
    }

    public static When Always { get; } = new(_ => true);

    /// <summary>The state's clip has played through once.</summary>
    public static When Finished { get; } = new(animator => animator.Phase >= 1);

    public static When On(string flag) => new(animator => animator.Flag(flag));

    public static When Off(string flag) => new(animator => !animator.Flag(flag));

    /// <summary>The trigger has been fired; taking the transition uses it up.</summary>
    public static When Fired(string trigger) => new(animator => animator.Flag(trigger), trigger);

    internal bool TryTake(Animator animator)
    {
        if (!_holds(animator))
        {
            return false;
        }

        foreach (string trigger in _triggers)
        {
            animator.SetFlag(trigger, false);
        }

        return true;
    }
}
