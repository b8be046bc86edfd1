namespace GlintDash.Content.Runner;

/// <summary>
/// A ring on a cable: a giraffe hooks its neck in and glides over, and anyone else hops from post to post.
/// </summary>
internal static class RingRide
{
    private const MergePartName Part = MergePartName.Giraffe_Head;
    private const float CableHeight = 6.4f;
    private const float RideSpeed = 14;

    /// <summary>
    /// How high the rider's feet hang, and how far above them the ring sits: round the waist, as a float would, so
    /// that the rider rides in it rather than hangs from it.
    /// </summary>
    private const float Dangle = 0.7f;
    private const float Waist = 1.25f;

    /// <summary>From either end to where the ride begins or ends.</summary>
    private const float Platform = 1;

    private static readonly Gait Dangling = new(BodyAnmType.HANG, 1, 1.2f);
    private static readonly Gait Hopping = new(BodyAnmType.JUMP, 0.64f, 1.6f);
    private static readonly Mesh Ring = RingOnTrolley().ToMesh("Ring");

    public static void Lay(Site site, float length)
    {
        if (site.Heading != 0)
        {
            throw new InvalidOperationException("A ring turns its rider to face along Z, so its road must too.");
        }

        Stretch stretch = site.Lay("Ring", length);
        // The run camera films from over the middle of the road, where the cable would run straight at its lens from
        // close by, so it takes over a few strides past the end, and has passed the cable by the time it is blended in.
        RaceCameras.Film(stretch, RaceCameras.Side, lead: 5.5f, trail: 4);
        stretch.Gate(-3, Footing.SingleFile(Gait.Running.Buff()));
        ABZoomTrigger choice = stretch.Choice(Part, Ride(stretch), Footing.SingleFile(Hopping.Buff()));
        choice.tlNormalFixer = stretch.Spot("FirstHop", Platform).Transform;
        stretch.Gate(Platform, choice);
        stretch.Gate(length + 0.5f, Footing.At(Gait.Running.Buff()));

        stretch.Pave(Road.Brink(0.7f, Palette.Purple) + Road.Brink(length - 0.7f, Palette.Purple) + Posts(stretch));
        stretch.Furnish(Davit().Move(0, 0, 0.7f) + Gantry().Move(0, 0, length - 0.7f)
            + Shapes.Capsule(new(0, CableHeight, 0.7f), new(0, CableHeight, length - 0.7f), 0.045f, 5)
                .Paint(Palette.Steel));
        SceneObject waiting = stretch.Spot("WaitingRing", Platform + 0.6f, 0, CableHeight);
        waiting.Add(new MeshRenderer(Ring));
        waiting.Add<PropClearance>();
    }

    private static NeckRingTrigger Ride(Stretch stretch)
    {
        Vector3 start = stretch.InWorld(Platform, 0, CableHeight);
        return new NeckRingTrigger
        {
            buffZoom = Dangling.BuffFor(Part),
            lockDirection = true,
            _tlFixedPoint = stretch.Spot("Boarding", Platform, 0, Dangle).Transform,
            _ringTerminal = stretch.Spot("Terminal", stretch.Length - Platform, 0, CableHeight).Transform,
            _ringTween = new TweenParameter(stretch.Length / RideSpeed, Ease.Linear),
            _ring = new Template("Ring", ring => ring.Add(new MeshRenderer(Ring)).Transform.Position = start),
            _swingCft = 130,
            _minEulerAngles = -28,
            _maxEulerAngles = 28,
            _changeCamera = RaceCameras.InScene(RaceCameras.Ring),
        };
    }

    /// <summary>A fat striped float on two straps, which hangs from its origin, which runs along the cable.</summary>
    private static Shape RingOnTrolley()
    {
        const float Radius = 0.78f;
        const float Drop = CableHeight - Dangle - Waist;
        Shape bands = Shapes.Many(8, i => Shapes.Torus(Radius, 0.25f, 4, 8, degrees: 45).Turn(0, 45 * i, 0)
            .Paint(i % 2 == 0 ? Palette.Gold : Palette.White));
        return Shapes.Box(0.45f, 0.5f, 0.9f, 0.15f).Paint(Palette.Purple)
            + Shapes.Capsule(Vector3.Zero, new(Radius, -Drop, 0), 0.05f, 5).Mirrored().Paint(Palette.White)
            + bands.Move(0, -Drop, 0);
    }

    /// <summary>Half an arch, on the left: the camera passes on the right.</summary>
    private static Shape Davit() =>
        Shapes.Tube([new(-4.4f, 0, 0, 0.3f), new(-4, 4.4f, 0, 0.2f), new(0, CableHeight + 0.1f, 0, 0.1f)], 8, 4)
            .Paint(Palette.Purple, Palette.Pink);

    private static Shape Gantry() =>
        Davit().Mirrored() + Shapes.Sphere(0.5f).Move(0, CableHeight + 0.2f, 0).Paint(Palette.Gold);

    private static Shape Posts(Stretch stretch) => Road.Spaced(stretch.Length - 2.8f, 2.8f, i =>
        Shapes.Cylinder(1.05f, 0.5f, 0.15f).Move(0, -0.25f, 0)
            .Paint(i % 2 == 0 ? Palette.Purple.Lighter(0.25f) : Palette.Lilac)
        + Road.Pier(stretch, 0, 0, -0.4f, radius: 0.45f)).Move(0, 0, 1.4f);
}
