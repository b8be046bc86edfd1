namespace GlintDash.Engine;

/// <summary>
/// The points of a frame at which systems run, in order. While the world is suspended, those from
/// <see cref="Physics"/> to <see cref="Cameras"/> are skipped.
/// </summary>
public enum FramePhase
{
    /// <summary>Before anything else: the finger is read and a loaded scene takes over.</summary>
    Begin,

    /// <summary>Touches are handed to whatever they hit.</summary>
    Input,

    /// <summary>Once per fixed step, after the components' physics steps. Their frame steps follow.</summary>
    Physics,
    Routines,
    Tweens,

    /// <summary>The components' late steps follow.</summary>
    Animation,
    Cameras,

    /// <summary>The widgets' frame, on real time.</summary>
    Interface,

    /// <summary>After the frame's destructions have taken effect.</summary>
    End,
}
