namespace GlintDash.Engine.Rendering;

/// <summary>
/// Triangles and their vertices. A triangle a, b, c faces the way of Cross(b - a, c - a). Every vertex array is as
/// long as <see cref="Positions"/>, or empty. After changing a mesh that has been drawn, call <see cref="Changed"/>.
/// </summary>
public sealed class Mesh
{
    private Bounds? _bounds;

    public string Name { get; set; } = "";

    public Vector3[] Positions { get; set; } = [];

    public Vector3[] Normals { get; set; } = [];

    public Color[] Colors { get; set; } = [];

    /// <summary>Texture coordinates; (0, 0) is the picture's top left.</summary>
    public Vector2[] UVs { get; set; } = [];

    public int[] Indices { get; set; } = [];

    public BoneWeights[] Skin { get; set; } = [];

    /// <summary>For each bone, from the mesh's space to the bone's own in the rest pose.</summary>
    public Matrix4x4[] BindPoses { get; set; } = [];

    public BlendShape[] BlendShapes { get; set; } = [];

    public int TriangleCount => Indices.Length / 3;

    public Bounds Bounds => _bounds ??= Bounds.Of(Positions);

    public int Version { get; private set; }

    /// <summary>Rises with <see cref="Version"/>, except when only the positions and normals have changed.</summary>
    public int LayoutVersion { get; private set; }

    /// <summary>A square of side 1 about the origin, seen the right way round by a camera looking along Z.</summary>
    public static Mesh Quad { get; } = new()
    {
        Name = "Quad",
        Positions = [new(-0.5f, 0.5f, 0), new(0.5f, 0.5f, 0), new(0.5f, -0.5f, 0), new(-0.5f, -0.5f, 0)],
        Normals = [-Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ],
        UVs = [new(0, 0), new(1, 0), new(1, 1), new(0, 1)],
        Indices = [0, 1, 2, 0, 2, 3],
    };

    public void Changed()
    {
        Moved();
        LayoutVersion++;
    }

    /// <summary>Says that the positions or normals have changed, in place, and nothing else.</summary>
    public void Moved()
    {
        _bounds = null;
        Version++;
    }
}

/// <summary>The two bones that move a vertex, and the second one's share.</summary>
public readonly record struct BoneWeights(byte First, byte Second = 0, float SecondShare = 0);

/// <summary>A deformation: how far each vertex has moved at a weight of 100.</summary>
public sealed record BlendShape(string Name, Vector3[] Offsets);
