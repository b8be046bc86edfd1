/*
 * Checks generated geometry by measuring it: the volume and facing of solids, the bone weights of
 * a limb, and the colours in a drawn portrait. The solids live in one table, whose keys feed the
 * theory and whose values pair a shape with the volume known from its formula. The other two tests
 * build their own shapes and read them back through the local functions Share and Hues.
 */
using GlintDash.Engine.Animation;
using GlintDash.Engine.Modelling;

namespace GlintDash.Tests;

public sealed class ShapeTests
{
    /// <summary>
    /// An L of area 3, a 2 by 2 square less a 1 by 1 corner, listed clockwise. Extruded by 2 it has
    /// the volume 6.
    /// </summary>
    private static readonly Outline Ell = Outline.Of((0, 0), (0, 2), (1, 2), (1, 1), (2, 1), (2, 0));

    private static readonly Dictionary<string, (Shape Shape, float Volume)> Solids = new()
    {
        ["sharp box"] = (Shapes.Box(1, 2, 3, round: 0), 6),
        ["rounded box"] = (Shapes.Box(1, 2, 3, round: 0.05f, steps: 2), 6),
        ["ellipsoid"] = (Shapes.Ellipsoid(1, 2, 3, 40), 8 * MathF.PI),
        ["cylinder"] = (Shapes.Cylinder(1, 2, sides: 40), 2 * MathF.PI),
        ["cone"] = (Shapes.Cone(1, 3, sides: 40), MathF.PI),
        ["torus"] = (Shapes.Torus(2, 0.5f, 40, 40), MathF.PI * MathF.PI),
        ["capsule"] = (Shapes.Capsule(default, new(6, 8, 0), 1, 40), MathF.PI * (10 + 4 / 3f)),
        ["concave clockwise extrusion"] = (Shapes.Extrude(Ell, 2), 6),
        ["mirrored pair"] = (Shapes.Box(1, 1, 1, 0).Move(2, 0, 0).Mirrored(), 2),
        ["bent bar"] = (Shapes.Tube([new(0, 0, 0, 0.1f), new(0, 9, 0, 0.1f)], 40, 30).Bend(10), 0.0913f * MathF.PI),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    // A hole or a triangle turned inward changes the volume, the more so far from the origin.
    [Theory]
    [MemberData(nameof(SolidNames))]
    public void SolidsAreClosedAndFaceOutward(string name)
    {
        Mesh mesh = Solids[name].Shape.Move(5, -7, 3).ToMesh();
        float volume = 0;
        foreach (int[] corners in mesh.Indices.Chunk(3))
        {
            Vector3[] p = Array.ConvertAll(corners, index => mesh.Positions[index]);
            Vector3 face = Vector3.Cross(p[1] - p[0], p[2] - p[0]);
            // Each triangle spans a signed tetrahedron with the origin, and over a closed surface
            // these add up to the enclosed volume.
            volume += Vector3.Dot(p[0], face) / 6;
            // Only the sign matters, so the face needs no normalising. A triangle without area
            // gives 0 and fails.
            Assert.True(corners.Sum(index => Vector3.Dot(face, mesh.Normals[index])) > 0);
        }

        // Flat facets lie a little inside a round surface, hence the wider margin below 1.
        Assert.InRange(volume / Solids[name].Volume, 0.97f, 1.01f);
    }

    [Fact]
    public void ALimbBlendsAtItsJointAndItsMirrorFollowsTheOtherSide()
    {
        // Only the right side is declared; the bones ending in .L have to come with the mirroring.
        // The hand's joint is at x = 2, where the two bones share evenly.
        Skeleton arms = new Skeleton().With("Arm.R", null, 1, 0, 0).With("Hand.R", "Arm.R", 2, 0, 0);
        Mesh mesh = Shapes.Floor(2, 1, columns: 2).Move(2, 0, 0).Bind(arms, 0.2f, "Arm.R", "Hand.R").Mirrored()
            .ToMesh(skeleton: arms);

        Assert.Equal([1, 0.5f, 0], [Share(1, "Arm.R"), Share(2, "Arm.R"), Share(3, "Arm.R")]);
        Assert.Equal([0, 0.5f, 1], [Share(-1, "Hand.L"), Share(-2, "Hand.L"), Share(-3, "Hand.L")]);

        float Share(float x, string bone)
        {
            (byte first, byte second, float share) = mesh.Skin[Array.FindIndex(mesh.Positions, p => p.X == x)];
            // The stored share belongs to the second bone, and the first has the rest.
            return (first == arms.IndexOf(bone) ? 1 - share : 0) + (second == arms.IndexOf(bone) ? share : 0);
        }
    }

    [Fact]
    public void APortraitShowsEachVariantOfACoatWhereItWasPainted()
    {
        Color red = new(1, 0, 0), green = new(0, 1, 0), blue = new(0, 0, 1);
        Shape ball = Shapes.Sphere(1, 16).Coat((p, _) => p.X > 0 ? red : green, (_, _) => blue);
        // The small red ball sits in front at z = 1 and has the same paint in both variants, so
        // the middle sample stays red.
        var atlas = new Atlas(ball + Shapes.Sphere(0.3f).Move(0, 0, 1).Paint(red), texelsPerUnit: 20);
        var style = new Portrait(64) { Yaw = 0, Pitch = 0 };

        // The model faces the viewer, so its +X is on the left.
        Assert.Equal([red, red, green], Hues(0));
        Assert.Equal([blue, red, blue], Hues(1));

        Color[] Hues(int variant)
        {
            Bitmap picture = style.Draw(atlas.Shape.ToMesh(), atlas.Texture(variant).Bitmap);
            Assert.Equal(0, picture[0, 0].A);
            // Rounding each channel to 0 or 1 takes the shading out and leaves the plain hue.
            return [.. new[] { 14, 32, 50 }.Select(x => Color.From(Vector4.Round(picture[x, 32].Vector)))];
        }
    }
}
