namespace GlintDash.Runner;

/// <summary>Steers over level ground to a target, and lets go of it on arrival.</summary>
public class FlatTgtCompass : RudderCompassBase
{
    private const float ArrivalDistance = 0.1f;

    public Transform? target;

    protected override void ValidateDirection()
    {
        if (target is null || direction.Y != 0)
        {
            base.ValidateDirection();
            return;
        }

        Vector3 offset = (target.Position - Transform.Position).Flat;
        direction = offset.Normalized;
        if (offset.Length() < ArrivalDistance)
        {
            OnArrive(target);
            target = null;
        }
    }

    protected virtual void OnArrive(Transform reached) { }
}
