namespace GlintDash.Runner;

/// <summary>
/// Moves its object along its compass's direction. A runner carries one switched off, as the record of its speed and
/// facing lock: its place comes from the route.
/// </summary>
public class Voyager : Component
{
    public float speed;
    public bool lockFacing;
    public float turnSmoothTime = 0.1f;
    public float turnVelocity = 0.001f;

    private HorizonClamp? _clamper;
    private ICompass _compass = null!;

    protected Vector3 Step => _compass.direction * speed * Clock.Delta;

    protected override void OnCreate() => _compass = Object.Require<ICompass>();

    protected override void OnStart() => _clamper = HorizonClamp.inst;

    protected override void OnFrame()
    {
        _compass.Navigate();
        Moveing();
        _clamper?.Clamp(Transform);
        Facing(_compass.direction.Normalized);
    }

    protected virtual void Moveing() => Transform.Position += Step;

    protected virtual void Facing(Vector3 direction)
    {
        if (lockFacing)
        {
            Transform.Rotation = Quaternion.Identity;
        }
        else if (direction.Length() >= Turning.ShortestDirection)
        {
            float yaw = Transform.Angles.Y;
            float wanted = yaw + Turning.ShortestTurn(yaw, direction.Heading);
            turnVelocity = float.IsNaN(turnVelocity) ? 0 : turnVelocity;
            Transform.Angles = Vector3.Up * Scalar.Spring(yaw, wanted, ref turnVelocity, turnSmoothTime, Clock.Delta);
        }
    }
}
