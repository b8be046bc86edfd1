namespace GlintDash.Engine.Animation;

/// <summary>
/// The controller of an <see cref="Animator"/>: named states with their clips, and the ways between them. The first
/// state is where it starts. Each frame the first transition that holds decides, in the order they were added.
/// </summary>
public sealed class AnimationGraph
{
    internal const float UsualFade = 0.18f;

    private readonly OrderedDictionary<string, Clip> _states = [];
    private readonly List<Transition> _transitions = [];

    public IReadOnlyDictionary<string, Clip> States => _states;

    internal string FirstState => _states.GetAt(0).Key;

    public AnimationGraph State(string name, Clip clip)
    {
        _states.Add(name, clip);
        return this;
    }

    public AnimationGraph Go(string from, string to, When when, float fade = UsualFade) =>
        Add(new Transition(Known(from), Known(to), when, fade));

    /// <summary>A transition from whichever state is playing. While it holds, its state goes on playing.</summary>
    public AnimationGraph GoFromAny(string to, When when, float fade = UsualFade) =>
        Add(new Transition(null, Known(to), when, fade));

    internal Transition? Choose(Animator animator)
    {
        foreach (Transition transition in _transitions)
        {
            if ((transition.From is null || transition.From == animator.State) && transition.When.TryTake(animator))
            {
                return transition.From is null && transition.To == animator.State ? null : transition;
            }
        }

        return null;
    }

    private AnimationGraph Add(Transition transition)
    {
        _transitions.Add(transition);
        return this;
    }

    private string Known(string state) =>
        _states.ContainsKey(state) ? state : throw new ArgumentException($"No state '{state}'.", nameof(state));

    internal sealed record Transition(string? From, string To, When When, float Fade);
}
