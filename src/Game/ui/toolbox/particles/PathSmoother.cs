/*
 * Turns key points into a denser path: GetSmoothPath adds a control at each end, and PointAt
 * samples the spline at equal shares.
 */
namespace GlintDash.UI;

/// <summary>Rounds a path off with a uniform Catmull-Rom spline.</summary>
public static class PathSmoother
{
    /// <summary>Gives <paramref name="smooth"/> points a key point, plus one. Equal ends make a loop.</summary>
    public static List<Vector2> GetSmoothPath(IReadOnlyList<Vector2> keyPoints, int smooth)
    {
        if (keyPoints.Count < 2 || smooth < 1)
        {
            return [.. keyPoints];
        }

        // A section needs a neighbour on both sides. A loop borrows them from its other end; an
        // open path mirrors, so 0 then 10 gets -10 in front.
        Vector2[] controls = keyPoints[0] == keyPoints[^1]
            ? [keyPoints[^2], .. keyPoints, keyPoints[1]]
            : [2 * keyPoints[0] - keyPoints[1], .. keyPoints, 2 * keyPoints[^1] - keyPoints[^2]];
        int steps = keyPoints.Count * smooth;
        return [.. Enumerable.Range(0, steps + 1).Select(step => PointAt(controls, (float)step / steps))];
    }

    private static Vector2 PointAt(Vector2[] controls, float share)
    {
        int sections = controls.Length - 3;
        // At share 1 the cap picks the last section with t = 1, not controls past the end.
        int first = Math.Min((int)(share * sections), sections - 1);
        float t = share * sections - first;
        (Vector2 a, Vector2 b) = (controls[first], controls[first + 1]);
        (Vector2 c, Vector2 d) = (controls[first + 2], controls[first + 3]);
        return b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }
}
