/*
 * Stores a polyline and converts between distance along it and position in the world. AppendPos
 * keeps the key points and their running distances in step, GetRouteInfo turns a distance into a
 * position and facing through CalculateRatio, and the closest-point methods go the other way by
 * way of Closest. Key points and distances are kept in the object's space, so positions are
 * converted to the world on reading.
 */
using GlintDash.Engine.Paths;

namespace GlintDash.Runner;

/// <summary>The line that runners follow: two or more key points in the space of its object.</summary>
public sealed class PathRoute : Component
{
    private const float MIN_DELTA = 0.05f;

    private readonly List<Vector3> _lstKeyPos = [];
    /// <summary>
    /// Parallel to _lstKeyPos: entry 0 is 0 and the last equals _totalLength.
    /// </summary>
    private readonly List<float> _lstDistanceFromBegin = [];
    private float _totalLength;

    public float distance => _totalLength;

    public Vector3[] arrLocalPos => [.. _lstKeyPos];

    public Vector3[] FetchKeyPosInWorld() => [.. _lstKeyPos.Select(Transform.ToWorld)];

    /// <summary>Does nothing: a route has its lists from the moment it is made.</summary>
    public void Init()
    {
    }

    /// <summary>Lengthens the route through points in the world, dropping any that crowds the one before.</summary>
    public void AppendPos(IEnumerable<Vector3> points)
    {
        foreach (Vector3 point in points.Select(Transform.ToLocal))
        {
            // Measured from the last point kept, not the last one given: after 0, a point at 0.03
            // is dropped, yet 0.06 is kept.
            float step = _lstKeyPos is [.., Vector3 last] ? Vector3.Distance(last, point) : 0;
            if (step >= MIN_DELTA || _lstKeyPos.Count == 0)
            {
                _totalLength += step;
                _lstKeyPos.Add(point);
                _lstDistanceFromBegin.Add(_totalLength);
            }
        }
    }

    public void GetRouteInfo(float d, [NotNull] ref RouteInfo? info)
    {
        // Past the end the distance is capped, so the result rests on the last key point.
        CalculateRatio(Math.Min(d, _totalLength), ref info);
        Segment segment = Between(info.prevIdx, info.nextIdx);
        info.position = segment.At(info.ratioBetweenIdx);
        info.facing = (segment.End - segment.Start).Normalized;
    }

    /// <summary>Searches on from the record's segment, so it goes back by at most one segment a call.</summary>
    public void CalculateRatio(float d, [NotNull] ref RouteInfo? info)
    {
        info ??= new RouteInfo();
        int next = info.prevIdx;
        while (next < _lstKeyPos.Count - 1 && _lstDistanceFromBegin[next] < d)
        {
            next++;
        }

        info.nextIdx = next;
        info.prevIdx = Math.Max(next - 1, 0);
        // With distances 0, 4 and 10 and d at 7, next stops at 2, prevIdx is 1 and the ratio is
        // 0.5.
        info.ratioBetweenIdx = Scalar.Progress(_lstDistanceFromBegin[info.prevIdx], _lstDistanceFromBegin[next], d);
    }

    public RouteInfo CalculateClosestPointOnPathData(Vector3 worldPoint)
    {
        (int index, float ratio) = Closest(worldPoint);
        // Position and facing are not filled in here.
        return new RouteInfo { prevIdx = index, nextIdx = index + 1, ratioBetweenIdx = ratio };
    }

    public float GetClosestDistanceAlongPath(Vector3 worldPoint)
    {
        (int index, float ratio) = Closest(worldPoint);
        return float.Lerp(_lstDistanceFromBegin[index], _lstDistanceFromBegin[index + 1], ratio);
    }

    private (int Index, float Ratio) Closest(Vector3 worldPoint)
    {
        (int, float) closest = (0, 0);
        float smallestGap = float.MaxValue;
        for (int index = 0; index < _lstKeyPos.Count - 1; index++)
        {
            Segment segment = Between(index, index + 1);
            float ratio = segment.ShareNearest(worldPoint);
            float gap = Vector3.DistanceSquared(segment.At(ratio), worldPoint);
            // On a tie the earlier segment wins.
            if (gap < smallestGap)
            {
                (closest, smallestGap) = ((index, ratio), gap);
            }
        }

        return closest;
    }

    private Segment Between(int from, int to) =>
        new(Transform.ToWorld(_lstKeyPos[from]), Transform.ToWorld(_lstKeyPos[to]));
}
