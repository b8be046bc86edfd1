namespace GlintDash.Content.Runner;

/// <summary>
/// A bog: a crocodile's tail drives through it belly down, and anyone else trudges in it up to the waist.
/// </summary>
internal static class MudPit
{
    private const MergePartName Part = MergePartName.Crocodile_Tail;
    private const float Surface = -0.08f;

    private static readonly Gait Slithering = new(BodyAnmType.SWIM, 1.25f, 1.2f);
    private static readonly Gait Trudging = new(BodyAnmType.INJECT_WALK, 0.52f, 1.3f);
    private static readonly Color Moss = Color.Hex(0x7FAE4B);

    /// <summary>The bog's own brown: a warm chocolate, never the grey-brown of dust.</summary>
    private static readonly Color Chocolate = Color.Mix(Palette.Bark, Palette.Orange, 0.12f);

    /// <summary>Churned mud, dark but still warm, and mud wet enough to shine.</summary>
    private static readonly Color Rut = Color.Mix(Palette.Bark, Palette.Red, 0.08f).Darker(0.5f);

    /// <summary>The crests thrown up between the ruts, where the light catches them.</summary>
    private static readonly Color Ridge = Color.Mix(Palette.Wood, Palette.Orange, 0.15f).Lighter(0.08f);

    private static readonly Color Wetter = Color.Mix(Palette.Bark, Palette.Wood, 0.4f);

    /// <summary>Patches of redder clay and of darker peat: the bog is never one brown from bank to bank.</summary>
    private static readonly Color Clay = Color.Mix(Palette.Bark, Palette.Orange, 0.4f);

    private static readonly Color Peat = Color.Mix(Palette.Bark, Palette.Ink, 0.3f);
    private static readonly Material Mud = Ooze();

    /// <summary>A dull wet sheen on a puddle: any brighter, and each shows a white glint like an eye.</summary>
    private static readonly Material Wet = new() { Gloss = 0.4f };

    public static void Lay(Site site, float length)
    {
        Stretch stretch = site.Lay("Mud", length);
        stretch.Terrain(
            Part, Footing.At(Slithering.BuffFor(Part), -0.7f), Footing.At(Trudging.Buff(), -0.8f), margin: 1);
        stretch.Pave(Bog(length), Mud);
        stretch.Pave(Puddles(length, site.Sky, site.Dice), Wet);
        stretch.Pave(Road.Apron(length, Moss, depth: 0.2f) + Banks(length, site.Dice)
            + Log().Move(0, -0.15f, 0.2f).Repeat(2, 0, 0, length - 0.4f)
            + Rim(site.Dice).Move(0, 0, 0.5f) + Rim(site.Dice).Move(0, 0, length - 0.5f));
        stretch.Furnish(Road.Spaced(length, 3.6f, i => Bulrushes().Turn(0, 70 * i, 0)).Move(5.2f, 0.2f, 0).Mirrored());
        stretch.Sprays(Spray.Mud(Palette.Bark.Darker(0.15f), Color.Mix(Palette.Bark, Palette.Wood, 0.3f)));
        Road.Support(stretch);
    }

    private static Material Ooze()
    {
        var mud = new Material(Material.Water);
        // Broad slow swells with a faint sheen on their crests: thick mud, with none of the water's lacy foam.
        mud.Set("_WaveSize", 3.2f);
        mud.Set("_FoamColor", Color.Mix(Palette.Wood, Palette.Cream, 0.55f).WithAlpha(0.42f));
        return mud;
    }

    /// <summary>Round mossy hummocks that crowd one another along both sides, with tufts of grass on top.</summary>
    private static Shape Banks(float length, Dice dice) => Road.Spaced(length - 1, 1.7f, i =>
    {
        float size = dice.Range(0.85f, 1.25f);
        Shape hummock = Shapes.Ellipsoid(size, 0.75f * size, 1.15f * size, 10)
            .Paint(Moss.Darker(0.25f), Moss.Lighter(0.2f)).Move(dice.Range(-0.25f, 0.25f), -0.3f, 0);
        Shape tuft = Shapes.Many(4, blade => Shapes.Cone(0.08f, 0.5f, sides: 4).StandOn()
            .Turn(0, 90 * blade, 18).Move(0.05f * blade, 0, 0)).Paint(Palette.Green, Palette.Lime);
        return hummock + (i % 2 == 0 ? tuft.Move(0, 0.4f * size, 0.2f) : Shape.Empty);
    }).Move(5.1f, 0, 0.5f).Mirrored();

    /// <summary>Splashed mud heaped where the road runs in, so that the bog has no hard edge.</summary>
    private static Shape Rim(Dice dice) => Shapes.Many(9, i =>
        Shapes.Dome(dice.Range(0.6f, 0.85f), dice.Range(0.25f, 0.42f), dice.Range(0.5f, 0.75f), 10)
            .Paint(Palette.Bark, Palette.Wood.Lighter(0.1f))
            .Move(-4.4f + 1.1f * i + dice.Range(-0.2f, 0.2f), Surface - 0.02f, dice.Range(-0.25f, 0.25f)));

    /// <summary>
    /// The bog's face, coloured in its corners: dark ruts wandering down the lanes where feet have churned it, pale
    /// crests thrown up between them, wetter slicks that catch more of the sky, and a darker seam where it laps
    /// against the banks.
    /// </summary>
    private static Shape Bog(float length)
    {
        const float Width = Road.Width + 1.6f;
        return Shapes.Floor(Width, length, 22, Math.Max((int)(length / 1.8f), 1)).Move(0, Surface, length / 2)
            .Warp(point => point with { Y = point.Y + (BankRise * BankAt(point.X, Width)) })
            .Paint(point =>
            {
                float wander = point.X + (0.35f * MathF.Sin(0.45f * point.Z));
                float wave = 0.5f + (0.5f * MathF.Cos(MathF.Tau * wander / 2.6f));
                float rut = MathF.Pow(wave, 3);
                float crest = Scalar.SmoothStep(0.35f, 0.05f, wave) * (0.6f + (0.4f * MathF.Sin(1.3f * point.Z)));
                float swirl = MathF.Sin((0.31f * point.Z) + (0.9f * point.X)) * MathF.Sin(0.6f - (0.5f * point.X));
                float slick = Scalar.SmoothStep(0.2f, 0.8f, 0.5f + (0.5f * swirl));
                float bank = BankAt(point.X, Width);
                float seam = Math.Clamp(1 - (MathF.Abs(MathF.Abs(point.X) - (Width / 2) + 1.3f) / 0.55f), 0, 1);
                float patch = MathF.Sin((0.23f * point.Z) - (0.7f * point.X)) * MathF.Sin((0.17f * point.Z) + 1.1f);
                Color ground = Color.Mix(
                    Chocolate, patch > 0 ? Clay : Peat, Scalar.SmoothStep(0.15f, 0.7f, MathF.Abs(patch)));
                Color mud = Color.Mix(Color.Mix(ground, Wetter, 0.6f * slick * (1 - rut)), Ridge, 0.8f * crest);
                mud = Color.Mix(mud, Rut, Math.Max(0.85f * rut * (1 - bank), 0.75f * seam));
                return Color.Mix(mud, Crust, 0.8f * bank);
            });
    }

    /// <summary>How far up its banks the bog laps, drying pale as it climbs out of the wet.</summary>
    private const float BankRise = 0.32f;

    private static readonly Color Crust = Color.Mix(Palette.Wood, Palette.Sand, 0.3f);

    /// <summary>How far up its bank a point across the bog lies, from 0 in the wet to 1 at the bank's top.</summary>
    private static float BankAt(float across, float width) =>
        Scalar.SmoothStep((width / 2) - 1.1f, (width / 2) - 0.2f, MathF.Abs(across));

    /// <summary>
    /// Puddles lying in hollows of the mud: a dark wet rim that fades out into the bog round it, and water inside
    /// it that holds the sky's colour, brightest in the middle, so that they lie in the mud rather than on it.
    /// </summary>
    private static Shape Puddles(float length, Sky sky, Dice dice)
    {
        Color mirrored = Color.Mix(Color.Mix(sky.Horizon, sky.Zenith, 0.5f), Palette.Teal, 0.15f);
        // Muddied well towards the bog's own brown, so that a pale sky does not turn a puddle into a pebble.
        Color water = Color.Mix(mirrored, Palette.Bark, 0.5f);
        Color shine = Color.Mix(sky.Horizon, Palette.White, 0.5f);
        Outline hollow = Outline.Of((1, 0), (0.86f, 0), (0.74f, 0), (0, 0));
        return Road.Spaced(length - 3, 1.8f, _ =>
        {
            float size = dice.Range(0.3f, 0.6f);
            Shape puddle = Shapes.Lathe(hollow, 16).Paint(point =>
            {
                float reach = MathF.Sqrt((point.X * point.X) + (point.Z * point.Z));
                return reach > 0.93f ? Palette.Bark : reach > 0.8f ? Rut
                    : Color.Mix(shine, water, Scalar.SmoothStep(0.05f, 0.5f, reach));
            });
            // A lobed shore, never a round dish.
            float phase = dice.Range(0, MathF.Tau);
            puddle = puddle.Warp(point =>
            {
                float round = MathF.Atan2(point.Z, point.X);
                float lobe = 1 + (0.1f * MathF.Sin((2 * round) + phase)) + (0.05f * MathF.Sin((5 * round) - phase));
                return point with { X = point.X * lobe, Z = point.Z * lobe };
            });
            return puddle.Scale(size, 1, size * dice.Range(1, 1.3f)).Turn(0, dice.Range(-30, 30), 0)
                .Move(dice.Range(-3.5f, 3.5f), Surface + 0.015f, 1.5f);
        });
    }

    private static Shape Log() =>
        Shapes.Cylinder(0.38f, Road.Width + 1.4f, 0.1f, 8).Turn(0, 0, 90).Paint(Palette.Bark, Palette.Wood);

    private static Shape Bulrushes() => Shapes.Many(3, i =>
        (Shapes.Cone(0.07f, 2.3f, 0.03f, sides: 4).StandOn().Paint(Palette.Green)
            + Shapes.Ellipsoid(0.15f, 0.42f, 0.15f, 6).Move(0, 2, 0).Paint(Palette.Bark)
            + Shapes.Cone(0.15f, 1.6f, sides: 4).StandOn().Turn(16, 60, 0).Paint(Palette.Green, Palette.Lime))
        .Scale(1 - 0.14f * i).Turn(11, 120 * i, 0));
}
