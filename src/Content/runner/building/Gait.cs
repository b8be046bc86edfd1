namespace GlintDash.Content.Runner;

/// <summary>
/// A way of getting along: an animation, a share of the plain pace, and how fast the animation plays.
/// </summary>
internal readonly record struct Gait(BodyAnmType Motion, float Share, float Tempo = 1)
{
    /// <summary>What the rules add to the share of a runner who wears a suitable part.</summary>
    private const float SuitedBonus = 0.5f;

    public static Gait Waiting { get; } = new(BodyAnmType.IDLE, 0);

    public static Gait Running { get; } = new(BodyAnmType.RUN, 1, 1.15f);

    public ZoomBuff Buff() => Fill(new ZoomBuff());

    /// <summary>For those who wear the part: they go at exactly this gait's share.</summary>
    public ZoomBuff BuffFor(MergePartName part) =>
        (this with { Share = Share - SuitedBonus }).Fill(new ZoomBuff(), part);

    /// <summary>
    /// Lasts for a while, and then gives way to another buff. An obstacle spares those who wear the part.
    /// </summary>
    public JointZoomBuff Then(float seconds, ZoomBuff? next, params MergePartName[] spared) =>
        Fill(new JointZoomBuff { delay = seconds, tailBuff = next }, spared);

    /// <summary>Lasts for a while without a collider, after which the runner finds the ground it is on anew.</summary>
    public UncollidZoomBuff Interlude(float seconds, params MergePartName[] spared) =>
        Fill(new UncollidZoomBuff { recoverDelay = seconds }, spared);

    private T Fill<T>(T buff, params MergePartName[] suited)
        where T : ZoomBuff
    {
        buff.typeBodyAnm = Motion;
        buff.multi = Share;
        buff.anmSpeedRange = new Vector2(Tempo);
        buff.direction = Vector3.Forward;
        buff.arrBestMatch = suited;
        return buff;
    }
}
