/*
 * Lays two ways over one gap: a raised footing for the winged part, and a fork onto a sagging
 * route for the rest. NetHeight shapes both that route and the visible ropes, so the runner and
 * the net stay together when the sag is altered. The fork opened by the terrain is closed by a
 * gate past the far lip, which must name the same route.
 */
namespace GlintDash.Content.Runner;

/// <summary>
/// A gap in the road: eagle wings soar across, and anyone else tumbles into the net and picks a way over it.
/// </summary>
internal static class FlyingGap
{
    private const MergePartName Part = MergePartName.Eagle_Wings;
    private const float Altitude = 1.8f;
    private const float Sag = 3;
    private const float SideLift = 0.7f;
    private const float Lip = 1.4f;

    private static readonly Gait Soaring = new(BodyAnmType.FLY, 1.35f, 1.4f);
    private static readonly Gait Tumbling = new(BodyAnmType.JUMP_FAIL, 0.9f, 2);
    private static readonly Gait Wobbling = new(BodyAnmType.BALANCE, 0.56f, 2);

    public static void Lay(Site site, float length)
    {
        Stretch stretch = site.Lay("Gap", length);
        PathRoute net = stretch.Root.Child("NetRoute").Add<PathRoute>();
        // The route starts 4 before the gap and ends 4 after it, at road height, so it already
        // runs under a runner who forks on and still does at the closing gate, 1 past the end.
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

    /// <summary>
    /// Half a sine wave: 0 at either lip and -3 midway. With a length of 20, a quarter of the way
    /// between the lips is 5.7 along, and hangs at -2.12. The length must exceed both lips
    /// together.
    /// </summary>
    private static float NetHeight(float along, float length) =>
        -Sag * MathF.Sin(MathF.PI * Scalar.Progress(Lip, length - Lip, along));

    private static Shape Net(float length)
    {
        const int Cords = 7;
        const int Knots = 14;
        const int Across = 8;
        const float Rope = 0.075f;

        // The middle hangs where the route runs, and the sides rise toward the edge ropes, so that the net reads
        // as a hammock, not a grid laid flat; a runner off the middle sinks a little into its mesh.
        Vector4 Knot(float side, int knot, float radius)
        {
            // The cast keeps the fraction; whole-number division would drop every knot but the
            // last onto the near lip.
            float along = float.Lerp(Lip, length - Lip, (float)knot / Knots);
            float sag = NetHeight(along, length);
            // Grows with the square of the distance from the middle and fades with the sag, so the
            // net is flat at the lips. Midway, the centre hangs at -3.1 and the edge at -2.4.
            float lift = SideLift * side * side / (Road.HalfWidth * Road.HalfWidth) * sag / -Sag;
            return new Vector4(side, sag + lift - 0.1f, along, radius);
        }

        Shape Cord(float side, float radius) =>
            Shapes.Tube([.. Enumerable.Range(0, Knots + 1).Select(knot => Knot(side, knot, radius))], 4, 1);

        Shape Rung(int knot) => Shapes.Tube(
            [.. Enumerable.Range(0, Across + 1).Select(i => Knot(Road.HalfWidth * (2f * i / Across - 1), knot, Rope))],
            4, 1);

        Shape mesh = Shapes.Many(Cords, cord => Cord(cord - Cords / 2, Rope)) + Shapes.Many(Knots, Rung);
        return mesh.Paint(Palette.White) + Cord(Road.HalfWidth, 0.18f).Paint(Palette.Red).Mirrored();
    }

    /// <summary>
    /// Each cone ends at the radius where the next begins, 0.39 then 0.32, so the bands join. The
    /// sock is tipped before it is raised, so it pivots at its mouth.
    /// </summary>
    private static Shape Windsock() =>
        Shapes.Cylinder(0.09f, 4, 0, 6).StandOn().Paint(Palette.White)
        + Shapes.Many(4, band => Shapes.Cone(0.46f - 0.07f * band, 0.5f, 0.39f - 0.07f * band, sides: 8)
            .StandOn(0.5f * band).Paint(band % 2 == 0 ? Palette.Blue : Palette.White)).Turn(0, 0, -100)
            .Move(0, 3.7f, 0);
}
