namespace GlintDash.Engine;

/// <summary>What the game asks of vectors beyond the standard library.</summary>
public static class Vectors
{
    private const float Negligible = 1e-10f;

    extension(Vector3 vector)
    {
        public static Vector3 Up => Vector3.UnitY;

        public static Vector3 Right => Vector3.UnitX;

        public static Vector3 Forward => Vector3.UnitZ;

        public bool IsNearZero => vector.LengthSquared() < Negligible;

        /// <summary>Of length 1, or zero for a vector too short to have a direction.</summary>
        public Vector3 Normalized => vector.IsNearZero ? Vector3.Zero : Vector3.Normalize(vector);

        /// <summary>Without its height.</summary>
        public Vector3 Flat => vector with { Y = 0 };

        /// <summary>Degrees about Y from forward, positive to the right.</summary>
        public float Heading => MathF.Atan2(vector.X, vector.Z) * Scalar.ToDegrees;

        public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep) =>
            Vector3.Distance(from, to) <= maxStep ? to : from + (to - from).Normalized * maxStep;

        public static float AngleBetween(Vector3 a, Vector3 b) =>
            MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)) * Scalar.ToDegrees;

        /// <inheritdoc cref="Scalar.Spring"/>
        public static Vector3 Spring(Vector3 from, Vector3 to, ref Vector3 velocity, float smoothTime, float seconds) =>
            new(
            Scalar.Spring(from.X, to.X, ref velocity.X, smoothTime, seconds),
            Scalar.Spring(from.Y, to.Y, ref velocity.Y, smoothTime, seconds),
            Scalar.Spring(from.Z, to.Z, ref velocity.Z, smoothTime, seconds));
    }

    extension(Vector2 vector)
    {
        /// <summary>Of length 1, or zero for a vector too short to have a direction.</summary>
        public Vector2 Normalized => vector.LengthSquared() < Negligible ? Vector2.Zero : Vector2.Normalize(vector);
    }
}
