/*
 * Builds furniture and floor markings as painted shapes, mostly from thin rounded patches stacked
 * over boxes or the floor. Each layer sits slightly above the one below, so their order shows from
 * above. Keep those height steps when changing a shape, or surfaces will coincide.
 */
namespace GlintDash.Content.Idle;

/// <summary>Trays, pads and floor markings, each made to the size of its plot and centred on the origin.</summary>
internal static class FurnitureModel
{
    /// <summary>
    /// The coloured box ends at TrayHeight - 0.01, just under the patch. A white tray gets a steel
    /// rim.
    /// </summary>
    public static Shape Tray(Plot plot, Color color) =>
        Shapes.Box(plot.Width - 0.3f, 0.25f, plot.Depth - 0.3f, 0).StandOn().Paint(Palette.Slate)
        + Shapes.Box(plot.Width, 0.26f, plot.Depth, 0.1f).StandOn(YardPlan.TrayHeight - 0.27f)
            .Paint(color == Palette.White ? Palette.Steel : color)
        + Patch(plot.Width - 0.22f, plot.Depth - 0.22f, YardPlan.TrayHeight)
            .Paint(Color.Mix(color, Palette.Lilac, 0.3f).Lighter(0.5f));

    /// <summary>
    /// Each layer is higher and smaller than the last, which leaves a dark edge 0.05 wide and a
    /// white ring 0.08 wide.
    /// </summary>
    public static Shape Pad(Plot plot, Color color) =>
        Patch(plot.Width + 0.1f, plot.Depth + 0.1f, 0.02f).Paint(color.Darker(0.35f))
        + Patch(plot.Width, plot.Depth, 0.035f).Paint(Palette.White)
        + Patch(plot.Width - 0.16f, plot.Depth - 0.16f, 0.05f).Paint(color);

    /// <summary>A dashed outline, with an arrow toward what takes the goods.</summary>
    public static Shape Zone(Plot plot)
    {
        Shape Dashes(float length)
        {
            // Only whole steps count: a length of 2.8 gives 5 dashes, and one under 0.5 gives
            // none.
            int count = (int)(length / 0.5f);
            // Moving back by half the run centres it: 5 dashes start at -1 and end at 1.
            return Shapes.Floor(0.3f, 0.09f).Repeat(count, 0.5f, 0, 0).Move(-0.25f * (count - 1), 0.03f, 0);
        }

        Shape arrow =
            Shapes.Flat(Outline.Of((0, 0.2f), (0.32f, -0.12f), (-0.32f, -0.12f)).Rounded(0.06f)).Turn(90, 0, 0);
        // Each run of dashes is laid along one edge and repeated on the opposite one; the arrow
        // sits inside the +Z edge.
        return Patch(plot.Width, plot.Depth, 0.015f).Paint(Palette.Slate.Lighter(0.3f))
            + (Dashes(plot.Width - 0.2f).Move(0, 0, plot.Depth / 2 - 0.12f).Around(2)
                + Dashes(plot.Depth - 0.2f).Move(0, 0, plot.Width / 2 - 0.12f).Turn(0, 90, 0).Around(2))
                    .Paint(Palette.White)
            + arrow.Move(0, 0.03f, plot.Depth / 2 - 0.46f).Paint(Palette.Gold);
    }

    /// <summary>
    /// The box is centred on the floor, so its top is at 0.05, just under the green patch.
    /// </summary>
    public static Shape MoneyMat(Plot plot) =>
        Shapes.Box(plot.Width, 0.1f, plot.Depth, 0.04f).Paint(Palette.Gold)
        + Patch(plot.Width - 0.24f, plot.Depth - 0.24f, 0.06f).Paint(Palette.Green.Darker(0.15f));

    public static Shape Plinth() =>
        Shapes.Lathe(Outline.Of((0.46f, 0), (0.38f, 0.14f)), 10).Paint(Palette.White)
        + Shapes.Cylinder(0.44f, 0.1f, 0, 10).StandOn(0.14f).Paint(Palette.Gold)
        + Shapes.Disc(0.34f, 10).Move(0, 0.25f, 0).Paint(Palette.Cyan);

    /// <summary>A level rectangle with round corners.</summary>
    public static Shape Patch(float width, float depth, float height, float corner = 0.26f) =>
        Shapes.Flat(Outline.Rectangle(width, depth).Rounded(corner, 3)).Turn(90, 0, 0).Move(0, height, 0);
}
