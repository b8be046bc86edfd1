namespace GlintDash.Content.Runner;

/// <summary>The open track: cheetah legs sprint down it, and anyone else is reduced to a furious walk.</summary>
internal static class RunningTrack
{
    private const MergePartName Part = MergePartName.Cheetah_Legs;

    private static readonly Gait Sprinting = new(BodyAnmType.SPRINT, 1.7f, 1.25f);
    private static readonly Gait Huffing = new(BodyAnmType.WALK, 0.76f, 2);
    private static readonly Color Cinder = Color.Mix(Palette.Orange, Palette.Red, 0.5f);

    public static void Lay(Site site, float length)
    {
        Stretch stretch = site.Lay("Track", length);
        stretch.Terrain(Part, Footing.At(Sprinting.BuffFor(Part)), Footing.At(Huffing.Buff()));
        stretch.Pave(Road.Apron(length, Palette.Grass) + Lanes(length)
            + Road.Kerbstones(length, Palette.White, Palette.White).Mirrored());
        stretch.Furnish(Road.Spaced(length, 5, Pennant).Move(5.2f, 0, 0).Mirrored());
        Road.Support(stretch);
        CoinLines.Line(stretch, length - 14, length - 4, _ => site.GoodSide);
    }

    private static Shape Lanes(float length) =>
        Road.Strip(Road.Width, 0, length).Paint(Cinder)
        + (Road.Strip(0.12f, 0, length).Move(-2, 0, 0).Repeat(3, 2, 0, 0) + Road.Strip(Road.Width, 0, 0.5f)
            + Road.Strip(Road.Width, length - 0.5f, length)).Move(0, 0.02f, 0).Paint(Palette.White)
        + Road.Spaced(length, 8, _ => Road.Chevron(1.3f).Repeat(2, 0, 0, 0.8f).Move(-3, 0, 0).Repeat(4, 2, 0, 0))
            .Paint(Palette.Gold);

    /// <summary>A flag on a pole, whose knob on top is a few pixels across: four sides round it do.</summary>
    private static Shape Pennant(int number) =>
        Shapes.Cylinder(0.08f, 3.2f, 0, 6).StandOn().Paint(Palette.White)
        + Shapes.Sphere(0.17f, 4).Move(0, 3.25f, 0).Paint(Palette.Gold)
        + Shapes.Extrude(Outline.Of((0, 0.5f), (0, -0.5f), (1.4f, 0)), 0.08f).Move(0.05f, 2.55f, 0)
            .Paint(number % 2 == 0 ? Palette.Gold : Cinder);
}
