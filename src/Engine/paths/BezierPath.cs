namespace GlintDash.Engine.Paths;

/// <summary>
/// A chain of cubic curves in its object's space. Every third point is an anchor that the path passes through; the
/// two between steer it.
/// </summary>
public sealed class BezierPath : Component
{
    private readonly List<Vector3> _points = [Vector3.Zero, new(0, 0, 1), new(0, 0, 2), new(0, 0, 3)];

    public int PointCount => _points.Count;

    public int AnchorCount => _points.Count / 3 + 1;

    public Vector3 this[int index]
    {
        get => _points[index];
        set => _points[index] = value;
    }

    /// <summary>The point a share of the way along one cubic curve.</summary>
    public static Vector3 Between(Vector3 start, Vector3 leaving, Vector3 arriving, Vector3 end, float t)
    {
        float rest = 1 - t;
        return rest * rest * rest * start + 3 * rest * t * (rest * leaving + t * arriving) + t * t * t * end;
    }
}
