using GlintDash.Engine.Animation;
using GlintDash.Engine.Rendering;

namespace GlintDash.Engine.Modelling;

/// <summary>Turns finished shapes into meshes and puts them in the scene.</summary>
public static class MeshBuilder
{
    /// <summary>With a skeleton the mesh is skinned to it; what was never bound follows its first bone.</summary>
    public static Mesh ToMesh(this Shape shape, string name = "", Skeleton? skeleton = null)
    {
        Vertex[] vertices = [.. shape.Vertices];
        var indices = new int[shape.TriangleCount * 3];
        int written = 0, firstVertex = 0;
        foreach (Patch patch in shape.Patches)
        {
            foreach (int index in patch.Indices)
            {
                indices[written++] = firstVertex + index;
            }

            firstVertex += patch.Vertices.Length;
        }

        return new Mesh
        {
            Name = name,
            Positions = Array.ConvertAll(vertices, v => v.Position),
            Normals = Array.ConvertAll(vertices, v => v.Normal),
            Colors = Array.ConvertAll(vertices, v => v.Color),
            UVs = Array.ConvertAll(vertices, v => v.UV),
            Indices = indices,
            Skin = skeleton is null ? [] : Array.ConvertAll(vertices, v => Weights(v.Binding, skeleton)),
            BindPoses = [.. skeleton?.Bones.Select(bone => Matrix4x4.CreateTranslation(-bone.Position)) ?? []],
        };
    }

    /// <summary>Sorts a large shape's primitives into square cells of the ground, so that each can be culled.</summary>
    public static IEnumerable<Shape> Chunks(this Shape shape, float cellSize) => shape.Patches
        .GroupBy(patch => Vector3.Truncate(patch.Vertices[0].Position.Flat / cellSize))
        .Select(cell => new Shape([.. cell]));

    /// <summary>Shows a shape at an object. For a model that is used many times, keep and share its mesh.</summary>
    public static MeshRenderer Show(this SceneObject target, Shape shape, Material? material = null) =>
        target.Add(new MeshRenderer(shape.ToMesh(target.Name)) { Material = material ?? Material.Default });

    /// <summary>Shows a skinned mesh at an object, and builds the bones of its skeleton below it.</summary>
    public static SkinnedMeshRenderer Show(this SceneObject target, Mesh mesh, Skeleton skeleton) =>
        target.Add(new SkinnedMeshRenderer(mesh) { Bones = skeleton.Build(target) });

    private static BoneWeights Weights(Binding binding, Skeleton skeleton) => binding.First is null
        ? default
        : new((byte)skeleton.IndexOf(binding.First), (byte)skeleton.IndexOf(binding.Second ?? binding.First),
            binding.Blend);
}
