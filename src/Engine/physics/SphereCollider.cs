/*
 * Gives physics a world-space sphere, expressed as a capsule whose segment has no length.
 */
namespace GlintDash.Engine.Physics;

/// <summary>A sphere that grows with its object's largest scale.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius { get; init; } = 0.5f;

    internal override Volume Volume
    {
        get
        {
            var scale = Vector3.Abs(Transform.Scale);
            float largest = Math.Max(scale.X, Math.Max(scale.Y, scale.Z));
            // With a half segment of 0 only the radius counts, so rotation is left out.
            return Volume.Capsule(Transform.ToWorld(Center), Quaternion.Identity, 0, Radius * largest);
        }
    }
}
