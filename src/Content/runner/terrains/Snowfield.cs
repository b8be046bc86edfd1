namespace GlintDash.Content.Runner;

/// <summary>
/// Deep snow: a snow leopard's paws run on top of it, and anyone else wades and blunders into snowmen.
/// </summary>
internal static class Snowfield
{
    private const MergePartName Part = MergePartName.Snowleo_Legs;
    private const float Depth = 0.5f;

    private static readonly Gait Skimming = new(BodyAnmType.SPRINT, 1.4f, 1.1f);
    private static readonly Gait Wading = new(BodyAnmType.CAREFUL, 0.68f, 1.8f);
    private static readonly Gait Blundering = new(BodyAnmType.JUMP_FAIL, 0.25f, 2.6f);

    private static readonly Color Shade = Color.Mix(Palette.Ice, Palette.Sky, 0.55f);
    private static readonly Mesh[] Snowmen = [Snowman(Palette.Red), Snowman(Palette.Blue)];

    public static void Lay(Site site, float length)
    {
        Stretch stretch = site.Lay("Snow", length);
        stretch.Terrain(
            Part, Footing.At(Skimming.BuffFor(Part), Depth), Footing.At(Wading.Buff(), -0.1f), margin: 0.5f);
        stretch.Pave(Road.Apron(length, Shade) + Drifts(length));
        stretch.Furnish(
            Road.Spaced(length - 2, 5, i => Fir().Scale(i % 2 == 0 ? 1.15f : 0.85f)).Move(5.3f, 0.5f, 1).Mirrored());
        stretch.Sprays(Palette.White, Palette.Sky);
        Road.Support(stretch);
        Obstacles.InRows(stretch, Obstacles.Rows(2, 7, length - 17), reach: 1, stagger: 2.5f, (snowman, number) =>
        {
            float bank = MathF.CopySign(5.3f, snowman.Transform.LocalPosition.X);
            Furnish(snowman, number, stretch.Spot("Bank", snowman.Transform.LocalPosition.Z + 7, bank).Transform);
        });
    }

    private static void Furnish(SceneObject snowman, int number, Transform bank)
    {
        snowman.Add(new MeshRenderer(Snowmen[number % Snowmen.Length]));
        snowman.Add(new Move2TgtDestoryer { tlTgt = bank, durDestory = 0.7f, _offset = -Vector3.Up * 0.6f });
        snowman.Add(new AutoDestoryTrigger { buffZoom = Blundering.Interlude(0.35f, Part), destoryDelay = 0.1f });
    }

    private static Shape Drifts(float length) =>
        Shapes.Floor(2 * Road.ApronHalfWidth - 0.3f, length, 14, (int)length).Move(0, 0, length / 2)
            .Warp(point => point with { Y = SnowAt(point, length) })
            .Paint(point => Color.Mix(Shade, Palette.White, 2.2f * (point.Y - Depth) + 0.55f));

    private static float SnowAt(Vector3 point, float length)
    {
        float side = MathF.Abs(point.X);
        float bumps = 0.16f * MathF.Sin(1.5f * point.X + MathF.Sin(point.Z)) * MathF.Sin(1.1f * point.Z);
        float bank = 0.5f * Scalar.SmoothStep(3.4f, 4.8f, side);
        float inland = Math.Min(Math.Min(point.Z, length - point.Z), Road.ApronHalfWidth - 0.15f - side);
        return (Depth + bumps + bank) * Scalar.SmoothStep(0, 1.1f, inland) - 0.02f;
    }

    private static Shape Fir() => Shapes.Many(3, tier =>
        (Shapes.Cone(1.15f, 1.4f, sides: 8).StandOn().Paint(Palette.Teal.Darker(0.25f))
            + Shapes.Cone(0.8f, 0.95f, sides: 8).StandOn(0.52f).Paint(Palette.White))
        .Scale(1 - 0.22f * tier).Move(0, 0.3f + 0.85f * tier, 0));

    private static Mesh Snowman(Color wool) =>
        ((Shapes.Sphere(0.72f, 9).Move(0, 0.9f, 0) + Shapes.Sphere(0.5f, 9).Move(0, 1.85f, 0))
            .Paint(Shade, Palette.White)
        + (Shapes.Torus(0.4f, 0.13f, 8, 4).Move(0, 1.5f, 0) + Shapes.Cone(0.42f, 0.65f, sides: 8).StandOn(2.15f))
            .Paint(wool)
        + Shapes.Cone(0.1f, 0.5f, sides: 5).Turn(-90, 0, 0).Move(0, 1.85f, -0.68f).Paint(Palette.Orange)
        + (Shapes.Sphere(0.07f, 4).Move(0.18f, 2.02f, -0.43f).Mirrored()
            + Shapes.Sphere(0.08f, 4).Move(0, 1.15f, -0.67f))
            .Paint(Palette.Ink)
        + Shapes.Capsule(new(0.6f, 1.2f, 0), new(1.15f, 1.7f, 0), 0.05f, 4).Mirrored().Paint(Palette.Bark))
            .ToMesh("Snowman");
}
