namespace GlintDash.Runner;

/// <summary>Lifts or sinks a runner relative to the route, and may hold it to one line.</summary>
public sealed class TweenPosZoomTrigger : ZoomBuffTrigger
{
    public bool isFiexdX;
    public bool isResetOffX;
    public bool isResetOffY;
    public float offsetY;
    public bool isFacingReset;

    internal float _durFixed;
    internal Curve _curve = Curve.Smooth((0, 0), (1, 1));

    public override void FixPos(Transform target, float sizeFactor)
    {
        if (FollowerOf(target) is not { } follower)
        {
            return;
        }

        follower.isSailing = !isFiexdX;

        // A change of height still under way would outlast a shorter one and leave the runner at the old height.
        Tween.StopAll(follower);
        if (isResetOffY)
        {
            follower.offsetY = 0;
        }
        else if (offsetY != follower.offsetY)
        {
            Tween.Value(follower, follower.offsetY, offsetY, _durFixed, static (moved, y) => moved.offsetY = y)
                .Eased(_curve);
        }

        if (isResetOffX)
        {
            follower.offLocalPos = 0;
        }

        if (isFacingReset)
        {
            follower.AlignPathPoint();
        }
    }
}
