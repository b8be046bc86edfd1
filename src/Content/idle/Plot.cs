namespace GlintDash.Content.Idle;

/// <summary>
/// A rectangle of the factory floor (which lies at height 0): where something stands and its footprint.
/// </summary>
internal readonly record struct Plot(float X, float Z, float Width, float Depth)
{
    public Vector3 Centre => new(X, 0, Z);

    public float West => X - Width / 2;

    public float East => X + Width / 2;

    public float South => Z - Depth / 2;

    public float North => Z + Depth / 2;

    public bool Contains(Vector3 point) => point.X >= West && point.X <= East && point.Z >= South && point.Z <= North;

    /// <summary>The point of the plot nearest to a point, at that point's height.</summary>
    public Vector3 Clamp(Vector3 point) => new(Math.Clamp(point.X, West, East), point.Y, Math.Clamp(point.Z, South, North));

    public static Plot Square(float x, float z, float side) => new(x, z, side, side);

    public static Plot Between(float west, float south, float east, float north) =>
        new((west + east) / 2, (south + north) / 2, east - west, north - south);
}
