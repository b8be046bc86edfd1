namespace GlintDash.Content.Runner;

/// <summary>
/// A flight of stairs: rabbit legs bound up it, and anyone else plods. Going down is the same for all.
/// </summary>
internal static class Steps
{
    private const MergePartName Part = MergePartName.Rabbit_Legs;
    private const int Count = 12;
    private const float Tread = 1.5f;
    private const float Riser = 0.45f;
    private const float Length = Count * Tread;

    private static readonly Gait Bounding = new(BodyAnmType.JUMP, 1.05f, 1.5f);
    private static readonly Gait Plodding = new(BodyAnmType.STEP, 0.48f, 1.2f);
    private static readonly Gait Descending = new(BodyAnmType.DOWMSTAIR, 1.05f, 1.4f);

    public static void LayUp(Site site)
    {
        Stretch stretch = site.Lay("Steps", Length, new Sway(Rise: Count * Riser, IsEven: true));
        stretch.Gate(-2.5f, new StepStairsTrigger
        {
            buffZoom = Gait.Running.Buff(),
            _changeCamera = RaceCameras.InScene(RaceCameras.Stairs),
        });
        stretch.Terrain(Part, Footing.At(Bounding.BuffFor(Part), 0.2f), Footing.At(Plodding.Buff(), 0.1f));
        stretch.Gate(Length - 2, new VirtualCamTrigger());

        stretch.Root.Child("Stairs").Show(Flight(Palette.Pink.Lighter(0.5f), Palette.Pink.Darker(0.32f))).CastsShadow =
            false;
        // The camera climbs on the right, so there the carrots stand further out, and smaller, clear of its corner.
        Shape carrots = Shapes.Many(Count / 3, i =>
            Carrot().Move(-5.05f, (3 * i + 1.5f) * Riser, (3 * i + 1.5f) * Tread)
            + Carrot().Scale(0.8f).Move(5.5f, (3 * i + 1.5f) * Riser, (3 * i + 1.5f) * Tread));
        stretch.Root.Child("Carrots").Show(carrots);
        Road.Support(stretch);
    }

    public static void LayDown(Site site)
    {
        Stretch stretch = site.Lay("Downstairs", Length, new Sway(Rise: -Count * Riser, IsEven: true));
        stretch.Gate(0, Footing.At(Descending.Buff()));
        stretch.Gate(Length, Footing.At(Gait.Running.Buff()));
        stretch.Root.Child("Stairs", stretch.At(Length), Vector3.Up * 180)
            .Show(Flight(Palette.Purple.Lighter(0.45f), Palette.Purple.Darker(0.15f))).CastsShadow = false;
        CoinLines.Scatter(stretch, Coins.Middle, site.GoodSide);
        Road.Support(stretch);
    }

    // The route runs through the middle of each tread.
    private static Shape Flight(Color tread, Color riser) => Shapes.Many(Count, step =>
        (Shapes.Box(Road.Width + 0.6f, 1.6f, Tread + 0.1f, 0.12f).Move(0, -0.8f, 0)
                .Paint((point, normal) => normal.Y > 0.5f ? Worn(tread.Lighter(step % 2 * 0.45f), point) : riser)
            + Lip().Move(0, -0.03f, -Tread / 2 - 0.02f)
            + Shapes.Box(1.6f, 2, Tread + 0.1f, 0.2f).Paint(Palette.Cream).Move(5.05f, -0.65f, 0).Mirrored())
        .Move(0, (step + 0.5f) * Riser, (step + 0.5f) * Tread))
        + TopRiser().Paint(riser);

    /// <summary>
    /// A tread is lit at its front edge and in the shade of the riser above at its back, and a little worn down the
    /// middle, where everyone climbs.
    /// </summary>
    private static Color Worn(Color tread, Vector3 point)
    {
        float back = Scalar.SmoothStep(-Tread / 2, Tread / 2, point.Z);
        Color shaded = Color.Mix(tread.Lighter(0.12f), tread.Darker(0.16f), back);
        return Color.Mix(shaded, shaded.Darker(0.08f), Scalar.SmoothStep(3.5f, 0.5f, MathF.Abs(point.X)));
    }

    /// <summary>A pale nosing along each tread's edge, so that every step stands out from the one below.</summary>
    private static Shape Lip() =>
        Shapes.Cylinder(0.075f, Road.Width + 0.5f, 0, 6).Turn(0, 0, 90).Paint(Palette.White);

    /// <summary>The last tread lies half a step below the road, and the sea would show between them.</summary>
    private static Shape TopRiser() =>
        Shapes.Box(Road.Width + 1.2f, 1, 0.3f, 0).Move(0, Count * Riser - 0.51f, Length + 0.14f);

    private static Shape Carrot() =>
        Shapes.Tube([new(0, 0.2f, 0, 0.18f), new(0, 1.1f, 0, 0.4f), new(0, 1.7f, 0, 0.46f)], 8, 1).Paint(Palette.Orange)
        + Shapes.Ellipsoid(0.16f, 0.6f, 0.16f, 5).Move(0, 0.55f, 0).Turn(24, 0, 0).Around(3).Move(0, 2, 0)
            .Paint(Palette.Green, Palette.Lime);
}
