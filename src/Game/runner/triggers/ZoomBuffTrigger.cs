namespace GlintDash.Runner;

/// <summary>A road trigger: gives a runner its buff and its steering flags, then adjusts it in its own way.</summary>
public class ZoomBuffTrigger : QorTagger
{
    public ZoomBuff buffZoom = null!;
    public bool isMoveUp;
    public bool lockFacing;
    public bool lockDirection;

    internal Transform? _tlFixedPoint;

    /// <summary>The height for runners who have grown, in place of the fixed point's.</summary>
    internal Transform? _tlBigsizeFix;

    public virtual void OnCaptured(IZoomBuffPrey prey) => prey.OnZoomBuffHit(this);

    /// <summary>Called once the runner has taken the buff.</summary>
    public virtual void FixPos(Transform target, float sizeFactor)
    {
        if (((sizeFactor > 1 ? _tlBigsizeFix : null) ?? _tlFixedPoint) is { } level)
        {
            target.Position = target.Position with { Y = level.Position.Y };
        }

        SetLockDirection(target);
    }

    public virtual void SetLockDirection(Transform target)
    {
        if (FollowerOf(target)?.follow is { } cameraPoint)
        {
            target.Rotation = cameraPoint.Transform.Rotation;
        }
    }

    protected static PathVoyager? FollowerOf(Transform target) => target.Object.Get<PathVoyager>();

    protected static bool IsPlayer(Transform target) => target.Object.Tag == nameof(QorTags.PLAYER);
}
