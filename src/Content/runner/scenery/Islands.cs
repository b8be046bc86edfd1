/*
 * Models the islands as sets of three meshes, one set to a country, which a Sky carries and
 * Scenery picks from at random. Set puts off the modelling until a set's Value is first read, so a
 * country that is not visited costs nothing, and later reads share the same meshes. Hill and Beach
 * both build on Shore, whose foot is at the water, and raise what grows there to the height of
 * their ground.
 */
namespace GlintDash.Content.Runner;

/// <summary>The islands of each country. Each stands on the water at its origin and reaches above the road.</summary>
internal static class Islands
{
    /// <summary>
    /// The ground's radius at the water; the surf reaches 0.7 further. Scenery multiplies this by
    /// an island's scale to keep it off the road, so a wider model needs a larger value here.
    /// </summary>
    public const float Radius = 4.6f;

    private static readonly Color Leaf = Color.Hex(0x5FCB62);
    private static readonly Color Rock = Color.Hex(0xE89A6B);

    public static Lazy<Mesh[]> Meadows { get; } = Set(() =>
    [
        Hill(Palette.Grass, Plants.Tree(Leaf), Plants.Bush(Palette.Lime)),
        Hill(Palette.Grass, Plants.Fir(Leaf.Darker(0.15f), Leaf), Plants.Tree(Palette.Lime).Scale(0.6f)),
        Hill(Palette.Grass, Lighthouse(Palette.Red), Plants.Bush(Leaf)),
    ]);

    public static Lazy<Mesh[]> Blossom { get; } = Set(() =>
    [
        Hill(Palette.Grass, Plants.Tree(Palette.Pink.Lighter(0.35f)), Plants.Bush(Leaf)),
        Hill(Palette.Grass, Plants.Tree(Palette.Pink.Lighter(0.6f)), Plants.Tree(Palette.Pink).Scale(0.55f)),
        Hill(Palette.Grass, Lighthouse(Palette.Teal), Plants.Bush(Palette.Pink.Lighter(0.3f))),
    ]);

    /// <summary>
    /// The second island's first palm is turned 160 degrees so that the two trunks lean away from
    /// each other.
    /// </summary>
    public static Lazy<Mesh[]> Palms { get; } = Set(() =>
    [
        Beach(Plants.Palm().Move(-0.8f, 0, 0) + Plants.Bush(Leaf).Move(1.6f, 0, -1)),
        Beach(Plants.Palm().Turn(0, 160, 0).Move(-1, 0, 0.6f) + Plants.Palm().Scale(0.7f).Move(1, 0, -0.6f)),
        Hill(Palette.Lime, Plants.Palm().Scale(0.8f), Plants.Bush(Leaf)),
    ]);

    /// <summary>
    /// The tree on the last island is raised by 6 to stand on top of Mesa(6), so the two numbers
    /// must change together.
    /// </summary>
    public static Lazy<Mesh[]> Mesas { get; } = Set(() =>
    [
        Beach(Mesa(9) + Mesa(5).Move(2, 0, -1.6f)),
        Hill(Palette.Gold.Lighter(0.35f), Plants.Tree(Palette.Orange), Plants.Bush(Palette.Red.Lighter(0.2f))),
        Beach(Mesa(6) + Plants.Tree(Palette.Gold).Scale(0.6f).Move(0, 6, 0)),
    ]);

    public static Lazy<Mesh[]> Toadstools { get; } = Set(() =>
    [
        Hill(Palette.Mint, Plants.Toadstool(Palette.Pink), Plants.Toadstool(Palette.Gold).Scale(0.45f)),
        Hill(Palette.Mint, Plants.Toadstool(Palette.Cyan), Plants.Bush(Palette.Teal)),
        Hill(Palette.Lilac, Plants.Tree(Palette.Purple.Lighter(0.25f)), Plants.Toadstool(Palette.Red).Scale(0.5f)),
    ]);

    /// <summary>
    /// Passing a rock colour to Hill also turns its shore from sand to ice. The icebergs rise from
    /// the water's level instead of from the beach; the smaller, 2.04 in radius and about 2.44 out,
    /// still ends inside Radius.
    /// </summary>
    public static Lazy<Mesh[]> Floes { get; } = Set(() =>
    [
        Hill(Palette.White, Plants.Fir(Palette.Teal.Darker(0.2f), Palette.White), Plants.Bush(Palette.Ice),
            Palette.Sky),
        Shore(Palette.Ice) + Iceberg(10) + Iceberg(6).Turn(0, 40, 0).Move(2, 0, -1.4f),
        Hill(Palette.White, Lighthouse(Palette.Blue), Plants.Fir(Palette.Teal, Palette.White).Scale(0.5f), Palette.Sky),
    ]);

    private static Lazy<Mesh[]> Set(Func<Shape[]> models) =>
        new(() => [.. models().Select(model => model.ToMesh("Island"))]);

    /// <summary>
    /// A ring of surf round a low beach. Islands are only ever seen from afar, where a dozen sides read as round as
    /// more would.
    /// </summary>
    private static Shape Shore(Color ground) =>
        Shapes.Disc(Radius + 0.7f, 12).Move(0, 0.1f, 0).Paint(Palette.White)
        + Shapes.Lathe(Outline.Of((Radius, 0), (Radius - 0.9f, 0.8f), (0, 1.3f)), 12).Paint(ground);

    /// <summary>
    /// The ground slopes from 1.3 at the middle to 0.8 near its rim, so growth set at 0.9 has its
    /// foot buried out to about 3 from the middle.
    /// </summary>
    private static Shape Beach(Shape growth) => Shore(Palette.Sand) + growth.Move(0, 0.9f, 0);

    /// <summary>A stack of rock under a cap of turf, with something tall and something small on it.</summary>
    private static Shape Hill(Color turf, Shape tall, Shape small, Color? rock = null) =>
        Shore(rock is null ? Palette.Sand : Palette.Ice)
        + Shapes.Lathe(Outline.Of((3.3f, 0.6f), (2.8f, 2), (3, 3.4f)), 9).Paint(rock ?? Palette.Wood.Lighter(0.25f))
        + Shapes.Lathe(Outline.Of((3, 3.1f), (3.4f, 3.5f), (3, 4.1f), (0, 4.5f)), 9).Paint(turf)
        + tall.Move(-0.6f, 4.2f, 0.4f) + small.Move(1.6f, 4.1f, -1.1f);

    /// <summary>
    /// Modelled 1 high in four layers of 0.25 and then scaled, so the width grows with the height:
    /// Mesa(9) is 2.7 in radius at its foot.
    /// </summary>
    private static Shape Mesa(float height) => Shapes.Many(4, layer =>
        Shapes.Cone(0.3f - 0.025f * layer, 0.25f, 0.3f - 0.025f * layer - 0.035f, sides: 7).StandOn(0.25f * layer)
            .Paint(layer % 2 == 0 ? Rock : Palette.Peach)).Scale(height);

    private static Shape Iceberg(float height) =>
        Shapes.Lathe(Outline.Of((0.34f, 0), (0.27f, 0.45f), (0.13f, 0.8f), (0, 1)), 5).Scale(height).Faceted()
            .Paint(Palette.Sky, Palette.White);

    /// <summary>
    /// Each band's top is as wide as the next one's foot. Four bands of 1.4 end at 5.6, where the
    /// gallery starts, so the heights above depend on the number of bands.
    /// </summary>
    private static Shape Lighthouse(Color stripe) =>
        Shapes.Many(4, band => Shapes.Lathe(Outline.Of((1.3f - 0.1f * band, 0), (1.2f - 0.1f * band, 1.4f)), 10)
            .Move(0, 1.4f * band, 0).Paint(band % 2 == 0 ? Palette.White : stripe))
        + Shapes.Cylinder(1.3f, 0.25f, 0, 10).StandOn(5.6f).Paint(Palette.White)
        + Shapes.Cylinder(0.7f, 1, 0, 8).StandOn(5.85f).Paint(Palette.Gold)
        + Shapes.Cone(1.1f, 1, sides: 8).StandOn(6.85f).Paint(stripe);
}
