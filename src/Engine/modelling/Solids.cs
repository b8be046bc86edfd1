/*
 * Lays out grids of points and normals, mostly by swinging flat coordinates round the Y axis with
 * Spin. Ball gives Revolve an arc whose points double as normals, while RoundedBox fills its own
 * grid and spins only the normals. SharpBox instead joins turned copies of one floor.
 */
namespace GlintDash.Engine.Modelling;

/// <summary>Builds the boxes and the turned shapes.</summary>
internal static class Solids
{
    /// <summary>
    /// The extra column meets the first again after 360 degrees, which closes the surface.
    /// </summary>
    public static Patch Revolve(IReadOnlyList<(Vector2 Point, Vector2 Normal)> profile, int sides, float degrees) =>
        Patch.Grid(profile.Count, sides + 1, (row, column) =>
        {
            Vector2 spoke = Geometry.OnCircle(column / (float)sides * degrees / 360);
            return (Spin(profile[row].Point, spoke), Spin(profile[row].Normal, spoke));
        });

    /// <summary>The unit ball from a latitude (in turns: -0.25 is the bottom) up to its top.</summary>
    public static Shape Ball(int sides, float fromLatitude)
    {
        float span = 0.25f - fromLatitude;
        // A whole ball with 16 sides gets 16 * 0.5 * 1.2 = 9.6, so 10 bands.
        int bands = Math.Max(2, (int)MathF.Ceiling(sides * span * 1.2f));
        // The top is set exactly, as a rounded cosine could leave a tiny ring there.
        var profile = Enumerable.Range(0, bands + 1)
            .Select(band => band == bands ? Vector2.UnitY : Geometry.OnCircle(fromLatitude + (span * band / bands)))
            .Select(point => (point, point));
        return new Shape(Revolve([.. profile], sides, 360));
    }

    /// <summary>A ball cut into eighths that are pulled apart to the corners, with a lid on either end.</summary>
    public static Patch RoundedBox(Vector3 half, float radius, int steps)
    {
        // A larger radius would make the core negative and turn the box inside out.
        radius = MathF.Min(radius, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        Vector3 core = half - new Vector3(radius);
        int perCorner = steps + 1, rows = (2 * perCorner) + 2;
        return Patch.Grid(rows, (4 * perCorner) + 1, (row, column) =>
        {
            float up = row < rows / 2 ? -1 : 1;
            if (row == 0 || row == rows - 1)
            {
                return (new Vector3(0, up * half.Y, 0), new Vector3(0, up, 0));
            }

            int corner = column / perCorner % 4;
            // With 2 steps, rows 1 to 3 climb from -0.25 to 0 turns and rows 4 to 6 from 0 to
            // 0.25. The equator comes twice, and the wall spans the two.
            float latitude = (row - 1 - (up > 0 ? 1 : 0)) / (4f * steps);
            Vector2 spoke = Geometry.OnCircle((corner + (column % perCorner / (float)steps)) / 4);
            Vector3 normal = Spin(Geometry.OnCircle(latitude - 0.25f), spoke);
            var side = new Vector3(corner is 0 or 3 ? 1 : -1, up, corner < 2 ? 1 : -1);
            return ((core * side) + (radius * normal), normal);
        });
    }

    public static Shape SharpBox(Vector3 half)
    {
        Shape top = Shapes.Floor(2, 2).Move(0, 1, 0);
        return (top + top.Turn(180, 0, 0) + top.Turn(-90, 0, 0).Around(4)).Scale(half.X, half.Y, half.Z);
    }

    private static Vector3 Spin(Vector2 profile, Vector2 spoke) =>
        new(profile.X * spoke.X, profile.Y, profile.X * spoke.Y);
}
