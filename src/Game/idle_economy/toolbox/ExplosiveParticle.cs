/*
 * Pulls one prop to a target: Init arms the pull, and OnFrame moves the prop until the gap is
 * within the threshold, then hands its transform to the callback.
 */
namespace GlintDash.IdleEconomy;

/// <summary>The pull of <see cref="ExplosiveDrain"/> for a single prop that carries it itself.</summary>
public sealed class ExplosiveParticle : Component
{
    private Transform? _target;
    private Curve _ease = null!;
    private PropRemoveEventHander? _onPropRemove;
    private float _offPosThreshold;
    private float _time;

    public void Init(Transform target, Curve ease, PropRemoveEventHander? onPropRemove, float offPosThreshold) =>
        (_target, _ease, _onPropRemove, _offPosThreshold, _time) = (target, ease, onPropRemove, offPosThreshold, 0);

    protected override void OnFrame()
    {
        if (_target is null)
        {
            return;
        }

        if (Vector3.Distance(Transform.Position, _target.Position) > _offPosThreshold)
        {
            _time += Clock.Delta;
            // The curve is read at the seconds since Init and gives the length of this frame's
            // step.
            Transform.Position = Vector3.MoveTowards(Transform.Position, _target.Position, _ease.At(_time));
        }
        else
        {
            // Cleared before the callback, so that a callback that calls Init again keeps its new
            // target.
            _target = null;
            _onPropRemove?.Invoke(Transform);
        }
    }
}
