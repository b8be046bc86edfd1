namespace GlintDash.Engine.Paths;

/// <summary>The straight line between two points.</summary>
public readonly record struct Segment(Vector3 Start, Vector3 End)
{
    /// <summary>How far along it, 0 to 1, its nearest point to the given one lies.</summary>
    public float ShareNearest(Vector3 point)
    {
        Vector3 along = End - Start;
        return along.IsNearZero ? 0 : Scalar.Clamp01(Vector3.Dot(point - Start, along) / along.LengthSquared());
    }

    public Vector3 At(float share) => Vector3.Lerp(Start, End, share);
}
