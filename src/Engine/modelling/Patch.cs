/*
 * Makes and alters the patches of triangles that a shape consists of, each triangle being three
 * indices in a row. Grid lays out its points row by row, has Spread derive the UVs and passes the
 * triangles to Facing, which settles their winding by the vertex normals. Map, Rewound and Faceted
 * return new patches that share whatever arrays they leave unchanged, so an array must not be
 * edited once a patch holds it.
 */
namespace GlintDash.Engine.Modelling;

/// <summary>One primitive of a shape: triangles whose UVs share the unit square without overlapping.</summary>
internal sealed record Patch(Vertex[] Vertices, int[] Indices, Chart? Chart = null)
{
    /// <summary>
    /// Compared with a squared length, so it stands for a normal about 1e-8 long.
    /// </summary>
    private const float NoArea = 1e-16f;

    /// <summary>Joins rows of vertices into a sheet, with UVs spread by distance.</summary>
    public static Patch Grid(int rows, int columns, Func<int, int, (Vector3 Position, Vector3 Normal)> pointAt)
    {
        var vertices = new Vertex[rows * columns];
        for (int i = 0; i < vertices.Length; i++)
        {
            (Vector3 position, Vector3 normal) = pointAt(i / columns, i % columns);
            vertices[i] = new Vertex(position, Geometry.Unit(normal), default);
        }

        // A column has one U for all rows and a row one V for all columns, which needs every
        // position to be known first.
        float[] u = Spread(vertices, columns, 1, rows, columns);
        float[] v = Spread(vertices, rows, columns, columns, 1);
        var indices = new List<int>();
        for (int i = 0; i < vertices.Length; i++)
        {
            int row = i / columns, column = i % columns;
            vertices[i].UV = new Vector2(u[column], v[row]);
            if (row > 0 && column > 0)
            {
                // Splits the cell behind this vertex along its diagonal: with 3 columns, vertex 4
                // gives 0, 1, 4 and 0, 4, 3.
                indices.AddRange([i - columns - 1, i - columns, i, i - columns - 1, i, i - 1]);
            }
        }

        return Facing(vertices, indices);
    }

    /// <summary>Winds each triangle to face the way its normals point, and drops those without area.</summary>
    public static Patch Facing(Vertex[] vertices, IReadOnlyList<int> indices)
    {
        var wound = new List<int>(indices.Count);
        for (int i = 0; i < indices.Count; i += 3)
        {
            int a = indices[i], b = indices[i + 1], c = indices[i + 2];
            Vector3 face = Geometry.FaceNormal(vertices[a].Position, vertices[b].Position, vertices[c].Position);
            // Where a row shrinks to a point, triangles collapse; their vertices stay, so the
            // other indices remain valid.
            if (face.LengthSquared() > NoArea)
            {
                bool agrees = Vector3.Dot(face, vertices[a].Normal + vertices[b].Normal + vertices[c].Normal) >= 0;
                wound.AddRange([a, agrees ? b : c, agrees ? c : b]);
            }
        }

        return new Patch(vertices, [.. wound]);
    }

    public Patch Map(Func<Vertex, Vertex> change) => this with { Vertices = Array.ConvertAll(Vertices, change.Invoke) };

    /// <summary>
    /// Reversing the whole list turns 0, 1, 2, 3, 4, 5 into 5, 4, 3, 2, 1, 0, which flips every
    /// winding; a reflection in Shape.Apply needs this.
    /// </summary>
    public Patch Rewound()
    {
        int[] indices = [.. Indices];
        Array.Reverse(indices);
        return this with { Indices = indices };
    }

    public Patch Faceted()
    {
        // One vertex for each corner, so that neighbouring triangles no longer share a normal.
        Vertex[] corners = Array.ConvertAll(Indices, index => Vertices[index]);
        for (int i = 0; i < corners.Length; i += 3)
        {
            Vector3 face = Geometry.FaceNormal(corners[i].Position, corners[i + 1].Position, corners[i + 2].Position);
            corners[i].Normal = corners[i + 1].Normal = corners[i + 2].Normal = Geometry.Unit(face);
        }

        return this with { Vertices = corners, Indices = [.. Enumerable.Range(0, corners.Length)] };
    }

    /// <summary>How far along one direction of a grid each of its lines lies, from 0 to 1.</summary>
    private static float[] Spread(Vertex[] vertices, int count, int stride, int crossCount, int crossStride)
    {
        var along = new float[count];
        for (int line = 1; line < count; line++)
        {
            along[line] = along[line - 1];
            for (int cross = 0; cross < crossCount; cross++)
            {
                int index = (line * stride) + (cross * crossStride);
                // Adds up the gaps at every crossing: gaps of 1 then 3 in two rows give 0, 2, 8,
                // hence 0, 0.25, 1.
                along[line] += Vector3.Distance(vertices[index].Position, vertices[index - stride].Position);
            }
        }

        // Keeps a grid without extent at 0 instead of dividing by zero.
        float total = MathF.Max(along[^1], float.Epsilon);
        return Array.ConvertAll(along, distance => distance / total);
    }
}
