namespace GlintDash.Engine;

/// <summary>Rotations in the game's terms: Euler angles are degrees, applied about Z, then X, then Y.</summary>
public static class Rotations
{
    private const float NearlyVertical = 0.999999f;

    extension(Quaternion rotation)
    {
        /// <summary>The Euler angles, each from 0 to 360.</summary>
        public Vector3 Angles
        {
            get
            {
                var axes = Matrix4x4.CreateFromQuaternion(rotation);
                float pitch = MathF.Atan2(-axes.M32, float.Hypot(axes.M31, axes.M33));

                // Looking straight up or down, yaw and roll are the same turn; it is all given to yaw.
                bool isVertical = MathF.Abs(axes.M32) > NearlyVertical;
                float yaw = isVertical ? MathF.Atan2(-axes.M13, axes.M11) : MathF.Atan2(axes.M31, axes.M33);
                float roll = isVertical ? 0 : MathF.Atan2(axes.M12, axes.M22);
                return new Vector3(FullTurn(pitch), FullTurn(yaw), FullTurn(roll));
            }
        }

        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        public static Quaternion FromAngles(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * Scalar.ToRadians, x * Scalar.ToRadians, z * Scalar.ToRadians);

        public static Quaternion FromAngles(Vector3 angles) => Quaternion.FromAngles(angles.X, angles.Y, angles.Z);

        public static Quaternion About(Vector3 axis, float degrees) =>
            Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Scalar.ToRadians);

        /// <summary>Turns Z onto the direction and keeps Y as near to up as it can; no turn for no direction.</summary>
        public static Quaternion Facing(Vector3 direction, Vector3? up = null)
        {
            Vector3 z = direction.Normalized;
            Vector3 x = Vector3.Cross(up ?? Vector3.UnitY, z).Normalized;
            if (x.IsNearZero)
            {
                return z.IsNearZero ? Quaternion.Identity : Quaternion.Between(Vector3.UnitZ, z);
            }

            Vector3 y = Vector3.Cross(z, x);
            return Quaternion.CreateFromRotationMatrix(
                new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
        }

        /// <summary>The shortest turn from one direction to the other.</summary>
        public static Quaternion Between(Vector3 from, Vector3 to)
        {
            Vector3 axis = Vector3.Cross(from.Normalized, to.Normalized);
            if (axis.IsNearZero)
            {
                axis = Vector3.Cross(from, MathF.Abs(from.Normalized.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY);
            }

            return Quaternion.About(axis, Vector3.AngleBetween(from, to));
        }

        public static float AngleBetween(Quaternion a, Quaternion b) =>
            2 * MathF.Acos(Math.Min(MathF.Abs(Quaternion.Dot(a, b)), 1)) * Scalar.ToDegrees;

        public static Quaternion TurnTowards(Quaternion from, Quaternion to, float maxDegrees)
        {
            float angle = Quaternion.AngleBetween(from, to);
            return angle <= maxDegrees ? to : Quaternion.Slerp(from, to, maxDegrees / angle);
        }
    }

    extension(Matrix4x4)
    {
        /// <summary>Scales, then turns, then moves.</summary>
        public static Matrix4x4 FromPose(Vector3 position, Quaternion rotation, Vector3 scale)
        {
            var matrix = Matrix4x4.CreateFromQuaternion(rotation);
            matrix.X *= scale.X;
            matrix.Y *= scale.Y;
            matrix.Z *= scale.Z;
            matrix.W = new Vector4(position, 1);
            return matrix;
        }
    }

    private static float FullTurn(float radians) => Scalar.Wrap(radians * Scalar.ToDegrees, 360);
}
