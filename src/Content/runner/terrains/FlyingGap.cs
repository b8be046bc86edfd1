namespace GlintDash.Content.Runner;

/// <summary>
/// A gap in the road: eagle wings soar across, and anyone else tumbles into the net and picks a way over it.
/// </summary>
internal static class FlyingGap
{
    private const MergePartName Part = MergePartName.Eagle_Wings;
    private const float Altitude = 1.8f;
    private const float Sag = 3;
    private const float Lip = 1.4f;

    private static readonly Gait Soaring = new(BodyAnmType.FLY, 1.35f, 1.4f);
    private static readonly Gait Tumbling = new(BodyAnmType.JUMP_FAIL, 0.9f, 2);
    private static readonly Gait Wobbling = new(BodyAnmType.BALANCE, 0.56f, 2);

    public static void Lay(Site site, float length)
    {
        Stretch stretch = site.Lay("Gap", length);
        PathRoute net = stretch.Root.Child("NetRoute").Add<PathRoute>();
        net.AppendPos([
            stretch.InWorld(-4),
            .. stretch.Samples().Select(along => stretch.InWorld(along, 0, NetHeight(along, length))),
            stretch.InWorld(length + 4),
        ]);
        stretch.Terrain(
            Part,
            Footing.At(Soaring.BuffFor(Part), Altitude, seconds: 0.4f),
            new ForkTrigger { buffZoom = Tumbling.Then(0.5f, Wobbling.Buff()), _fork = net });
        stretch.Gate(length + 1, new ForkTrigger { buffZoom = Gait.Running.Buff(), _fork = net, _isForkEnd = true });

        stretch.Pave(Road.Brink(Lip / 2, Palette.Blue) + Road.Brink(length - Lip / 2, Palette.Blue) + Net(length));
        stretch.Furnish(Windsock().Move(4.5f, 0, 0.7f).Repeat(2, 0, 0, length - Lip).Mirrored());
        CoinLines.Line(stretch, 7, length - 5, _ => 0, up: Altitude);
    }

    private static float NetHeight(float along, float length) =>
        -Sag * MathF.Sin(MathF.PI * Scalar.Progress(Lip, length - Lip, along));

    private static Shape Net(float length)
    {
        const int Cords = 7;
        const int Knots = 14;
        Vector4 Knot(float side, int knot, float radius)
        {
            float along = float.Lerp(Lip, length - Lip, (float)knot / Knots);
            return new Vector4(side, NetHeight(along, length) - 0.1f, along, radius);
        }

        Shape Cord(float side, float radius) =>
            Shapes.Tube([.. Enumerable.Range(0, Knots + 1).Select(knot => Knot(side, knot, radius))], 4, 1);

        Shape mesh = Shapes.Many(Cords, cord => Cord(cord - Cords / 2, 0.06f))
            + Shapes.Many(Knots, knot => Shapes.Tube([Knot(-4, knot, 0.06f), Knot(4, knot, 0.06f)], 4, 1));
        return mesh.Paint(Palette.White) + Cord(Road.HalfWidth, 0.18f).Paint(Palette.Red).Mirrored();
    }

    private static Shape Windsock() =>
        Shapes.Cylinder(0.09f, 4, 0, 6).StandOn().Paint(Palette.White)
        + Shapes.Many(4, band => Shapes.Cone(0.46f - 0.07f * band, 0.5f, 0.39f - 0.07f * band, sides: 8)
            .StandOn(0.5f * band).Paint(band % 2 == 0 ? Palette.Blue : Palette.White)).Turn(0, 0, -100)
            .Move(0, 3.7f, 0);
}
