namespace GlintDash.Engine.Modelling;

/// <summary>
/// The primitives that models are made of. All are white and centred on the origin, with Y as their axis, unless
/// they are given points. <c>sides</c> is the level of detail: 6 for a speck, 10 for a prop, 20 for a close-up.
/// </summary>
public static class Shapes
{
    private const int UsualSides = 10;

    // With fewer, a limb seen from afar looks thinner than it is.
    private const int FewestSides = 6;

    [ThreadStatic]
    private static float t_detail;

    /// <summary>
    /// Builds a model with a share of the sides and rings that its round primitives are given, for one that is only
    /// ever seen from afar: a half gives about a quarter of the triangles.
    /// </summary>
    public static T Simpler<T>(float share, Func<T> build)
    {
        float before = t_detail;
        t_detail = Detail * share;
        try
        {
            return build();
        }
        finally
        {
            t_detail = before;
        }
    }

    /// <summary>A box with rounded edges: 48 triangles at 1 step, 112 at 2, and 12 with no rounding.</summary>
    public static Shape Box(float width, float height, float depth, float round = 0.04f, int steps = 1)
    {
        Vector3 half = new Vector3(width, height, depth) / 2;
        return round > 0 ? new Shape(Solids.RoundedBox(half, round, steps)) : Solids.SharpBox(half);
    }

    public static Shape Sphere(float radius, int sides = UsualSides) => Ellipsoid(radius, radius, radius, sides);

    /// <summary>A ball with these three radii, of about <c>sides</c> squared triangles.</summary>
    public static Shape Ellipsoid(float x, float y, float z, int sides = UsualSides) =>
        Solids.Ball(Fewer(sides), -0.25f).Scale(x, y, z);

    /// <summary>The upper half of an ellipsoid, open underneath.</summary>
    public static Shape Dome(float x, float y, float z, int sides = UsualSides) =>
        Solids.Ball(Fewer(sides), 0).Scale(x, y, z);

    public static Shape Capsule(Vector3 from, Vector3 to, float radius, int sides = 8) =>
        Tube([new(from, radius), new(to, radius)], sides, steps: 1);

    public static Shape Cylinder(float radius, float height, float bevel = 0.02f, int sides = 12) =>
        Cone(radius, height, radius, bevel, sides);

    /// <summary>A cone, cut off flat where <paramref name="topRadius"/> is above 0.</summary>
    public static Shape Cone(float radius, float height, float topRadius = 0, float bevel = 0, int sides = UsualSides)
    {
        float y = height / 2;
        Outline profile = topRadius > 0
            ? Outline.Of((0, -y), (radius, -y), (topRadius, y), (0, y))
            : Outline.Of((0, -y), (radius, -y), (0, y));
        return Lathe(profile.Rounded(bevel, steps: 1, closed: false), sides);
    }

    /// <summary>A ring lying flat. Part of one starts at +X and runs towards +Z.</summary>
    public static Shape Torus(float radius, float thickness, int sides = 16, int tubeSides = 6, float degrees = 360)
    {
        tubeSides = Fewer(tubeSides);
        var profile = Enumerable.Range(0, tubeSides + 1)
            .Select(i => Geometry.OnCircle(i / (float)tubeSides))
            .Select(normal => (new Vector2(radius, 0) + (thickness * normal), normal));
        return new Shape(Solids.Revolve([.. profile], Fewer(sides), degrees));
    }

    /// <summary>
    /// Spins a profile of (radius, height) points about Y. Run it up the outside, and down any inside.
    /// </summary>
    public static Shape Lathe(Outline profile, int sides = 12, float degrees = 360) =>
        new(Solids.Revolve(profile.WithNormals(), Fewer(sides), degrees));

    /// <summary>
    /// A round-ended tube that curves through (x, y, z, radius) points, with <paramref name="steps"/> rings from each
    /// point to the next: limbs, tails, horns, pipes.
    /// </summary>
    public static Shape Tube(IReadOnlyList<Vector4> points, int sides = 8, int steps = 2) =>
        new(Sweeps.Tube(Geometry.Spline(points, Fewer(steps, 1), closed: false), Fewer(sides)));

    /// <summary>A slab with the outline in the XY plane, <paramref name="depth"/> thick along Z.</summary>
    public static Shape Extrude(Outline outline, float depth, float bevel = 0.01f) =>
        Sweeps.Extrude(outline.Anticlockwise(), depth / 2, MathF.Min(bevel, depth / 2));

    /// <summary>
    /// Drags a profile (X to the right, Y up) along a path, upright and with open ends: roads, kerbs, belts. A
    /// profile drawn from left to right faces up.
    /// </summary>
    public static Shape Sweep(Outline profile, IReadOnlyList<Vector3> path) => new(Sweeps.Along(profile, path));

    /// <summary>A flat strip along a path, facing up.</summary>
    public static Shape Ribbon(float width, IReadOnlyList<Vector3> path) =>
        Sweep(Outline.Of((-width / 2, 0), (width / 2, 0)), path);

    /// <summary>A flat figure in the XY plane, seen by a camera that looks along +Z.</summary>
    public static Shape Flat(Outline outline) => new(Sweeps.Face(outline.Anticlockwise(), 0, -1));

    /// <summary>A level rectangle facing up, cut into cells for painting or warping.</summary>
    public static Shape Floor(float width, float depth, int columns = 1, int rows = 1) => new(
        Patch.Grid(rows + 1, columns + 1, (row, column) =>
            (new Vector3(width * ((column / (float)columns) - 0.5f), 0, depth * (0.5f - (row / (float)rows))),
                Vector3.UnitY)));

    /// <summary>A level disc facing up.</summary>
    public static Shape Disc(float radius, int sides = 16) => Lathe(Outline.Of((radius, 0), (0, 0)), sides);

    /// <summary>A smooth path through the points, for <see cref="Sweep"/> and <see cref="Ribbon"/>.</summary>
    public static Vector3[] Curve(IReadOnlyList<Vector3> points, int steps = 4) =>
        [.. Geometry.Spline([.. points.Select(p => new Vector4(p, 0))], steps, closed: false)
            .Select(p => p.AsVector3())];

    private static float Detail => t_detail == 0 ? 1 : t_detail;

    private static int Fewer(int sides, int fewest = FewestSides) =>
        Detail == 1 ? sides : Math.Max(Math.Min(sides, fewest), (int)MathF.Round(sides * Detail));

    public static Shape Group(params IEnumerable<Shape> shapes) => new([.. shapes.SelectMany(shape => shape.Patches)]);

    /// <summary>One shape for each number from 0 to <paramref name="count"/> - 1, merged.</summary>
    public static Shape Many(int count, Func<int, Shape> make) => Group(Enumerable.Range(0, count).Select(make));
}
