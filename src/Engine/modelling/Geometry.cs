namespace GlintDash.Engine.Modelling;

/// <summary>The vector arithmetic that the kit's builders share.</summary>
internal static class Geometry
{
    /// <summary>The vector at length 1; up where it has no direction.</summary>
    public static Vector3 Unit(Vector3 vector) =>
        vector.LengthSquared() > 1e-24f ? Vector3.Normalize(vector) : Vector3.UnitY;

    /// <summary>Points out of a triangle's front, twice as long as its area.</summary>
    public static Vector3 FaceNormal(Vector3 a, Vector3 b, Vector3 c) => Vector3.Cross(b - a, c - a);

    public static float Cross(Vector2 a, Vector2 b) => (a.X * b.Y) - (a.Y * b.X);

    /// <summary>The point of the unit circle at a fraction of a full turn.</summary>
    public static Vector2 OnCircle(float turns) => new(float.CosPi(2 * turns), float.SinPi(2 * turns));

    public static Vector3 Perpendicular(Vector3 direction)
    {
        Vector3 guide = MathF.Abs(direction.X) < 0.9f ? Vector3.UnitX : Vector3.UnitZ;
        return Unit(guide - (direction * Vector3.Dot(guide, direction)));
    }

    /// <summary>A smooth curve through the points, with <paramref name="steps"/> pieces between each two.</summary>
    public static Vector4[] Spline(IReadOnlyList<Vector4> points, int steps, bool closed)
    {
        int count = points.Count;
        var curve = new Vector4[closed ? count * steps : ((count - 1) * steps) + 1];
        for (int i = 0; i < curve.Length; i++)
        {
            int span = i / steps;
            float t = i % steps / (float)steps;
            Vector4 a = At(span - 1), b = At(span), c = At(span + 1), d = At(span + 2);
            Vector4 cubic = (3 * (b - c)) + d - a, square = (2 * a) - (5 * b) + (4 * c) - d;
            curve[i] = b + (0.5f * t * (c - a + (t * (square + (t * cubic)))));
        }

        return curve;

        Vector4 At(int index) =>
            closed ? points[(index + count) % count]
            : index < 0 ? (2 * points[0]) - points[1]
            : index >= count ? (2 * points[^1]) - points[^2]
            : points[index];
    }
}
