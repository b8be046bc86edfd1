namespace GlintDash.Content.Runner;

/// <summary>
/// A zip line over the water: a giraffe reaches up to the bar that hangs from its trolley and glides over, and anyone
/// else hops from post to post.
/// </summary>
internal static class RingRide
{
    private const MergePartName Part = MergePartName.Giraffe_Head;
    private const float CableHeight = 5.3f;
    private const float CableRadius = 0.065f;
    private const float RideSpeed = 14;
    private const float PostSpacing = 2.8f;

    /// <summary>How near the lens a post goes: some way behind the rider or hopper the camera films.</summary>
    private const float PostClearance = 9.5f;

    /// <summary>How high the rider's feet hang.</summary>
    private const float Dangle = 0.7f;

    /// <summary>
    /// From the cable down to the bar, and out to either grip: where a giraffe's hands are as it hangs with its arms
    /// up and apart. The straps are long enough that the trolley shows over the marker above the player's head.
    /// </summary>
    private const float Drop = 1.95f;
    private const float Grip = 0.84f;

    /// <summary>From either end to where the ride begins or ends.</summary>
    private const float Platform = 1;

    private static readonly Gait Dangling = new(BodyAnmType.HANG, 1, 1.2f);
    private static readonly Gait Hopping = new(BodyAnmType.JUMP, 0.64f, 1.6f);
    private static readonly Mesh Ring = Trolley().ToMesh("Ring");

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

        stretch.Pave(Road.Brink(0.7f, Palette.Purple) + Road.Brink(length - 0.7f, Palette.Purple));
        Stand(stretch);
        stretch.Furnish(Davit().Turn(0, 180, 0).Move(0, 0, 0.7f) + Gantry().Move(0, 0, length - 0.7f)
            + Shapes.Capsule(new(0, CableHeight, 0.7f), new(0, CableHeight, length - 0.7f), CableRadius, 5)
                .Paint(Palette.Slate));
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
            // The trolley rides five strides over the water, where its shadow would fall far off among the posts and
            // read as nobody's: the rider's own shadow marks the ride.
            _ring = new Template(
                "Ring", ring => ring.Add(new MeshRenderer(Ring) { CastsShadow = false }).Transform.Position = start),
            _swingCft = 130,
            // Enough to show the finger's pull, and little enough that the straps stay near upright under the trolley.
            _minEulerAngles = -14,
            _maxEulerAngles = 14,
            _changeCamera = RaceCameras.InScene(RaceCameras.Ring),
        };
    }

    /// <summary>
    /// A trolley that sits on the cable on two wheels, with a yoke under it as wide as the bar that hangs from it on two
    /// upright straps, its grips where the rider's hands close: a plain frame round the rider, whose straps never cross
    /// his neck or arms. Its origin is on the cable, and it swings from there.
    /// </summary>
    private static Shape Trolley()
    {
        const float Wheel = 0.15f, Apart = 0.24f, Bar = Grip + 0.16f, Yoke = -0.34f;
        Shape wheels = Shapes.Cylinder(Wheel, 0.1f, 0, 6).Turn(0, 0, 90).Move(0, Wheel + CableRadius - 0.03f, 0)
            .Paint(Palette.Ink, Palette.Slate).Repeat(2, 0, 0, 2 * Apart).Move(0, 0, -Apart);
        Shape cheeks = Shapes.Box(0.05f, 0.42f, 2 * Apart + 0.3f, 0.02f).Move(0.09f, 0.08f, 0).Mirrored()
            + Shapes.Box(0.3f, 0.16f, 0.44f, 0.06f).Move(0, -0.2f, 0);
        Shape yoke = Shapes.Capsule(new(-Bar, Yoke, 0), new(Bar, Yoke, 0), 0.075f, 5);
        Shape straps = Shapes.Capsule(new(Bar - 0.04f, Yoke, 0), new(Bar - 0.04f, -Drop, 0), 0.035f, 4).Mirrored();
        Shape bar = Shapes.Capsule(new(-Bar, -Drop, 0), new(Bar, -Drop, 0), 0.055f, 6).Paint(Palette.Steel)
            + Shapes.Cylinder(0.08f, 0.24f, 0, 6).Turn(0, 0, 90).Move(Grip, -Drop, 0).Mirrored()
                .Paint(Palette.Pink);
        return wheels + cheeks.Paint(Palette.Purple, Palette.Pink) + yoke.Paint(Palette.Pink)
            + straps.Paint(Palette.Gold) + bar;
    }

    /// <summary>
    /// Half an arch, on the left. The start turns it round to the right, as the cameras pass on the left of the cable.
    /// </summary>
    private static Shape Davit() =>
        Shapes.Tube([new(-4.4f, 0, 0, 0.3f), new(-3.7f, 3.3f, 0, 0.2f), new(0, CableHeight + 0.1f, 0, 0.12f)], 8, 4)
            .Paint(Palette.Purple, Palette.Pink);

    private static Shape Gantry() =>
        Davit().Mirrored() + Shapes.Sphere(0.5f).Move(0, CableHeight + 0.2f, 0).Paint(Palette.Gold);

    /// <summary>
    /// Stepping stones on columns, for those who hop. The cameras look along them from behind, so those they pass go
    /// before they fill the bottom of the frame; the two colours share two meshes, drawn together.
    /// </summary>
    private static void Stand(Stretch stretch)
    {
        Mesh[] posts = [Post(stretch, Palette.Purple.Lighter(0.25f)), Post(stretch, Palette.Lilac)];
        float span = stretch.Length - 2.8f;
        int count = Math.Max((int)MathF.Round(span / PostSpacing), 1);
        for (int i = 0; i < count; i++)
        {
            SceneObject post = stretch.Spot("Post", 1.4f + span * (i + 0.5f) / count);
            post.Add(new MeshRenderer(posts[i % 2]) { CastsShadow = false });
            post.Add(new PropClearance { near = PostClearance });
        }
    }

    private static Mesh Post(Stretch stretch, Color top) =>
        (Shapes.Cylinder(1.05f, 0.5f, 0.15f).Move(0, -0.25f, 0).Paint(top)
            + Road.Pier(stretch, 0, 0, -0.4f, radius: 0.45f)).ToMesh("Post");
}
