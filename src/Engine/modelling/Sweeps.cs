/*
 * Places copies of a cross-section at successive points and joins them into a grid. Tube turns a
 * path into rings, adds rounded caps and lets each ring compute its own points. Along keeps a free
 * profile upright on its way, and Extrude closes a bevelled wall with two calls to Face.
 */
namespace GlintDash.Engine.Modelling;

/// <summary>Builds the shapes that are a cross-section carried along a line.</summary>
internal static class Sweeps
{
    /// <summary>
    /// W is the radius at each point. The path must not be empty, since the caps grow from its
    /// first and last rings.
    /// </summary>
    public static Patch Tube(Vector4[] path, int sides)
    {
        var rings = new List<Ring>();
        Vector3 side = default;
        for (int i = 0; i < path.Length; i++)
        {
            Vector4 change = path[Math.Min(i + 1, path.Length - 1)] - path[Math.Max(i - 1, 0)];
            Vector3 forward = Geometry.Unit(change.AsVector3());

            // Carrying the last ring's side along keeps the tube from twisting.
            side = i == 0
                ? Geometry.Perpendicular(forward)
                : Vector3.Transform(side, Quaternion.Between(rings[^1].Forward, forward));
            // This is at right angles to the tube's wall: where the radius falls by 3 over a
            // length of 4, it is (4, 3), leaning forward. It is not of unit length.
            var slope = new Vector2(change.AsVector3().Length(), -change.W);
            rings.Add(new Ring(path[i].AsVector3(), forward, side, MathF.Max(path[i].W, 0), slope));
        }

        int capRings = sides < 6 ? 1 : sides < 12 ? 2 : 3;
        // Cap counts outward from its end, so the first cap is reversed to run from tip to tube.
        rings = [.. Cap(rings[0], -1, capRings).Reverse(), .. rings, .. Cap(rings[^1], 1, capRings)];
        return Patch.Grid(rings.Count, sides + 1, (row, column) => rings[row].PointAt(column / (float)sides));
    }

    public static Patch Along(Outline profile, IReadOnlyList<Vector3> path)
    {
        // Reversing twice keeps the points in their given order, but with normals worked out for
        // the opposite one.
        List<(Vector2 Point, Vector2 Normal)> section = new Outline(profile.Points.Reverse()).WithNormals();
        section.Reverse();
        return Patch.Grid(path.Count, section.Count, (row, column) =>
        {
            Vector3 forward = Geometry.Unit(path[Math.Min(row + 1, path.Count - 1)] - path[Math.Max(row - 1, 0)]);
            // Close to vertical, the cross product with Y shrinks towards zero and gives no usable
            // direction.
            Vector3 right = MathF.Abs(forward.Y) > 0.9999f
                ? Vector3.UnitX
                : Geometry.Unit(Vector3.Cross(Vector3.UnitY, forward));
            Vector3 up = Vector3.Cross(forward, right);
            (Vector2 point, Vector2 normal) = section[column];
            return (path[row] + (right * point.X) + (up * point.Y), (right * normal.X) + (up * normal.Y));
        });
    }

    public static Shape Extrude(Outline outline, float halfDepth, float bevel)
    {
        var inset = new Outline(outline.Points.Select((point, i) => point - (bevel * outline.MitreAt(i))));
        // Looked up by exact position, so the edge must keep the outline's points unchanged. A
        // repeated point keeps its first inset, as a dictionary refuses duplicate keys.
        var insetOf = outline.Points.Zip(inset.Points).DistinctBy(pair => pair.First).ToDictionary();
        List<(Vector2 Point, Vector2 Normal)> edge = outline.Closed().WithNormals();
        // With a half depth of 0.5 and a bevel of 0.1, the rows lie at -0.5, -0.4, 0.4 and 0.5.
        // The outer two are inset to meet the faces and share their normals, so shading blends
        // across the bevel.
        Patch wall = Patch.Grid(4, edge.Count, (row, column) =>
        {
            (Vector2 point, Vector2 normal) = edge[column];
            float facing = row < 2 ? -1 : 1;
            return row is 0 or 3
                ? (new Vector3(insetOf[point], facing * halfDepth), new Vector3(0, 0, facing))
                : (new Vector3(point, facing * (halfDepth - bevel)), new Vector3(normal, 0));
        });
        return new Shape(wall, Face(inset, -halfDepth, -1), Face(inset, halfDepth, 1));
    }

    /// <summary>The filled outline at a depth, facing +Z or -Z, with a picture's UVs across its bounds.</summary>
    public static Patch Face(Outline outline, float z, float facing)
    {
        // The bounds divide the UVs, so the outline needs both width and height. V runs down from
        // the top edge.
        Vector2 min = outline.Points.Aggregate(Vector2.Min), max = outline.Points.Aggregate(Vector2.Max);
        var vertices = outline.Points.Select(point => new Vertex(
            new Vector3(point, z),
            new Vector3(0, 0, facing),
            new Vector2(point.X - min.X, max.Y - point.Y) / (max - min)));
        return Patch.Facing([.. vertices], outline.Triangulate());
    }

    private static IEnumerable<Ring> Cap(Ring end, float direction, int count) =>
        Enumerable.Range(1, count).Select(step =>
        {
            // A quarter circle from rim to tip: halfway, both radius and advance are about 0.71 of
            // the end's radius. Step 0 would only repeat the end ring.
            Vector2 arc = Geometry.OnCircle(step / (4f * count)) * new Vector2(1, direction);
            Vector3 centre = end.Centre + (end.Forward * end.Radius * arc.Y);
            return end with { Centre = centre, Radius = end.Radius * arc.X, Slope = arc };
        });

    /// <summary>One circle of a tube; its normals are <c>Slope.X</c> outward and <c>Slope.Y</c> forward.</summary>
    private readonly record struct Ring(Vector3 Centre, Vector3 Forward, Vector3 Side, float Radius, Vector2 Slope)
    {
        public (Vector3 Position, Vector3 Normal) PointAt(float turns)
        {
            Vector2 spoke = Geometry.OnCircle(turns);
            Vector3 outward = (Side * spoke.X) + (Vector3.Cross(Forward, Side) * spoke.Y);
            return (Centre + (outward * Radius), (outward * Slope.X) + (Forward * Slope.Y));
        }
    }
}
