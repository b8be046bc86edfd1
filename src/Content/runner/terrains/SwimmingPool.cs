namespace GlintDash.Content.Runner;

/// <summary>A pool in the road: a shark's fin cuts through it, and anyone else flails.</summary>
internal static class SwimmingPool
{
    private const MergePartName Part = MergePartName.Shark_Fin;
    private const float Surface = -0.2f;
    private const float Rim = 1.1f;

    private static readonly Gait Swimming = new(BodyAnmType.SWIM, 1.3f, 1.5f);
    private static readonly Gait Flailing = new(BodyAnmType.SWIMFALSE, 0.56f, 1.3f);
    private static readonly Material Water = PoolWater();

    public static void Lay(Site site, float length)
    {
        Stretch stretch = site.Lay("Pool", length);
        stretch.Terrain(
            Part, Footing.At(Swimming.BuffFor(Part), -1), Footing.At(Flailing.Buff(), -1.05f), margin: 1.2f);
        stretch.Pave(Lanes(length).Move(0, Surface, 0), Water);
        stretch.Pave(Road.Apron(length, Palette.Ice, depth: 0.4f) + Coping(length) + LaneRope(length).Mirrored());
        // Parasols kept small and out on the coping's far edge, so that near ones are not cut at the picture's sides.
        stretch.Furnish(Parasol(Palette.Red).Move(5.8f, 0.2f, 3) + Parasol(Palette.Gold).Move(-5.8f, 0.2f, length / 2)
            + Parasol(Palette.Pink).Move(5.8f, 0.2f, length - 3)
            + Lifebuoy().Move(-5.4f, 0.4f, 3) + Lifebuoy().Move(5.4f, 0.4f, length / 2)
            + Lifebuoy().Move(-5.4f, 0.4f, length - 3));
        stretch.Sprays(Spray.Water(Palette.White, Palette.Ice));
        Road.Support(stretch);
    }

    /// <summary>
    /// The water, with the dark lane lines of a pool's floor showing through it, so that it is known from the sea.
    /// </summary>
    private static Shape Lanes(float length)
    {
        const float Line = 0.34f;
        const float Spacing = 2.4f;
        float width = Road.Width + 1.4f;
        float[] edges =
        [
            -width / 2, -Spacing - Line / 2, -Spacing + Line / 2, -Line / 2, Line / 2, Spacing - Line / 2,
            Spacing + Line / 2, width / 2,
        ];
        return Shapes.Many(edges.Length - 1, i => Shapes.Floor(edges[i + 1] - edges[i], length)
            .Paint(i % 2 == 0 ? Palette.White : Color.Mix(Palette.Blue, Palette.Ink, 0.35f).Lighter(0.25f))
            .Move((edges[i] + edges[i + 1]) / 2, 0, length / 2));
    }

    private static Material PoolWater()
    {
        var water = new Material(Material.Water) { Color = Color.Mix(Palette.Cyan, Palette.Blue, 0.3f) };
        water.Set("_WaveSize", 1.1f);
        water.Set("_FoamColor", Palette.White.WithAlpha(0.7f));
        return water;
    }

    private static Shape Coping(float length) =>
        Road.Spaced(
            length, 2, i => Shapes.Box(1.7f, 0.7f, 1.96f, 0.12f).Paint(i % 2 == 0 ? Palette.White : Palette.Sky))
            .Move(5.4f, -0.15f, 0).Mirrored()
        + Shapes.Box(Road.Width + 1.4f, 0.6f, Rim, 0.12f).Paint(Palette.White).Move(0, -0.26f, Rim / 2 - 0.2f)
            .Repeat(2, 0, 0, length - Rim + 0.4f);

    private static Shape LaneRope(float length) =>
        Road.Spaced(length - 2, 1,
            i => Shapes.Ellipsoid(0.17f, 0.17f, 0.45f, 5).Paint(i % 2 == 0 ? Palette.Red : Palette.White))
            .Move(Road.HalfWidth + 0.1f, Surface, 1);

    /// <summary>A ring lying flat on the coping, seen from above, where five sides round its tube do.</summary>
    private static Shape Lifebuoy() => Shapes.Many(4, quarter =>
        Shapes.Torus(0.52f, 0.2f, 4, 5, 90).Turn(0, 90 * quarter, 0)
            .Paint(quarter % 2 == 0 ? Palette.Red : Palette.White));

    private static Shape Parasol(Color color) =>
        (Shapes.Cylinder(0.06f, 2.8f, 0, 6).StandOn().Paint(Palette.White)
            + Shapes.Many(8, gore => Shapes.Lathe(Outline.Of((0, 2.55f), (1.4f, 2.5f), (0.9f, 3), (0, 3.25f)), 1, 45)
                .Turn(0, 45 * gore, 0).Paint(gore % 2 == 0 ? color : Palette.White)))
        .Scale(0.8f);
}
