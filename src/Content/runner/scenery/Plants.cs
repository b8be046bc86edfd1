/*
 * Models plants with their foot at the origin and their colours already painted, so that Islands
 * need only scale and move them into place.
 */
namespace GlintDash.Content.Runner;

/// <summary>What grows on the islands. All are seen from afar, so a few dozen faces do.</summary>
internal static class Plants
{
    public static Shape Tree(Color leaves) =>
        Shapes.Lathe(Outline.Of((0.6f, 0), (0.35f, 3.4f)), 6).Paint(Palette.Bark)
        + (Shapes.Sphere(2.1f, 9).Move(0, 5, 0) + Shapes.Sphere(1.4f, 7).Move(1.5f, 4, -0.4f)
            + Shapes.Sphere(1.3f, 7).Move(-1.5f, 4.1f, 0.3f)).Paint(leaves.Darker(0.12f), leaves.Lighter(0.2f));

    public static Shape Bush(Color leaves) =>
        (Shapes.Dome(1.1f, 1.3f, 1.1f, 7) + Shapes.Dome(0.8f, 0.8f, 0.8f, 6).Move(-1, 0, -0.5f)).Paint(leaves);

    /// <summary>
    /// The tiers start at 1.3, 3 and 4.7 and are 3 high, so each overlaps the next by 1.3 and no
    /// trunk shows between them.
    /// </summary>
    public static Shape Fir(Color needles, Color tips) =>
        Shapes.Lathe(Outline.Of((0.45f, 0), (0.4f, 1.6f)), 6).Paint(Palette.Bark)
        + Shapes.Many(3, tier =>
            Shapes.Cone(2.3f - 0.55f * tier, 3, 0.1f, sides: 9).StandOn(1.3f + 1.7f * tier).Paint(needles, tips));

    public static Shape Palm()
    {
        // The trunk ends here and the fronds and nuts are moved here, so changing this point keeps
        // them joined. It lies 1.4 off the foot, which makes the palm lean.
        var crown = new Vector3(1.4f, 9, 0);
        Shape frond =
            Shapes.Ellipsoid(0.7f, 2, 0.16f, 6).StandOn().Bend(24).Turn(48, 0, 0).Paint(Palette.Green, Palette.Lime);
        return Shapes.Tube([new(0, 0, 0, 0.5f), new(0.3f, 4.5f, 0, 0.36f), new(crown, 0.3f)], 6).Paint(Palette.Wood)
            + (frond.Around(6) + Shapes.Sphere(0.36f, 5).Move(0.4f, -0.3f, 0).Around(3).Paint(Palette.Bark))
                .Move(crown);
    }

    /// <summary>
    /// The stem's profile flares out at 4.6 to form the underside of the cap, which sits at that
    /// same height and is 0.1 wider.
    /// </summary>
    public static Shape Toadstool(Color cap) =>
        Shapes.Lathe(Outline.Of((1, 0), (0.6f, 2.2f), (0.7f, 4.6f), (2.7f, 4.6f)), 10).Paint(Palette.Cream)
        + (Shapes.Dome(2.8f, 2, 2.8f, 10).Paint(cap)
            + Shapes.Dome(0.55f, 0.2f, 0.55f, 6).Turn(42, 0, 0).Move(0, 1.05f, 2.15f).Around(5).Paint(Palette.White))
                .Move(0, 4.6f, 0);
}
