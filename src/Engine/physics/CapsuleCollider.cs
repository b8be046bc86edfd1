/*
 * Gives physics a world-space capsule worked out from its object's position, rotation and scale.
 */
namespace GlintDash.Engine.Physics;

/// <summary>A capsule along its object's Y.</summary>
public class CapsuleCollider : Collider
{
    public float Radius { get; init; } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; init; } = 2;

    internal sealed override Volume Volume
    {
        get
        {
            var scale = Vector3.Abs(Transform.Scale);
            float radius = Radius * Math.Max(scale.X, scale.Z);
            // The caps take their share of each half: 2 / 2 - 0.5 leaves 0.5. At 0 it is a sphere.
            float halfSegment = Math.Max(Height * scale.Y / 2 - radius, 0);
            return Volume.Capsule(Transform.ToWorld(Center), Transform.Rotation, halfSegment, radius);
        }
    }
}
