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
        stretch.Pave(Road.Apron(length, Shade) + Drifts(length) + Footprints(length) + Edges(length));
        stretch.Furnish(
            Road.Spaced(length - 2, 5, i => Fir().Scale(i % 2 == 0 ? 1.15f : 0.85f)).Move(5.3f, 0.5f, 1).Mirrored());
        stretch.Sprays(Spray.Snow(Palette.White, Palette.Ice));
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
        snowman.Add<PropClearance>();
        snowman.Add(new Move2TgtDestoryer { tlTgt = bank, durDestory = 0.7f, _offset = -Vector3.Up * 0.6f });
        snowman.Add(new AutoDestoryTrigger { buffZoom = Blundering.Interlude(0.35f, Part), destoryDelay = 0.1f });
    }

    /// <summary>
    /// A trodden trail down the road, rippled by the wind and a shade bluer than the fresh drifts that bank up on
    /// either side of it.
    /// </summary>
    private static Shape Drifts(float length) =>
        Shapes.Floor(2 * Road.ApronHalfWidth - 0.3f, length, 24, (int)(1.6f * length)).Move(0, 0, length / 2)
            .Warp(point => point with { Y = SnowAt(point, length) })
            .Paint(point => SnowColour(point, length));

    private static Color SnowColour(Vector3 point, float length)
    {
        float fresh = Scalar.SmoothStep(3.3f, 4.1f, MathF.Abs(point.X));
        float lit = Math.Clamp(2.4f * (point.Y - Depth) + 0.5f + 11 * Ripple(point), 0, 1);
        Color trail = Color.Mix(Color.Mix(Shade, Palette.Lilac, 0.5f), Palette.Ice, lit);
        return Color.Mix(trail, Color.Mix(Shade, Palette.White, 0.35f + 0.65f * lit), fresh);
    }

    private static float SnowAt(Vector3 point, float length)
    {
        float side = MathF.Abs(point.X);
        float bumps = 0.16f * MathF.Sin(1.5f * point.X + MathF.Sin(point.Z)) * MathF.Sin(1.1f * point.Z);
        float bank = 0.65f * Scalar.SmoothStep(3.5f, 4.6f, side) - 0.18f * Scalar.SmoothStep(5.2f, 6, side);
        float inland = Math.Min(Math.Min(point.Z, length - point.Z), Road.ApronHalfWidth - 0.15f - side);
        return (Depth + bumps + bank + Ripple(point)) * Scalar.SmoothStep(0, 1.1f, inland) - 0.02f;
    }

    /// <summary>Low wind ripples across the trail, which the light picks out.</summary>
    private static float Ripple(Vector3 point) => 0.035f * MathF.Sin(3.2f * point.Z + 1.3f * MathF.Sin(0.7f * point.X))
        * (1 - Scalar.SmoothStep(3, 4, MathF.Abs(point.X)));

    /// <summary>Trails of boot prints, in pairs, pressed into the snow where runners went before.</summary>
    private static Shape Footprints(float length)
    {
        Shape print = Shapes.Disc(0.13f, 7).Scale(1, 1, 1.6f)
            .Paint(Color.Mix(Color.Mix(Shade, Palette.Lilac, 0.6f), Palette.Purple, 0.12f));
        float[] trails = [-2.2f, 1.6f];
        return Shapes.Many(trails.Length, trail =>
        {
            int count = (int)((length - 4) / 0.55f);
            return Shapes.Many(count, step =>
            {
                float along = 2 + step * 0.55f + 0.3f * trail;
                float side = trails[trail] + 0.14f * (step % 2 == 0 ? 1 : -1) + 0.5f * MathF.Sin(0.25f * along + trail);
                var place = new Vector3(side, 0, along);
                return print.Turn(0, 12 * MathF.Sin(along + trail), 0)
                    .Move(place with { Y = SnowAt(place, length) + 0.04f });
            });
        });
    }

    /// <summary>The road's kerbs go on through the snow, half buried, so that its edge stays plain.</summary>
    private static Shape Edges(float length) =>
        Road.Kerbstones(length - 2.4f, Palette.Blue, Palette.White).Move(0, 0, 1.2f)
            .Warp(point => point with { Y = point.Y + SnowAt(point with { X = 4.25f }, length) - 0.16f })
            .Mirrored();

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
