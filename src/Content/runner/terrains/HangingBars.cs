namespace GlintDash.Content.Runner;

/// <summary>Bars over a drop: monkey arms swing along them, and anyone else teeters over the beam below.</summary>
internal static class HangingBars
{
    private const MergePartName Part = MergePartName.Monkey_Arms;
    private const float Height = 3.7f;
    private const float Rail = Road.HalfWidth + 0.4f;
    private const float LegSpacing = 5;

    /// <summary>Brings the hands of a grown runner up to the bars.</summary>
    private const float Lift = Height - 2.75f;

    /// <summary>
    /// Plays the swing so that a hand comes down on every other rung: at this pace a runner goes four rungs in each
    /// 0.35 s of its 0.9 s round of both hands.
    /// </summary>
    private static readonly Gait Swinging = new(BodyAnmType.SHIMMY, 1.2f, 2.57f);
    private static readonly Gait Teetering = new(BodyAnmType.BALANCE, 0.55f, 1.7f);

    public static void Lay(Site site, float length)
    {
        Stretch stretch = site.Lay("Bars", length);
        RaceCameras.Film(stretch, RaceCameras.Bars, lead: 3);
        stretch.Terrain(Part, Footing.At(Swinging.BuffFor(Part), Lift), Footing.SingleFile(Teetering.Buff()));
        stretch.Pave(Road.Brink(0.7f, Palette.Gold) + Road.Brink(length - 0.7f, Palette.Gold) + Beam(length));
        stretch.Furnish(Frame(length).Mirrored() + Rungs(length));
        stretch.Root.Child("Legs").Show(Legs(stretch).Mirrored());
    }

    /// <summary>Posts down to the sea along both rails, braced against them, that carry the whole frame.</summary>
    private static Shape Legs(Stretch stretch)
    {
        int count = Math.Max((int)MathF.Round((stretch.Length - 1.4f) / LegSpacing), 1);
        return Shapes.Many(count - 1, i =>
        {
            float along = 0.7f + (stretch.Length - 1.4f) * (i + 1) / count;
            float depth = stretch.InWorld(along, Rail).Y - Scenery.SeaLevel;
            Shape leg = Shapes.Cylinder(0.24f, depth + Height, 0, 8).Paint(Palette.Bark, Palette.Wood)
                .Move(0, (Height - depth) / 2, 0);
            Shape braces = (Shapes.Capsule(new(0, Height - 1.3f, 0), new(0, Height, 1.4f), 0.09f, 5)
                + Shapes.Capsule(new(0, Height - 1.3f, 0), new(0, Height, -1.4f), 0.09f, 5)).Paint(Palette.Wood);
            return (leg + braces).Move(Rail, 0, along);
        });
    }

    private static Shape Beam(float length) => Road.Spaced(length, 2, i =>
        Shapes.Box(0.8f, 0.5f, 2.05f, 0.1f).Move(0, -0.25f, 0).Paint(i % 2 == 0 ? Palette.Wood : Palette.Sand));

    /// <summary>
    /// Close together, so that a swinging hand always finds one. Each is a fat round pole, lit on top and deeper
    /// beneath, with a dark collar where it meets the rail on either side, so that it reads as a bar and not a stripe.
    /// </summary>
    private static Shape Rungs(float length) => Road.Spaced(length - 1, 1.05f, _ =>
        Shapes.Cylinder(0.085f, 2 * Rail - 0.2f, 0, 8).Turn(0, 0, 90)
            .Paint((_, normal) => Color.Mix(Palette.Orange, Palette.Gold.Lighter(0.2f), 0.5f + 0.5f * normal.Y))
        + Shapes.Cylinder(0.14f, 0.22f, 0, 6).Turn(0, 0, 90).Move(Rail - 0.3f, 0, 0).Mirrored()
            .Paint(Palette.Bark))
        .Move(0, Height, 0.5f);

    private static Shape Frame(float length) =>
        (Shapes.Capsule(new(0, Height, 0), new(0, Height, length), 0.22f).Paint(Palette.Lime)
            + Post().Move(0, 0, 0.7f).Repeat(2, 0, 0, length - 1.4f)
            + Road.Spaced(length - 4, 6, _ => Bananas()).Move(0.3f, Height - 0.2f, 2))
        .Move(Rail, 0, 0);

    private static Shape Post() =>
        Shapes.Cylinder(0.3f, Height + 0.8f, 0, 8).StandOn().Paint(Palette.Bark, Palette.Wood)
        + Shapes.Ellipsoid(0.34f, 0.07f, 0.85f, 6).Move(0, 0, 0.7f).Turn(-12, 0, 0).Around(6).Move(0, Height + 0.8f, 0)
            .Paint(Palette.Green);

    private static Shape Bananas() =>
        Shapes.Tube([new(0, 0, 0, 0.05f), new(0, -0.55f, 0.32f, 0.16f), new(0, -1.15f, 0.2f, 0.06f)], 5).Around(3)
            .Paint(Palette.Gold);
}
