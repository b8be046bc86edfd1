namespace GlintDash.Content.Idle;

/// <summary>
/// The yard's floor: a bordered mat, a path of stepping stones from the race to the laboratory, and beds of flowers
/// in the corners that nothing walks through.
/// </summary>
internal static class YardFloorModel
{
    private const float Border = 0.14f;
    private const int Stones = 9;

    private static readonly Color[] Petals = [Palette.Pink, Palette.White, Palette.Gold, Palette.Red.Lighter(0.2f)];

    public static Shape Build(Color color)
    {
        Plot area = YardPlan.Area;
        var mat = Plot.Between(area.West + 0.3f, area.South + 0.3f, area.East, area.North + 0.2f);
        return Mat(mat, 0, 0.004f).Paint(Palette.White) + Mat(mat, Border, 0.008f).Paint(color)
            + Path() + Beds();
    }

    private static Shape Mat(Plot plot, float inset, float height) =>
        FurnitureModel.Patch(plot.Width - 2 * inset, plot.Depth - 2 * inset, height, 0.8f - inset).Move(plot.Centre);

    /// <summary>Stones that curve from the laboratory's floor to the launch zone, the way the doctor goes.</summary>
    private static Shape Path()
    {
        Vector3 from = new(0.7f, 0, -7.4f), bend = new(-0.3f, 0, -9.6f), to = new(-1.2f, 0, -11);
        return Shapes.Many(Stones, i =>
        {
            float share = (i + 0.5f) / Stones;
            Vector3 at = Vector3.Lerp(Vector3.Lerp(from, bend, share), Vector3.Lerp(bend, to, share), share);
            float size = 0.25f + 0.04f * MathF.Sin(i * 2.3f);
            return FurnitureModel.Patch(size * 2, size * 1.6f, 0.05f, size * 0.7f).Turn(0, 37 * i, 0)
                .Move(at + new Vector3(i % 2 == 0 ? 0.12f : -0.12f, 0.01f, 0));
        }).Paint(Palette.Sand, Palette.Sand.Darker(0.1f));
    }

    /// <summary>Low clumps in bloom, in the corners of the yard where no pad lies and no path runs.</summary>
    private static Shape Beds()
    {
        Vector3[] places = [new(2.1f, 0, -8.4f), new(1.3f, 0, -13.7f), new(-9.2f, 0, -14.15f)];
        return Shapes.Many(places.Length, i =>
        {
            Shape bloom = Shapes.Flat(Outline.Star(0.2f, 0.12f)).Turn(90, 0, 0).Paint(Petals[i % Petals.Length])
                + Shapes.Disc(0.07f, 4).Move(0, 0.01f, 0).Paint(Palette.Gold);
            return (Shapes.Dome(0.5f, 0.34f, 0.5f, 9).Paint(Palette.Green.Darker(0.12f), Palette.Green)
                + bloom.Turn(22, 0, 0).Move(0, 0.32f, 0.24f).Around(3)).Turn(0, 50 * i, 0).Move(places[i]);
        });
    }
}
