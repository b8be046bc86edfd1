namespace GlintDash.Content.Runner;

/// <summary>Bars over a drop: monkey arms swing along them, and anyone else teeters over the beam below.</summary>
internal static class HangingBars
{
    private const MergePartName Part = MergePartName.Monkey_Arms;
    private const float Height = 3.7f;
    private const float Rail = Road.HalfWidth + 0.4f;
    private const float LegSpacing = 5;

    /// <summary>
    /// A hand's hold apart, with none between that no hand takes: a row of closer rungs ahead reads as a fence across
    /// the frame.
    /// </summary>
    private const float RungSpacing = 2.1f;

    /// <summary>Where the first hand takes hold, as a runner comes under the bars in step with the swing.</summary>
    private const float FirstRung = 1.03f;

    /// <summary>How near the lens a rung goes: a stride behind the hands of the player that the bars camera films.</summary>
    private const float RungClearance = 6.5f;

    private const float LegClearance = 18;

    /// <summary>Brings the hands of a grown runner up to the bars.</summary>
    private const float Lift = Height - 2.75f;

    /// <summary>
    /// Plays the swing so that a hand comes down on every rung: at this pace a runner goes two rungs in each 0.35 s
    /// of its 0.9 s round of both hands.
    /// </summary>
    private static readonly Gait Swinging = new(BodyAnmType.SHIMMY, 1.2f, 2.57f);
    private static readonly Gait Teetering = new(BodyAnmType.BALANCE, 0.55f, 1.7f);

    public static void Lay(Site site, float length)
    {
        Stretch stretch = site.Lay("Bars", length);
        RaceCameras.Film(stretch, RaceCameras.Bars, lead: 3);
        stretch.Terrain(Part, Footing.At(Swinging.BuffFor(Part), Lift), Footing.SingleFile(Teetering.Buff()));
        stretch.Pave(Road.Brink(0.7f, Palette.Gold) + Road.Brink(length - 0.7f, Palette.Gold) + Beam(length));
        stretch.Furnish(Frame(length).Mirrored());
        LayRungs(stretch);
        Stand(stretch);
    }

    /// <summary>
    /// A post at either end of both rails and, between them, legs down to the sea, braced against the rails, that carry
    /// the whole frame. Those the camera passes go before they reach the frame's side, where they would run down its
    /// whole height.
    /// </summary>
    private static void Stand(Stretch stretch)
    {
        int count = Math.Max((int)MathF.Round((stretch.Length - 1.4f) / LegSpacing), 1);
        float depth = stretch.InWorld(0, Rail).Y - Scenery.SeaLevel;
        Mesh leg = (Shapes.Cylinder(0.24f, depth + Height, 0, 8).Paint(Palette.Bark, Palette.Wood)
                .Move(0, (Height - depth) / 2, 0)
            + (Shapes.Capsule(new(0, Height - 1.3f, 0), new(0, Height, 1.4f), 0.09f, 5)
                + Shapes.Capsule(new(0, Height - 1.3f, 0), new(0, Height, -1.4f), 0.09f, 5)).Paint(Palette.Wood))
            .ToMesh("Leg");
        for (int i = 0; i <= count; i++)
        {
            float along = 0.7f + (stretch.Length - 1.4f) * i / count;
            for (int side = -1; side <= 1; side += 2)
            {
                SceneObject post = stretch.Spot("Leg", along, side * Rail);
                post.Add(new MeshRenderer(i == 0 || i == count ? Post : leg));
                post.Add(new PropClearance { near = LegClearance });
            }
        }
    }

    private static Shape Beam(float length) => Road.Spaced(length, 2, i =>
        Shapes.Box(0.8f, 0.5f, 2.05f, 0.1f).Move(0, -0.25f, 0).Paint(i % 2 == 0 ? Palette.Wood : Palette.Sand));

    /// <summary>
    /// Close together, so that a swinging hand always finds one. Each is a slim round pole, lit on top and deeper
    /// beneath, so that it reads as a bar and not a stripe, and slim enough that a row of them ahead still shows the
    /// road and the doors between them. It runs into the rail on either side.
    /// </summary>
    private static readonly Mesh Rung = Shapes.Cylinder(0.07f, 2 * Rail, 0, 7).Turn(0, 0, 90)
        .Paint((_, normal) => Color.Mix(Palette.Orange, Palette.Gold.Lighter(0.25f), 0.5f + 0.5f * normal.Y))
        .ToMesh("Rung");

    /// <summary>
    /// The camera looks down on the player from above the bars, so the rungs he has left behind go before they come
    /// between him and the lens and cross his back; the one over his hands stays. All share one mesh, and are drawn
    /// together.
    /// </summary>
    private static void LayRungs(Stretch stretch)
    {
        for (float along = FirstRung; along < stretch.Length - 0.5f; along += RungSpacing)
        {
            SceneObject rung = stretch.Spot("Rung", along, 0, Height);
            rung.Add(new MeshRenderer(Rung));
            rung.Add(new PropClearance { near = RungClearance });
        }
    }

    private static Shape Frame(float length) =>
        (Shapes.Capsule(new(0, Height, 0), new(0, Height, length), 0.22f).Paint(Palette.Lime)
            + Road.Spaced(length - 4, 6, _ => Bananas()).Move(0.3f, Height - 0.2f, 2))
        .Move(Rail, 0, 0);

    /// <summary>A stout post at either end, its top turned into a collar and a gold knob that stand clear of the rail.</summary>
    private static readonly Mesh Post = (Shapes.Cylinder(0.3f, Height + 0.5f, 0.06f, 10).StandOn()
            .Paint(Palette.Bark, Palette.Wood)
        + Shapes.Cylinder(0.38f, 0.16f, 0.05f, 10).Move(0, Height + 0.5f, 0).Paint(Palette.Lime)
        + Shapes.Sphere(0.27f, 10).Move(0, Height + 0.8f, 0).Paint(Palette.Gold.Lighter(0.1f), Palette.Orange))
        .ToMesh("Post");

    private static Shape Bananas() =>
        Shapes.Tube([new(0, 0, 0, 0.05f), new(0, -0.55f, 0.32f, 0.16f), new(0, -1.15f, 0.2f, 0.06f)], 5).Around(3)
            .Paint(Palette.Gold);
}
