using GlintDash.Engine.Rendering;

namespace GlintDash.Engine.Modelling;

/// <summary>Cuts a mesh down to some of its triangles, for the lighter copies that the modelling tools make.</summary>
internal static class MeshSubset
{
    /// <summary>
    /// A copy of the mesh made of the given triangles, given as corners of this mesh, holding only the vertices
    /// they use, in their order here.
    /// </summary>
    public static Mesh OfTriangles(this Mesh mesh, int[] indices)
    {
        int[] kept = [.. indices.Distinct().Order()];
        T[] Keep<T>(T[] values) => values.Length == 0 ? [] : Array.ConvertAll(kept, vertex => values[vertex]);
        return new Mesh
        {
            Name = mesh.Name,
            Positions = Keep(mesh.Positions),
            Normals = Keep(mesh.Normals),
            Colors = Keep(mesh.Colors),
            UVs = Keep(mesh.UVs),
            Skin = Keep(mesh.Skin),
            Indices = Array.ConvertAll(indices, vertex => Array.BinarySearch(kept, vertex)),
            BindPoses = mesh.BindPoses,
            BlendShapes = Array.ConvertAll(mesh.BlendShapes, shape => shape with { Offsets = Keep(shape.Offsets) }),
        };
    }
}
