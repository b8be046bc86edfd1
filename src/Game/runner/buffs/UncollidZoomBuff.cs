namespace GlintDash.Runner;

/// <summary>A buff that switches the runner's collider off for a while.</summary>
public sealed class UncollidZoomBuff : ZoomBuff
{
    public float recoverDelay;

    /// <summary>When above 0, takes the place of <see cref="recoverDelay"/> for a runner with a best match.</summary>
    public float bestDelay;

    /// <summary>The template of the effect spawner that runs with the buff.</summary>
    public Template? spawerEft;
}
