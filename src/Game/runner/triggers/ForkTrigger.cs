namespace GlintDash.Runner;

/// <summary>Moves a runner onto a side route, or back from it onto the course's main one.</summary>
public sealed class ForkTrigger : ZoomBuffTrigger
{
    internal bool _isForkEnd;
    internal PathRoute _fork = null!;

    public override void FixPos(Transform target, float sizeFactor)
    {
        if (FollowerOf(target) is { } follower && (follower.route == _fork) == _isForkEnd)
        {
            follower.SetPosition(target.Position, _isForkEnd ? FrankensteinManager.inst!.dataLevel.MainRoute : _fork);
        }
    }
}
