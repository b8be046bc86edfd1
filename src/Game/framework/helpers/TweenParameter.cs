namespace GlintDash.Framework;

/// <summary>How a scene component's tween runs: a scene setting.</summary>
public class TweenParameter(float duration = 0, Ease ease = default)
{
    public float duration = duration;
    public Ease ease = ease;
}

/// <summary>A tween's settings with the vector it ends on.</summary>
public sealed class Vector3TweenParameter(Vector3 value = default, float duration = 0, Ease ease = default)
    : TweenParameter(duration, ease)
{
    public Vector3 value = value;
}

/// <summary>A tween's settings with the number it ends on.</summary>
public sealed class FloatTweenParameter(float value = 0, float duration = 0, Ease ease = default)
    : TweenParameter(duration, ease)
{
    public float value = value;
}
