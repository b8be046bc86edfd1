namespace GlintDash.Content.Idle;

/// <summary>
/// The yard's floor: a bordered mat with the laboratory's sign, and the tracks of something that got out.
/// </summary>
internal static class YardFloorModel
{
    private const float Border = 0.14f;
    private const int Prints = 9;

    public static Shape Build(Color color)
    {
        Plot area = YardPlan.Area;
        var mat = Plot.Between(area.West + 0.3f, area.South + 0.3f, area.East, area.North + 0.2f);
        return Mat(mat, 0, 0.004f).Paint(Palette.White) + Mat(mat, Border, 0.008f).Paint(color)
            + Emblem().Paint(color.Lighter(0.6f)).Move(-4.2f, 0, -11.7f) + Tracks().Paint(color.Darker(0.13f));
    }

    private static Shape Mat(Plot plot, float inset, float height) =>
        FurnitureModel.Patch(plot.Width - 2 * inset, plot.Depth - 2 * inset, height, 0.8f - inset).Move(plot.Centre);

    /// <summary>A double helix.</summary>
    private static Shape Emblem()
    {
        Vector3 Strand(float along, int side) => new(along, 0.014f, side * 0.55f * MathF.Sin(along * 2));
        Shape Ribbon(int side) =>
            Shapes.Ribbon(0.16f, [.. Enumerable.Range(-12, 25).Select(i => Strand(i * 0.16f, side))]);
        return Ribbon(1) + Ribbon(-1) + Shapes.Many(11, i =>
        {
            float along = (i - 5) * 0.31f;
            return Shapes.Floor(0.09f, 2 * MathF.Abs(Strand(along, 1).Z) + 0.01f).Move(along, 0.012f, 0);
        });
    }

    /// <summary>Paw prints that curve from the gene machine's side of the yard to the launch zone.</summary>
    private static Shape Tracks()
    {
        Shape paw = Shapes.Disc(0.17f, 7) + Shapes.Many(3, toe =>
            Shapes.Disc(0.08f, 5).Move(0, 0, 0.28f).Turn(0, 42 * (toe - 1), 0));
        Vector3 from = new(-3.7f, 0.012f, -6.2f), bend = new(-3.4f, 0.012f, -9.4f), to = new(0.5f, 0.012f, -11.3f);
        return Shapes.Many(Prints, i =>
        {
            float share = (i + 0.5f) / Prints;
            Vector3 behind = Vector3.Lerp(from, bend, share), ahead = Vector3.Lerp(bend, to, share);
            float heading = float.RadiansToDegrees(MathF.Atan2(ahead.X - behind.X, ahead.Z - behind.Z));
            return paw.Move(i % 2 == 0 ? 0.22f : -0.22f, 0, 0).Turn(0, heading, 0)
                .Move(Vector3.Lerp(behind, ahead, share));
        });
    }
}
