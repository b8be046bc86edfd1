using GlintDash.Engine.Rendering;

namespace GlintDash.Engine.Modelling;

/// <summary>Makes a lighter copy of a mesh for a model that is only seen from afar.</summary>
public static class Thinning
{
    /// <summary>
    /// Draws vertices into their neighbours wherever that moves the surface by less than the tolerance. The rims of
    /// open patches stay, so seams remain closed, and what is left of the vertices is unchanged.
    /// </summary>
    public static Mesh Thinned(this Mesh mesh, float tolerance)
    {
        List<int[]> triangles = [.. mesh.Indices.Chunk(3)];
        while (CollapseEdges(mesh, triangles, tolerance))
        {
            triangles.RemoveAll(corners => corners.Distinct().Count() < 3);
        }

        return mesh.OfTriangles([.. triangles.SelectMany(corners => corners)]);
    }

    /// <summary>
    /// One pass, in which no two collapses touch the same triangle. False when there was none to make.
    /// </summary>
    private static bool CollapseEdges(Mesh mesh, List<int[]> triangles, float tolerance)
    {
        HashSet<(int From, int To)> edges =
            [.. triangles.SelectMany(t => new[] { (t[0], t[1]), (t[1], t[2]), (t[2], t[0]) })];
        HashSet<int> rim = [.. edges.Where(edge => !edges.Contains((edge.To, edge.From))).Select(edge => edge.From)];
        ILookup<int, int[]> fans = triangles.SelectMany(t => t, (t, vertex) => (vertex, t))
            .ToLookup(corner => corner.vertex, corner => corner.t);

        HashSet<int> touched = [];
        foreach ((int from, int to) in edges.Where(edge => !rim.Contains(edge.From) && Sag(mesh, edge) < tolerance)
            .OrderBy(edge => Sag(mesh, edge)))
        {
            if (touched.Contains(from) || fans[from].Any(corners => WouldFold(mesh, corners, from, to)))
            {
                continue;
            }

            foreach (int[] corners in fans[from])
            {
                touched.UnionWith(corners);
                corners.AsSpan().Replace(from, to);
            }
        }

        return touched.Count > 0;
    }

    /// <summary>About how far the surface sinks when an edge is collapsed. A joint's vertices never are.</summary>
    private static float Sag(Mesh mesh, (int From, int To) edge) =>
        mesh.Skin.Length > 0 && mesh.Skin[edge.From] != mesh.Skin[edge.To]
            ? float.PositiveInfinity
            : Vector3.Distance(mesh.Positions[edge.From], mesh.Positions[edge.To])
                * Vector3.Distance(mesh.Normals[edge.From], mesh.Normals[edge.To]) / 2;

    private static bool WouldFold(Mesh mesh, int[] corners, int from, int to)
    {
        Vector3 At(int corner) => mesh.Positions[corners[corner] == from ? to : corners[corner]];
        return !corners.Contains(to)
            && Vector3.Dot(Vector3.Cross(At(1) - At(0), At(2) - At(0)), mesh.Normals[from]) <= 0;
    }
}
