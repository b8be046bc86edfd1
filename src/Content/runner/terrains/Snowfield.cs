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

    /// <summary>Snow packed down by many feet: a bright blue-grey, that a runner in white stands out on.</summary>
    private static readonly Color Trodden = Color.Mix(Color.Mix(Palette.Sky, Palette.Slate, 0.3f), Palette.Blue, 0.12f);

    private static readonly Color Packed = Color.Mix(Trodden, Palette.Ice, 0.55f);

    /// <summary>The shade in a drift: the sky's colour in the snow, never grey.</summary>
    private static readonly Color Hollow = Color.Mix(Palette.Sky, Palette.Blue, 0.3f);

    private static readonly Mesh[] Snowmen = [Snowman(Palette.Red), Snowman(Palette.Purple), Snowman(Palette.Green)];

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
    /// A trodden trail down the road, rippled by the wind and packed a clear blue-grey, between fresh drifts that
    /// bank up on either side of it, white on their crests and blue in their hollows and on their lee.
    /// </summary>
    private static Shape Drifts(float length) =>
        Shapes.Floor(2 * Road.ApronHalfWidth - 0.3f, length, 24, (int)(1.6f * length)).Move(0, 0, length / 2)
            .Warp(point => point with { Y = SnowAt(point, length) })
            .Paint((point, normal) => SnowColour(point, normal, length));

    private static Color SnowColour(Vector3 point, Vector3 normal, float length)
    {
        float side = MathF.Abs(point.X);
        float fresh = Scalar.SmoothStep(3.5f, 4.2f, side);

        // Slopes that turn away from the sun, which stands behind the camera and to its left, take the sky's blue.
        float lee = Math.Clamp(4 * ((0.45f * normal.X) + (0.4f * normal.Z)), 0, 1);
        float crest = Math.Clamp((2.4f * (point.Y - Depth)) + 0.35f + (12 * Ripple(point)), 0, 1);

        // The trail is darkest in the ruts down the middle of each lane, where most feet have gone.
        float rut = 0.5f + (0.5f * MathF.Cos(MathF.PI * (point.X + 2) / 2));
        Color trail = Color.Mix(Color.Mix(Trodden, Packed, crest), Trodden.Darker(0.12f), 0.8f * rut * (1 - crest));
        Color drift = Color.Mix(Color.Mix(Hollow, Palette.White, 0.2f + (0.8f * crest)), Hollow, 0.7f * lee);

        // A blue groove in the drift's foot along each kerb, so that the road's edge stays plain.
        float foot = Scalar.SmoothStep(0.7f, 0, MathF.Abs(side - Road.HalfWidth - 0.25f));
        Color snow = Color.Mix(trail, drift, fresh);
        return Color.Mix(snow, Hollow.Darker(0.1f), 0.55f * foot * (1 - lee));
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
        Color pressed = Color.Mix(Trodden, Palette.Blue, 0.3f).Darker(0.12f);
        Shape print = Shapes.Disc(0.1f, 6).Scale(1, 1, 1.9f).Paint(pressed);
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
                    .Move(place with { Y = SnowAt(place, length) + 0.03f });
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

    /// <summary>
    /// A snowman in a bright knitted hat and scarf, his snow blue on the side away from the sun and under each ball,
    /// standing in a pool of blue shade heaped round his foot, so that he stands out against the drifts.
    /// </summary>
    private static Mesh Snowman(Color wool) =>
        ((Shapes.Sphere(0.72f, 8).Move(0, 0.9f, 0) + Shapes.Sphere(0.5f, 8).Move(0, 1.85f, 0)).Paint(SnowmanSnow)
        + Shapes.Dome(1.05f, 0.45f, 1.05f, 6).Move(0.15f, 0.36f, 0.12f).Paint(FootShade)
        + (Shapes.Torus(0.4f, 0.13f, 8, 4).Move(0, 1.5f, 0) + Shapes.Cone(0.42f, 0.65f, sides: 8).StandOn(2.15f)
            + Shapes.Box(0.2f, 0.5f, 0.08f, 0).Turn(0, 0, -10).Move(0.28f, 1.3f, -0.42f)).Paint(Knitted(wool))
        + Shapes.Sphere(0.13f, 4).Move(0, 2.82f, 0).Paint(Palette.Gold)
        + Shapes.Cone(0.1f, 0.5f, sides: 5).Turn(-90, 0, 0).Move(0, 1.85f, -0.68f).Paint(Palette.Orange)
        + (Shapes.Sphere(0.07f, 4).Move(0.18f, 2.02f, -0.43f).Mirrored()
            + Shapes.Sphere(0.08f, 4).Move(0, 1.15f, -0.67f))
            .Paint(Palette.Ink)
        + Shapes.Capsule(new(0.6f, 1.2f, 0), new(1.15f, 1.7f, 0), 0.05f, 4).Mirrored().Paint(Palette.Bark))
            .ToMesh("Snowman");

    /// <summary>The sun stands behind the camera and to its left; faces turned away from it take the sky's blue.</summary>
    private static float Shadowed(Vector3 normal) =>
        Math.Clamp(0.45f + (1.1f * normal.X) + (0.6f * normal.Z) - (0.3f * normal.Y), 0, 1);

    private static Color SnowmanSnow(Vector3 point, Vector3 normal) =>
        Color.Mix(Palette.White, Hollow.Darker(0.08f), Shadowed(normal));

    /// <summary>Shade heaped round the foot: darkest against the body, on the side away from the sun.</summary>
    private static Color FootShade(Vector3 point, Vector3 normal) =>
        Color.Mix(Hollow.Darker(0.1f), Hollow.Darker(0.3f), Math.Clamp(normal.Y + (0.4f * point.X), 0, 1));

    private static Pattern Knitted(Color wool) => (_, normal) => wool.Darker(0.3f * Shadowed(normal));
}
