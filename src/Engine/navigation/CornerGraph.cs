namespace GlintDash.Engine.Navigation;

/// <summary>
/// The obstacles' corners and which of them see each other. A shortest way turns only at such corners, so a search
/// over them gives a taut path that needs no smoothing.
/// </summary>
internal sealed class CornerGraph
{
    private const int None = -1;

    private readonly Func<Vector2, Vector2, bool> _isClear;
    private readonly int[][] _neighbours;
    private readonly float[] _distanceLeft;
    private readonly int[] _next;
    private readonly PriorityQueue<int, float> _open = new();
    private readonly List<Vector2> _turns = [];

    public CornerGraph(Vector2[] corners, Func<Vector2, Vector2, bool> isClear)
    {
        Corners = corners;
        _isClear = isClear;
        _distanceLeft = new float[corners.Length];
        _next = new int[corners.Length];
        _neighbours =
        [
            .. corners.Select(
                from => Enumerable.Range(0, corners.Length).Where(i => isClear(from, corners[i])).ToArray()),
        ];
    }

    public Vector2[] Corners { get; }

    /// <summary>
    /// The turns after <paramref name="start"/>, ending on the goal. The next search reuses the list.
    /// </summary>
    public bool TryConnect(Vector2 start, Vector2 goal, out List<Vector2> turns)
    {
        turns = _turns;
        turns.Clear();
        if (!_isClear(start, goal))
        {
            int first = SearchBack(start, goal);
            if (first == None)
            {
                return false;
            }

            for (int corner = first; corner != None; corner = _next[corner])
            {
                turns.Add(Corners[corner]);
            }
        }

        turns.Add(goal);
        return true;
    }

    /// <summary>
    /// A* from the goal, which leaves <see cref="_next"/> in walking order. Returns the first corner.
    /// </summary>
    private int SearchBack(Vector2 start, Vector2 goal)
    {
        _open.Clear();
        Array.Fill(_distanceLeft, float.MaxValue);
        for (int corner = 0; corner < Corners.Length; corner++)
        {
            if (_isClear(Corners[corner], goal))
            {
                Offer(corner, None, Vector2.Distance(Corners[corner], goal), start);
            }
        }

        while (_open.TryDequeue(out int corner, out _))
        {
            if (_isClear(start, Corners[corner]))
            {
                return corner;
            }

            foreach (int neighbour in _neighbours[corner])
            {
                float leg = Vector2.Distance(Corners[neighbour], Corners[corner]);
                Offer(neighbour, corner, _distanceLeft[corner] + leg, start);
            }
        }

        return None;
    }

    private void Offer(int corner, int next, float distanceLeft, Vector2 start)
    {
        if (distanceLeft < _distanceLeft[corner])
        {
            _distanceLeft[corner] = distanceLeft;
            _next[corner] = next;
            _open.Enqueue(corner, distanceLeft + Vector2.Distance(start, Corners[corner]));
        }
    }
}
