namespace GlintDash.Runner;

/// <summary>
/// A speed item's buff: <c>multi</c> is added to the runner's speed and <c>delta</c> to its animation's.
/// </summary>
public sealed class TimeLimitBuff : SpeedBuff
{
    public float duration;
}
