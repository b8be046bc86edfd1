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

        // Pale treads and deep rose risers, so that every step reads as a band of light over a band of shade, and a
        // teal runner up the middle, so that a runner in pink or red stands out from what he climbs.
        stretch.Root.Child("Stairs")
            .Show(Flight(Color.Mix(Palette.Cream, Palette.Pink, 0.12f), Palette.Pink.Darker(0.22f),
                Palette.Teal.Darker(0.12f), Palette.Pink.Lighter(0.35f)))
            .CastsShadow = false;
        // Small, and out on the side walls beyond the banisters, so that none looms cut at the frame's corner.
        stretch.Root.Child("Carrots").Show(Shapes.Many(Count / 4, i =>
            Carrot().Scale(0.62f).Move(-5.45f, (4 * i + 2.5f) * Riser + WallTop, (4 * i + 2.5f) * Tread)
            + Carrot().Scale(0.5f).Move(5.45f, (4 * i + 0.5f) * Riser + WallTop, (4 * i + 0.5f) * Tread)));
        Road.Support(stretch);
    }

    public static void LayDown(Site site)
    {
        Stretch stretch = site.Lay("Downstairs", Length, new Sway(Rise: -Count * Riser, IsEven: true));
        stretch.Gate(0, Footing.At(Descending.Buff()));
        stretch.Gate(Length, Footing.At(Gait.Running.Buff()));
        stretch.Root.Child("Stairs", stretch.At(Length), Vector3.Up * 180)
            .Show(Flight(Color.Mix(Palette.Lilac, Palette.White, 0.3f), Palette.Purple.Darker(0.15f),
                Palette.Gold.Darker(0.1f), Palette.Purple.Lighter(0.35f)))
            .CastsShadow = false;
        CoinLines.Scatter(stretch, Coins.Middle, site.GoodSide);
        Road.Support(stretch);
    }

    /// <summary>How far the side walls stand above the tread beside them.</summary>
    private const float WallTop = 0.35f;

    /// <summary>The banister's line, over the inner edge of each side wall.</summary>
    private const float RailSide = 4.45f;

    private const float RailHeight = 1.05f;

    // The route runs through the middle of each tread. A carpet runs up it, held by gold rods, between side walls
    // that carry a banister, so that the flight reads as a staircase and not as pink stripes.
    private static Shape Flight(Color tread, Color riser, Color carpet, Color wall) => Shapes.Many(Count, step =>
            (Shapes.Box(Road.Width + 0.6f, 1.6f, Tread + 0.1f, 0.12f).Move(0, -0.8f, 0)
                    .Paint((point, normal) => normal.Y > 0.5f ? Worn(tread.Lighter(step % 2 * 0.2f), point) : riser)
                + Lip().Move(0, -0.03f, -Tread / 2 - 0.02f)
                + Carpet(carpet)
                + (step % 2 == 0 ? Baluster().Mirrored() : Shapes.Group()))
            .Move(0, (step + 0.5f) * Riser, (step + 0.5f) * Tread))
        + (SideWall(wall) + Banister()).Mirrored()
        + TopRiser().Paint(riser);

    /// <summary>Over the tread and down the riser in front, with a rod where it meets the next riser.</summary>
    private static Shape Carpet(Color carpet)
    {
        const float Width = 3.3f;
        return Shapes.Box(Width, 0.05f, Tread + 0.02f, 0).Move(0, 0.02f, 0)
                .Paint((point, _) => Color.Mix(carpet.Lighter(0.18f), carpet, Scalar.SmoothStep(-0.7f, 0.7f, point.Z)))
            + Shapes.Box(Width, Riser + 0.05f, 0.05f, 0).Move(0, 0.045f - Riser / 2, -Tread / 2 - 0.12f)
                .Paint(carpet.Darker(0.18f))
            + Shapes.Cylinder(0.045f, Width + 0.3f, 0, 4).Turn(0, 0, 90).Move(0, 0.06f, Tread / 2 - 0.06f)
                .Paint(Palette.Gold);
    }

    /// <summary>A parapet along the flight, following its slope, lit on top and shaded down its outer face.</summary>
    private static Shape SideWall(Color wall)
    {
        const float Height = 2.2f;
        float angle = MathF.Atan(Riser / Tread);
        return Shapes.Box(1.6f, Height, Length / MathF.Cos(angle) + 0.2f, 0.12f).Paint((_, normal) =>
                normal.Y > 0.5f ? wall.Lighter(0.3f) : normal.X > 0.5f ? wall.Darker(0.12f) : wall.Darker(0.04f))
            .Turn(-angle * Scalar.ToDegrees, 0, 0)
            .Move(5.05f, Length / 2 * Riser / Tread + WallTop - Height / 2 / MathF.Cos(angle), Length / 2);
    }

    private static Shape Baluster() =>
        Shapes.Cylinder(0.07f, RailHeight, 0, 5).StandOn().Move(RailSide, WallTop, 0).Paint(Palette.White);

    /// <summary>A rail along the whole flight, on a post with a ball at each end.</summary>
    private static Shape Banister()
    {
        float slope = Riser / Tread;
        float from = 0.35f;
        float to = Length - 0.35f;
        Shape post = Shapes.Cylinder(0.18f, RailHeight + 0.2f, 0, 6).StandOn().Paint(Palette.White)
            + Shapes.Sphere(0.2f, 6).Move(0, RailHeight + 0.36f, 0).Paint(Palette.Gold);
        return Shapes.Tube(
                [new(RailSide, from * slope + WallTop + RailHeight, from, 0.1f),
                    new(RailSide, to * slope + WallTop + RailHeight, to, 0.1f)], 6, 1).Paint(Palette.White)
            + post.Move(RailSide, from * slope + WallTop - Riser / 2, from)
            + post.Move(RailSide, to * slope + WallTop - Riser / 2, to);
    }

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

    /// <summary>A brass nosing along each tread's edge, so that every step stands out from the one below.</summary>
    private static Shape Lip() =>
        Shapes.Cylinder(0.075f, Road.Width + 0.5f, 0, 4).Turn(0, 0, 90).Paint(Palette.Gold.Lighter(0.25f));

    /// <summary>The last tread lies half a step below the road, and the sea would show between them.</summary>
    private static Shape TopRiser() =>
        Shapes.Box(Road.Width + 1.2f, 1, 0.3f, 0).Move(0, Count * Riser - 0.51f, Length + 0.14f);

    private static Shape Carrot() =>
        Shapes.Tube([new(0, 0.2f, 0, 0.18f), new(0, 1.1f, 0, 0.4f), new(0, 1.7f, 0, 0.46f)], 8, 1).Paint(Palette.Orange)
        + Shapes.Ellipsoid(0.16f, 0.6f, 0.16f, 5).Move(0, 0.55f, 0).Turn(24, 0, 0).Around(3).Move(0, 2, 0)
            .Paint(Palette.Green, Palette.Lime);
}
