namespace GlintDash.Runner;

/// <summary>A buff that gives way to another after a delay.</summary>
public sealed class JointZoomBuff : ZoomBuff
{
    public float delay;
    public ZoomBuff? tailBuff;
}
