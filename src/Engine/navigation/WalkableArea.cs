namespace GlintDash.Engine.Navigation;

/// <summary>A flat floor with obstacles on it, as seen by a walker that keeps a clearance from all of them.</summary>
public sealed class WalkableArea(Footprint floor, float clearance)
{
    /// <summary>How far outside an obstacle a way round it runs, so that rounding never puts it inside.</summary>
    private const float Gap = 0.01f;

    private readonly Footprint _floor = floor.Grown(-clearance);
    private readonly List<Footprint> _obstacles = [];
    private CornerGraph? _graph;

    public void Block(Footprint obstacle)
    {
        _obstacles.Add(obstacle.Grown(clearance));
        _graph = null;
    }

    public bool IsWalkable(Vector3 point) => IsWalkable(OnGround(point));

    /// <summary>
    /// Fills <paramref name="path"/> with the turning points of the shortest way, at the height of
    /// <paramref name="from"/>. An end that is not walkable is replaced by the nearest place that is.
    /// </summary>
    /// <returns>False, with the path empty, when obstacles cut the two places off from each other.</returns>
    public bool FindPath(Vector3 from, Vector3 to, List<Vector3> path)
    {
        path.Clear();
        _graph ??= new CornerGraph(WalkableCorners(), IsClear);
        Vector2 start = NearestWalkable(OnGround(from));
        if (!_graph.TryConnect(start, NearestWalkable(OnGround(to)), out List<Vector2> turns))
        {
            return false;
        }

        if (start != OnGround(from))
        {
            turns.Insert(0, start);
        }

        foreach (Vector2 turn in turns)
        {
            path.Add(new Vector3(turn.X, from.Y, turn.Y));
        }

        return true;
    }

    private static Vector2 OnGround(Vector3 point) => new(point.X, point.Z);

    private bool IsWalkable(Vector2 point) => _floor.Contains(point) && IsClear(point, point);

    private bool IsClear(Vector2 from, Vector2 to)
    {
        foreach (Footprint obstacle in _obstacles)
        {
            if (obstacle.Cuts(from, to))
            {
                return false;
            }
        }

        return true;
    }

    private Vector2[] WalkableCorners() =>
    [
        .. _obstacles
            .Select(obstacle => obstacle.Grown(Gap))
            .SelectMany(box => new[] { box.Min, box.Max, new(box.Min.X, box.Max.Y), new(box.Max.X, box.Min.Y) })
            .Where(IsWalkable),
    ];

    private Vector2 NearestWalkable(Vector2 wanted)
    {
        Vector2 point = _floor.Clamp(wanted);
        if (IsWalkable(point))
        {
            return point;
        }

        // The nearest free place lies on an edge or in a corner, which may be one between two obstacles.
        Footprint[] boxes = [.. _obstacles.Select(obstacle => obstacle.Grown(Gap))];
        float[] Edges(int axis) => [point[axis], .. boxes.SelectMany(box => new[] { box.Min[axis], box.Max[axis] })];
        float[] rows = Edges(1);
        return Edges(0).SelectMany(x => rows.Select(y => new Vector2(x, y)))
            .OrderBy(candidate => Vector2.DistanceSquared(candidate, point))
            .FirstOrDefault(IsWalkable, point);
    }
}
