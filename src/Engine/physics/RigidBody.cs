namespace GlintDash.Engine.Physics;

/// <summary>Lets its object be knocked away: it flies and tumbles under gravity, and bounces off nothing.</summary>
public sealed class RigidBody : Component
{
    /// <summary>While set, physics leaves the object where the game puts it.</summary>
    public bool IsKinematic { get; set; } = true;

    public float Mass { get; init; } = 1;

    /// <summary>How far from its origin the mass lies; the farther, the slower it spins.</summary>
    public float Radius { get; init; } = 1;

    public float GravityScale { get; init; } = 1;

    public Vector3 Velocity { get; set; }

    /// <summary>Along the axis, in radians a second.</summary>
    public Vector3 Spin { get; set; }

    /// <summary>Strikes it at a point in the world.</summary>
    public void Strike(Vector3 impulse, Vector3 point)
    {
        Velocity += impulse / Mass;
        Spin += Vector3.Cross(point - Transform.Position, impulse) / (Mass * Radius * Radius);
    }

    protected override void OnPhysicsStep()
    {
        if (IsKinematic)
        {
            return;
        }

        Velocity -= Vector3.Up * Space.Gravity * GravityScale * Clock.Delta;
        Quaternion turn = Quaternion.About(Spin, Spin.Length() * Scalar.ToDegrees * Clock.Delta);
        Transform.SetPose(Transform.Position + Velocity * Clock.Delta, Quaternion.Normalize(turn * Transform.Rotation));
    }
}
