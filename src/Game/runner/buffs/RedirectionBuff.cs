namespace GlintDash.Runner;

/// <summary>A direction to send a runner in. No trigger gives it yet.</summary>
public sealed class RedirectionBuff
{
    public Vector3 diction;
}
