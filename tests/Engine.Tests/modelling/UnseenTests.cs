/*
 * Checks three ways to make meshes cheaper to draw: dropping faces that cannot be seen, building
 * with fewer steps, and sorting triangles by depth. Triangles are identified by their middles,
 * compared exactly, so an operation has to leave positions and the order of corners within a
 * triangle as they were. Middles supplies these for both the untouched and the processed mesh.
 */
using GlintDash.Engine.Modelling;

namespace GlintDash.Tests;

public sealed class UnseenTests
{
    private static readonly Vector3 Sunlight = Vector3.Normalize(new Vector3(0.4f, -0.85f, 0.34f));

    /// <summary>
    /// Vector3 has no order of its own. Sorting by X, then Y, then Z lets two meshes be compared as
    /// sets of triangles.
    /// </summary>
    private static readonly Comparer<Vector3> ByValue = Comparer<Vector3>.Create(
        (a, b) => (a.X, a.Y, a.Z).CompareTo((b.X, b.Y, b.Z)));

    [Fact]
    public void ABallKeepsEveryTriangleThatTheCameraOrTheSunCanSeeTheFrontOf()
    {
        Vector3[] sight = Unseen.Corners(pitch: 50, fieldOfView: 40, aspect: 0.5625f);
        Mesh ball = Shapes.Sphere(1, 24).ToMesh();

        Mesh seen = ball.WithoutUnseen(sight, Sunlight);

        // Faces are told by their middles, which a ball's triangles never share.
        HashSet<Vector3> kept = [.. Middles(seen)];
        foreach (Vector3 middle in Middles(ball))
        {
            // The ball is centred on the origin, so the direction to a face's middle is also the
            // way it faces.
            Vector3 facing = Vector3.Normalize(middle);
            bool isLit = Vector3.Dot(facing, Sunlight) < 0;
            // Any direction within the view is a mix of its corner rays with positive weights. A
            // face turned towards none of the corners is therefore turned towards nothing in
            // between.
            bool isSeen = sight.Any(ray => Vector3.Dot(facing, Vector3.Normalize(ray)) < 0);
            Assert.True(!(isLit || isSeen) || kept.Contains(middle), $"The face at {middle} went.");
        }

        Assert.InRange(seen.TriangleCount, ball.TriangleCount / 2, ball.TriangleCount * 4 / 5);
        // No vertex may remain that no triangle uses.
        Assert.Equal(seen.Indices.Distinct().Count(), seen.Positions.Length);
    }

    [Fact]
    public void ASimplerModelHasAboutAQuarterOfTheTrianglesAndOnlyWhileItIsBuilt()
    {
        Shape Model() => Shapes.Sphere(1, 20) + Shapes.Tube([new(0, 0, 0, 0.1f), new(0, 1, 0, 0.1f)], 12, 4);
        int full = Model().TriangleCount;

        // Half the steps in both directions leave about a quarter of the triangles.
        int simpler = Shapes.Simpler(0.5f, Model).TriangleCount;

        Assert.InRange(simpler, full / 5, full / 3);
        // Building again at full detail shows that the setting ended with the call.
        Assert.Equal(full, Model().TriangleCount);
    }

    [Fact]
    public void AWallAndTheWindowSetInItComeNearestFirstWithEveryTriangleKept()
    {
        Vector3 ahead = Vector3.Normalize(new Vector3(0, -0.8f, 0.6f));
        Mesh wall = (Shapes.Box(4, 3, 0.5f, 0) + Shapes.Box(1.5f, 1, 0.7f, 0).Move(0, 0.5f, -0.1f)).ToMesh();

        Mesh ordered = wall.InOrderSeen(ahead);

        float[] depths = [.. Middles(ordered).Select(middle => Vector3.Dot(middle, ahead))];
        Assert.Equal(depths.Order(), depths);
        Assert.Equal(Middles(wall).Order(ByValue), Middles(ordered).Order(ByValue));
    }

    private static IEnumerable<Vector3> Middles(Mesh mesh) => mesh.Indices.Chunk(3)
        .Select(corners => (mesh.Positions[corners[0]] + mesh.Positions[corners[1]] + mesh.Positions[corners[2]]) / 3);
}
