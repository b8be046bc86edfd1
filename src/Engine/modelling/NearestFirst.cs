using GlintDash.Engine.Rendering;

namespace GlintDash.Engine.Modelling;

/// <summary>
/// Puts the triangles of a still mesh in the order that a camera held at one angle meets them, nearest first. A
/// window set in a wall then hides the wall behind it before the wall is shaded, which on a software renderer is
/// most of the cost of a pixel.
/// </summary>
public static class NearestFirst
{
    /// <summary>
    /// The same triangles, ordered by how far their middles lie along <paramref name="ahead"/>, the way the camera
    /// looks. The mesh is given as it is placed in the world. Triangles at the same depth keep their order.
    /// </summary>
    public static Mesh InOrderSeen(this Mesh mesh, Vector3 ahead)
    {
        int[] indices = mesh.Indices;
        int[] triangles = [.. Enumerable.Range(0, indices.Length / 3).OrderBy(triangle => Vector3.Dot(
            mesh.Positions[indices[3 * triangle]] + mesh.Positions[indices[3 * triangle + 1]]
                + mesh.Positions[indices[3 * triangle + 2]], ahead))];
        return mesh.OfTriangles([.. triangles.SelectMany(triangle => indices.AsSpan(3 * triangle, 3).ToArray())]);
    }
}
