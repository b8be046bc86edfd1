namespace GlintDash.Engine.Animation;

/// <summary>
/// Plays an <see cref="AnimationGraph"/> on the objects below it, on game time. The game steers it by named flags,
/// numbers and triggers, which need no declaring and keep their values while it is switched off.
/// </summary>
public sealed class Animator : Component
{
    private readonly Dictionary<string, float> _parameters = [];
    private readonly Pose _pose;
    private Clip _clip = Clip.Rest;
    private float _fade = 1;
    private float _fadeSeconds;

    public Animator(AnimationGraph? controller = null)
    {
        _pose = new Pose(this);
        Controller = controller;
    }

    /// <summary>Setting it fades to the graph's first state.</summary>
    public AnimationGraph? Controller
    {
        get;
        set
        {
            float fade = field is null ? 0 : AnimationGraph.UsualFade;
            field = value;
            Enter(value?.FirstState ?? "", fade);
        }
    }

    /// <summary>With none, bones are looked for anywhere below the animator.</summary>
    public Avatar? Avatar
    {
        get;
        set
        {
            field = value;
            _pose.FindBonesAgain();
        }
    }

    /// <summary>Whether clips may move the animator's own object, through <see cref="Pose.Root"/>.</summary>
    public bool RootMotion
    {
        get;
        set
        {
            field = value;
            _pose.FindBonesAgain();
        }
    }

    /// <summary>How fast clips play. Fades keep their own time.</summary>
    public float Speed { get; set; } = 1;

    public string State { get; private set; } = "";

    /// <summary>How many times the state's clip has played: 2.5 is half-way through its third.</summary>
    public float Phase { get; private set; }

    public bool Flag(string name) => Number(name) != 0;

    public float Number(string name) => _parameters.GetValueOrDefault(name);

    public void SetFlag(string name, bool value) => _parameters[name] = value ? 1 : 0;

    public void SetNumber(string name, float value) => _parameters[name] = value;

    /// <summary>Sets a trigger, which waits until a transition uses it up.</summary>
    public void Fire(string trigger) => SetFlag(trigger, true);

    /// <summary>Cuts to a state at a phase. If that state is already playing, a fade into it carries on.</summary>
    public void Play(string state, float phase = 0)
    {
        if (state != State)
        {
            Enter(state, 0);
        }

        Phase = phase;
    }

    /// <summary>Takes a due transition, moves time on and poses the bones. The frame does this while it runs.</summary>
    public void Advance(float seconds)
    {
        if (Controller?.Choose(this) is { } transition)
        {
            Enter(transition.To, transition.Fade);
        }

        Phase += seconds * Speed / _clip.Seconds;
        _fade = _fade < 1 ? _fade + seconds / _fadeSeconds : 1;
        _clip.Sample(_pose, _clip.Loops ? Scalar.Wrap(Phase, 1) : Scalar.Clamp01(Phase));
        _pose.Show(Scalar.SmoothStep(0, 1, _fade));
    }

    internal Transform? FindBone(string name)
    {
        if (name == Pose.Root)
        {
            return RootMotion ? Transform : null;
        }

        Transform? skeleton = Avatar is null ? Transform : Below(Transform, Avatar.RootName);
        return skeleton is null ? null : Below(skeleton, name);
    }

    protected override void OnEnable() => World.Current.Get<AnimationSystem>().Add(this);

    protected override void OnDisable() => World.Current.Get<AnimationSystem>().Remove(this);

    private static Transform? Below(Transform parent, string name)
    {
        foreach (Transform child in parent.Children)
        {
            if ((child.Name == name ? child : Below(child, name)) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    private void Enter(string state, float fadeSeconds)
    {
        _clip = Controller?.States[state] ?? Clip.Rest;
        State = state;
        Phase = 0;
        _fade = fadeSeconds > 0 ? 0 : 1;
        _fadeSeconds = fadeSeconds;
        _pose.BeginFade();
    }
}
