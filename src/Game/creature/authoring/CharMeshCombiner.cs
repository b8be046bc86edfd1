namespace GlintDash.Creature;

/// <summary>
/// Gives a skinned renderer a copy of a base mesh, to which other meshes on the same bones can be appended.
/// </summary>
public sealed class CharMeshCombiner
{
    private readonly MeshComponent _baseMeshComponent;

    public CharMeshCombiner(SkinnedMeshRenderer? renderer, Mesh? baseMesh)
    {
        _baseMeshComponent =
            new MeshComponent(baseMesh ?? throw new ArgumentException("BaseMesh must not be null.", nameof(baseMesh)));
        Renderer = renderer ?? throw new ArgumentException("Renderer must not be null.", nameof(renderer));
        Renderer.Mesh = Mesh = new Mesh { Name = renderer.Object.Name, BindPoses = baseMesh.BindPoses };
        CombineMesh();
    }

    public Mesh Mesh { get; }

    public SkinnedMeshRenderer Renderer { get; }

    /// <summary>Makes the mesh the base followed by these, in place of whatever was appended before.</summary>
    public void CombineMesh(params IEnumerable<Mesh?> meshes)
    {
        MeshComponent[] components =
            [_baseMeshComponent, .. meshes.OfType<Mesh>().Select(mesh => new MeshComponent(mesh))];
        List<int> triangles = [];
        int offset = 0;
        foreach (MeshComponent component in components)
        {
            triangles.AddRange(component.Triangles.Select(index => index + offset));
            offset += component.Verts.Length;
        }

        Mesh.Indices = [.. triangles];
        Mesh.Positions = [.. components.SelectMany(component => component.Verts)];
        Mesh.Normals = [.. components.SelectMany(component => component.Normals)];
        Mesh.UVs = [.. components.SelectMany(component => component.Uvs)];
        Mesh.Colors = [.. components.SelectMany(component => component.Colors)];
        Mesh.Skin = [.. components.SelectMany(component => component.Weights)];
        Mesh.Changed();
    }

    /// <summary>
    /// A mesh's arrays, with blanks for those that it lacks, so that all stay in step when they are joined.
    /// </summary>
    private sealed class MeshComponent(Mesh mesh)
    {
        public Vector3[] Verts => mesh.Positions;

        public int[] Triangles => mesh.Indices;

        public IEnumerable<Vector3> Normals => OrBlank(mesh.Normals, Vector3.Up);

        public IEnumerable<Vector2> Uvs => OrBlank(mesh.UVs, default);

        public IEnumerable<Color> Colors => OrBlank(mesh.Colors, Color.White);

        public IEnumerable<BoneWeights> Weights => OrBlank(mesh.Skin, default);

        private IEnumerable<T> OrBlank<T>(T[] values, T blank) =>
            values.Length > 0 ? values : Enumerable.Repeat(blank, Verts.Length);
    }
}
