namespace GlintDash.Runner;

/// <summary>A compass that holds the course of the buff in force; subclasses steer away from it.</summary>
public class RudderCompassBase : Component, ICompass
{
    public bool lockDirection;

    /// <summary>The runner is climbing: a rival neither decides nor drifts.</summary>
    public bool isMoveUp;

    internal Vector3 _fullRudder;

    public Vector3 direction { get; protected set; }

    public virtual void Navigate()
    {
        if (lockDirection)
        {
            direction = _fullRudder;
        }
        else
        {
            ValidateDirection();
        }
    }

    public virtual void FullRudder(Vector3 rudder) => _fullRudder = rudder.Normalized;

    protected virtual void ValidateDirection() => direction = _fullRudder;

    protected override void OnCreate() => FullRudder(_fullRudder);
}
