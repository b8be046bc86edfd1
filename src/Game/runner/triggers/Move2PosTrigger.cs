namespace GlintDash.Runner;

/// <summary>Moves a runner along its route to the fixed point, and gives it its steering back.</summary>
public sealed class Move2PosTrigger : ZoomBuffTrigger
{
    public override void FixPos(Transform target, float sizeFactor)
    {
        if (_tlFixedPoint is not null && FollowerOf(target) is { } follower)
        {
            follower.SetPosition(_tlFixedPoint.Position);
            follower.isSailing = true;
        }
    }
}
