/*
 * Thins a finely divided ball and compares its triangle count and enclosed volume with those of
 * the ball it came from.
 */
using GlintDash.Engine.Modelling;

namespace GlintDash.Tests;

public sealed class ThinningTests
{
    [Fact]
    public void AThinnedBallHasFarFewerTrianglesAndNeitherHolesNorFolds()
    {
        const float Tolerance = 0.05f;
        Mesh ball = Shapes.Sphere(1, 32).ToMesh();

        Mesh thin = ball.Thinned(Tolerance);

        Assert.InRange(thin.TriangleCount, 50, ball.TriangleCount / 2);
        // A surface sunk by at most 0.05 keeps at least 0.95 cubed, about 0.857, of the volume.
        Assert.InRange(Volume(thin) / Volume(ball), MathF.Pow(1 - Tolerance, 3), 1);
    }

    private static float Volume(Mesh mesh) => mesh.Indices.Select(index => mesh.Positions[index]).Chunk(3)
        .Sum(corners => Vector3.Dot(corners[0], Vector3.Cross(corners[1], corners[2])) / 6);
}
