/*
 * Keeps captured runners in a list until _durFixed has passed since their last buff hit, then
 * passes them to _jointTrigger. A runner still waiting is not captured again.
 */
namespace GlintDash.Runner;

/// <summary>Stops a runner's steering, and after a while hands it on to another trigger.</summary>
public sealed class DelayJointZoomTrigger : ZoomBuffTrigger
{
    internal ZoomBuffTrigger? _jointTrigger;
    internal float _durFixed;

    private readonly List<IZoomBuffPrey> _lstPreys = [];

    public override void OnCaptured(IZoomBuffPrey prey)
    {
        if (_lstPreys.AddSole(prey))
        {
            base.OnCaptured(prey);
        }
    }

    public override void FixPos(Transform target, float sizeFactor) => FollowerOf(target)?.isSailing = false;

    protected override void OnFrame()
    {
        // Runs backwards, so that RemoveAt moves only entries already visited.
        for (int i = _lstPreys.Count - 1; i >= 0; i--)
        {
            if (Clock.Time - _lstPreys[i].lastZoomBuffHitTime >= _durFixed)
            {
                _lstPreys[i].OnZoomBuffHit(_jointTrigger);
                _lstPreys.RemoveAt(i);
            }
        }
    }
}
