namespace GlintDash.Engine.Modelling;

/// <summary>
/// A model in the making. Start from <see cref="Shapes"/>, place and paint, join with <c>+</c>, and finish with
/// <see cref="MeshBuilder.ToMesh"/>. Every operation leaves its shape as it was, so one can be used many times.
/// </summary>
public sealed class Shape
{
    internal Shape(params Patch[] patches) => Patches = patches;

    public static Shape Empty { get; } = new();

    public int TriangleCount => Patches.Sum(patch => patch.Indices.Length) / 3;

    public Bounds Bounds => Bounds.Of([.. Vertices.Select(v => v.Position)]);

    /// <summary>The names of the bones it is bound to.</summary>
    public IEnumerable<string> Bones =>
        Vertices.SelectMany(v => new[] { v.Binding.First, v.Binding.Second }).OfType<string>().Distinct();

    internal Patch[] Patches { get; }

    internal IEnumerable<Vertex> Vertices => Patches.SelectMany(patch => patch.Vertices);

    public static Shape operator +(Shape first, Shape second) => new([.. first.Patches, .. second.Patches]);

    /// <summary>
    /// The same parts, drawn in the opposite order. Where each part is laid on those before it, as on a floor, the
    /// top ones then come first and hide what they cover before it is shaded.
    /// </summary>
    public Shape TopFirst() => new([.. Enumerable.Reverse(Patches)]);

    public Shape Move(float x, float y, float z) => Move(new Vector3(x, y, z));

    public Shape Move(Vector3 offset) => Map(v => v with { Position = v.Position + offset });

    /// <summary>Lifts or lowers the shape until its lowest point is at a height.</summary>
    public Shape StandOn(float y = 0) => Move(0, y - Bounds.Min.Y, 0);

    /// <summary>Turns about the origin, in degrees: about Z, then X, then Y.</summary>
    public Shape Turn(float x, float y, float z) => Turn(Quaternion.FromAngles(x, y, z));

    public Shape Turn(Quaternion rotation) => Apply(Matrix4x4.CreateFromQuaternion(rotation));

    /// <summary>Turns the shape's Y axis to point along a direction.</summary>
    public Shape Aim(Vector3 direction) => Turn(Quaternion.Between(Vector3.UnitY, Geometry.Unit(direction)));

    public Shape Scale(float factor) => Scale(factor, factor, factor);

    public Shape Scale(float x, float y, float z) => Apply(Matrix4x4.CreateScale(x, y, z));

    public Shape Apply(Matrix4x4 matrix)
    {
        if (!Matrix4x4.Invert(matrix, out Matrix4x4 inverse))
        {
            throw new ArgumentException("A shape cannot be flattened to nothing.", nameof(matrix));
        }

        Matrix4x4 forNormals = Matrix4x4.Transpose(inverse);
        Shape result = Map(v => v with
        {
            Position = Vector3.Transform(v.Position, matrix),
            Normal = Geometry.Unit(Vector3.TransformNormal(v.Normal, forNormals)),
        });
        return matrix.GetDeterminant() < 0 ? result.MapPatches(patch => patch.Rewound()) : result;
    }

    /// <summary>The shape and its reflection across X = 0, which follows the bones of the other side.</summary>
    public Shape Mirrored() => this + Scale(-1, 1, 1).Map(v => v with
    {
        Binding = new Binding(OtherSide(v.Binding.First), OtherSide(v.Binding.Second), v.Binding.Blend),
    });

    /// <summary>A row of copies, each a step from the last.</summary>
    public Shape Repeat(int count, float x, float y, float z) => Shapes.Many(count, i => Move(x * i, y * i, z * i));

    /// <summary>Copies spaced evenly about the Y axis.</summary>
    public Shape Around(int count) => Shapes.Many(count, i => Turn(0, 360f * i / count, 0));

    /// <summary>Moves every point by a smooth function; the shading follows.</summary>
    public Shape Warp(Func<Vector3, Vector3> move) => Map(v =>
    {
        const float Probe = 0.005f;
        Vector3 position = move(v.Position), across = Geometry.Perpendicular(v.Normal);
        Vector3 along = Vector3.Cross(v.Normal, across);
        Vector3 normal = Geometry.FaceNormal(
            position, move(v.Position + (across * Probe)), move(v.Position + (along * Probe)));
        return v with { Position = position, Normal = Geometry.Unit(normal) };
    });

    /// <summary>Curls the Y axis towards +Z, by so many degrees for each unit of height.</summary>
    public Shape Bend(float degreesPerUnit)
    {
        float radius = 1 / float.DegreesToRadians(degreesPerUnit);
        return degreesPerUnit == 0 ? this : Warp(p =>
        {
            (float sin, float cos) = MathF.SinCos(p.Y / radius);
            return new Vector3(p.X, (radius - p.Z) * sin, radius - ((radius - p.Z) * cos));
        });
    }

    /// <summary>Narrows or widens towards the top, where X and Z are scaled by <paramref name="topScale"/>.</summary>
    public Shape Taper(float topScale)
    {
        float bottom = Bounds.Min.Y, height = Bounds.Max.Y - bottom;
        return Warp(p =>
        {
            float scale = float.Lerp(1, topScale, (p.Y - bottom) / height);
            return new Vector3(p.X * scale, p.Y, p.Z * scale);
        });
    }

    /// <summary>Shades each triangle flat: gems, rocks, ice.</summary>
    public Shape Faceted() => MapPatches(patch => patch.Faceted());

    public Shape Paint(Color color) => Map(v => v with { Color = color });

    /// <summary>Colours each vertex by where it is.</summary>
    public Shape Paint(Func<Vector3, Color> colorAt) => Map(v => v with { Color = colorAt(v.Position) });

    /// <summary>Colours each vertex by where it is and which way it faces.</summary>
    public Shape Paint(Pattern pattern) => Map(v => v with { Color = pattern(v.Position, v.Normal) });

    /// <summary>Fades from one colour at the shape's lowest point to another at its highest.</summary>
    public Shape Paint(Color bottom, Color top)
    {
        float low = Bounds.Min.Y, height = MathF.Max(Bounds.Max.Y - low, float.Epsilon);
        return Paint(p => Color.Mix(bottom, top, (p.Y - low) / height));
    }

    /// <summary>
    /// Covers the shape, where it now stands, with markings finer than its vertices; an <see cref="Atlas"/> turns
    /// them into textures. Each pattern is one variant of the finished model.
    /// </summary>
    public Shape Coat(params Pattern[] variants) =>
        MapPatches(patch => patch with { Chart = new Chart(patch, variants) });

    /// <summary>A coat of one colour for each variant.</summary>
    public Shape Coat(params Color[] variants)
    {
        Pattern[] patterns = Array.ConvertAll<Color, Pattern>(variants, color => (_, _) => color);
        return MapPatches(patch => patch with { Chart = new Chart(patch, patterns) { IsPlain = true } });
    }

    /// <summary>Takes each vertex's place in the texture from its position.</summary>
    public Shape MapUVs(Func<Vector3, Vector2> uvAt) => Map(v => v with { UV = uvAt(v.Position) });

    /// <summary>Fixes the shape rigidly to a bone.</summary>
    public Shape Bind(string bone) => Bind(_ => new Binding(bone, null, 0));

    internal Shape Bind(Func<Vector3, Binding> bindingAt) => Map(v => v with { Binding = bindingAt(v.Position) });

    internal Shape MapPatches(Func<Patch, Patch> change) => new(Array.ConvertAll(Patches, change.Invoke));

    private Shape Map(Func<Vertex, Vertex> change) => MapPatches(patch => patch.Map(change));

    private static string? OtherSide(string? bone) => bone is null ? null : Animation.Skeleton.OtherSide(bone);
}
