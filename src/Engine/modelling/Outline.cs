namespace GlintDash.Engine.Modelling;

/// <summary>A flat line of points: the profile of a lathe or sweep, or the edge of an extrusion.</summary>
public sealed class Outline(IEnumerable<Vector2> points)
{
    /// <summary>Corners that turn by more than about 50 degrees are shaded as edges.</summary>
    private const float CreaseCosine = 0.64f;

    public IReadOnlyList<Vector2> Points { get; } = [.. points];

    public static Outline Of(params (float X, float Y)[] points) => new(points.Select(p => new Vector2(p.X, p.Y)));

    public static Outline Circle(float radius, int sides = 16) =>
        new(Enumerable.Range(0, sides).Select(i => radius * Geometry.OnCircle(i / (float)sides)));

    public static Outline Rectangle(float width, float height)
    {
        float x = width / 2, y = height / 2;
        return Of((-x, -y), (x, -y), (x, y), (-x, y));
    }

    /// <summary>A star with one tip straight up.</summary>
    public static Outline Star(float outer, float inner, int tips = 5) => new(
        Enumerable.Range(0, tips * 2)
            .Select(i => (i % 2 == 0 ? outer : inner) * Geometry.OnCircle(0.25f + (i / (2f * tips)))));

    /// <summary>A curve through the points. Leave it open for a lathe's profile, close it for an extrusion.</summary>
    public Outline Smooth(int steps = 3, bool closed = false) => new(
        Geometry.Spline([.. Points.Select(p => new Vector4(p, 0, 0))], steps, closed).Select(p => p.AsVector2()));

    /// <summary>Rounds every corner off; an open line keeps its two ends.</summary>
    public Outline Rounded(float radius, int steps = 2, bool closed = true)
    {
        var rounded = new List<Vector2>();
        for (int i = 0; i < Points.Count; i++)
        {
            Vector2 corner = Points[i];
            if (radius <= 0 || (!closed && (i == 0 || i == Points.Count - 1)))
            {
                rounded.Add(corner);
                continue;
            }

            Vector2 from = Towards(corner, Around(i - 1), radius), to = Towards(corner, Around(i + 1), radius);
            for (int step = 0; step <= steps; step++)
            {
                float t = step / (float)steps;
                rounded.Add(Vector2.Lerp(Vector2.Lerp(from, corner, t), Vector2.Lerp(corner, to, t), t));
            }
        }

        return new Outline(rounded);
    }

    /// <summary>Completes the right half of a figure with its reflection in the Y axis.</summary>
    public Outline Mirrored() =>
        new(Points.Concat(Points.Reverse().Where(p => p.X != 0).Select(p => p with { X = -p.X })));

    /// <summary>The line with its first point repeated at the end, for a sweep that goes all the way round.</summary>
    public Outline Closed() => new(Points.Append(Points[0]));

    internal Outline Anticlockwise()
    {
        float area = Enumerable.Range(0, Points.Count).Sum(i => Geometry.Cross(Points[i], Around(i + 1)));
        return area >= 0 ? this : new Outline(Points.Reverse());
    }

    /// <summary>The points with the normals on the line's right; a crease appears twice, once for each side.</summary>
    internal List<(Vector2 Point, Vector2 Normal)> WithNormals()
    {
        bool loops = Points[0] == Points[^1];
        var result = new List<(Vector2, Vector2)>();
        for (int i = 0; i < Points.Count; i++)
        {
            bool first = i == 0, last = i == Points.Count - 1;
            Vector2 before = !first ? Points[i] - Points[i - 1]
                : loops ? Points[0] - Points[^2] : Points[1] - Points[0];
            Vector2 after = !last ? Points[i + 1] - Points[i] : loops ? Points[1] - Points[0] : before;
            if (Vector2.Dot(RightOf(before), RightOf(after)) >= CreaseCosine)
            {
                // The longer side has the larger say, so that a flat face stays flat up to its bevel.
                result.Add((Points[i], RightOf(before + after)));
                continue;
            }

            if (!first)
            {
                result.Add((Points[i], RightOf(before)));
            }

            if (!last)
            {
                result.Add((Points[i], RightOf(after)));
            }
        }

        return result;
    }

    /// <summary>How far, and which way, a corner moves when both its sides move outward by 1.</summary>
    internal Vector2 MitreAt(int index)
    {
        Vector2 before = RightOf(Points[index] - Around(index - 1)), after = RightOf(Around(index + 1) - Points[index]);
        return (before + after) / MathF.Max(1 + Vector2.Dot(before, after), 0.5f);
    }

    /// <summary>Fills an anticlockwise outline with triangles by clipping its ears one at a time.</summary>
    internal List<int> Triangulate()
    {
        List<int> left = [.. Enumerable.Range(0, Points.Count)], triangles = [];
        while (left.Count >= 3)
        {
            int ear = Enumerable.Range(0, left.Count).FirstOrDefault(i => IsEar(left, i));
            triangles.AddRange([left[(ear + left.Count - 1) % left.Count], left[ear], left[(ear + 1) % left.Count]]);
            left.RemoveAt(ear);
        }

        return triangles;
    }

    private bool IsEar(List<int> left, int at)
    {
        Vector2 a = Points[left[(at + left.Count - 1) % left.Count]], b = Points[left[at]];
        Vector2 c = Points[left[(at + 1) % left.Count]];
        return Geometry.Cross(b - a, c - b) > 0 && !left.Select(i => Points[i]).Any(p =>
            p != a && p != b && p != c && Geometry.Cross(b - a, p - a) >= 0 && Geometry.Cross(c - b, p - b) >= 0
            && Geometry.Cross(a - c, p - c) >= 0);
    }

    private Vector2 Around(int index) => Points[(index + Points.Count) % Points.Count];

    private static Vector2 RightOf(Vector2 direction) =>
        new Vector2(direction.Y, -direction.X) / MathF.Max(direction.Length(), 1e-12f);

    private static Vector2 Towards(Vector2 from, Vector2 to, float distance) =>
        Vector2.Lerp(from, to, MathF.Min(distance / Vector2.Distance(from, to), 0.49f));
}
