namespace GlintDash.Runner;

/// <summary>A place on a route. A follower keeps its own, from which the next search starts.</summary>
public sealed class RouteInfo
{
    public int prevIdx;
    public int nextIdx;
    public float ratioBetweenIdx;
    public Vector3 position;

    /// <summary>Of length 1, or zero where the route has no direction.</summary>
    public Vector3 facing;
}
