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
    private static readonly Material Mud = Ooze();

    public static void Lay(Site site, float length)
    {
        Stretch stretch = site.Lay("Mud", length);
        stretch.Terrain(
            Part, Footing.At(Slithering.BuffFor(Part), -0.7f), Footing.At(Trudging.Buff(), -0.8f), margin: 1);
        stretch.Pave(Road.Strip(Road.Width + 1.6f, 0, length).Move(0, Surface, 0), Mud);
        stretch.Pave(Road.Apron(length, Moss, depth: 0.2f) + Banks(length, site.Dice) + Bubbles(length, site.Dice)
            + Log().Move(0, -0.15f, 0.2f).Repeat(2, 0, 0, length - 0.4f));
        stretch.Furnish(Road.Spaced(length, 3.6f, i => Bulrushes().Turn(0, 70 * i, 0)).Move(5.2f, 0.2f, 0).Mirrored());
        stretch.Sprays(Palette.Bark, Palette.Wood);
        Road.Support(stretch);
    }

    private static Material Ooze()
    {
        var mud = new Material(Material.Water) { Color = Palette.Bark };
        mud.Set("_WaveSize", 1.6f);
        mud.Set("_FoamColor", Palette.Wood.WithAlpha(0.55f));
        return mud;
    }

    private static Shape Banks(float length, Dice dice) => Road.Spaced(length - 1, 2.4f, _ =>
        Shapes.Dome(dice.Range(1, 1.3f), dice.Range(0.55f, 0.85f), 1.9f, 8)
            .Paint(Moss.Darker(0.2f), Moss.Lighter(0.15f)))
        .Move(5.1f, -0.25f, 0.5f).Mirrored();

    private static Shape Bubbles(float length, Dice dice) => Road.Spaced(length - 3, 1.1f, _ =>
        Shapes.Dome(1, 0.8f, 1, 7).Scale(dice.Range(0.2f, 0.48f)).Paint(Palette.Bark, Palette.Wood)
            .Move(dice.Range(-3.6f, 3.6f), Surface, 1.5f));

    private static Shape Log() =>
        Shapes.Cylinder(0.38f, Road.Width + 1.4f, 0.1f, 8).Turn(0, 0, 90).Paint(Palette.Bark, Palette.Wood);

    private static Shape Bulrushes() => Shapes.Many(3, i =>
        (Shapes.Cone(0.07f, 2.3f, 0.03f, sides: 4).StandOn().Paint(Palette.Green)
            + Shapes.Ellipsoid(0.15f, 0.42f, 0.15f, 6).Move(0, 2, 0).Paint(Palette.Bark)
            + Shapes.Cone(0.15f, 1.6f, sides: 4).StandOn().Turn(16, 60, 0).Paint(Palette.Green, Palette.Lime))
        .Scale(1 - 0.14f * i).Turn(11, 120 * i, 0));
}
