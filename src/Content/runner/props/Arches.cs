namespace GlintDash.Content.Runner;

/// <summary>What stands over the start and the finish line.</summary>
internal static class Arches
{
    private const float Side = Road.HalfWidth + 0.7f;
    private const float BannerHeight = 7.4f;

    private static readonly Color[] PartyColors = [Palette.Red, Palette.Gold, Palette.Cyan, Palette.Pink, Palette.Lime];

    /// <summary>Two posts and no beam, which would hide the first doors.</summary>
    public static void Start(SceneObject line) => line.Show(
        (Post(2.6f) + Shapes.Extrude(Outline.Star(0.62f, 0.32f), 0.24f, 0.06f).Move(0, 3.1f, 0).Paint(Palette.Gold))
        .Move(Side - 0.3f, 0, 0).Mirrored());

    public static void Finish(SceneObject line)
    {
        line.Show(
            (Post(BannerHeight).Scale(1.4f, 1, 1.4f) + Bunch().Move(0.2f, BannerHeight + 1.2f, 0)).Move(Side, 0, 0)
                .Mirrored()
            + Banner().Move(0, BannerHeight, 0));

        // Only the player has a coin collector. It sets this off before the reward window covers the view.
        SceneObject cannons = line.Child("Confetti");
        cannons.Layer = RaceLayers.Coins;
        cannons.Add(new BoxCollider
        {
            Center = Vector3.Forward * -7,
            Size = new(12, 12, 1),
            Layers = RaceLayers.Only(RaceLayers.CoinCollector),
        });
        cannons.Add<Tripwire>();
        for (int side = -1; side <= 1; side += 2)
        {
            cannons.Child("Cannon", new Vector3(side * Side, 2, 0), new Vector3(-8, 0, side * 22)).Add(Confetti());
        }
    }

    private static Shape Post(float height) =>
        Shapes.Cylinder(0.5f, 0.5f, 0.12f, 10).StandOn().Paint(Palette.Gold)
        + Shapes.Many(
            6, band => Shapes.Lathe(Outline.Of((0.28f, 0), (0.28f, height / 6)), 10).Move(0, band * height / 6, 0)
            .Paint(band % 2 == 0 ? Palette.White : Palette.Red));

    /// <summary>
    /// A gold board with a chequered band across it: one white strip, with the dark squares standing just proud of
    /// it, so that the band costs half the faces it would as a square apiece.
    /// </summary>
    private static Shape Banner() =>
        Shapes.Box(2 * Side + 1, 2, 0.6f, 0.28f).Paint(Palette.Gold)
        + Shapes.Box(0.75f * 12, 1.5f, 0.66f, 0).Paint(Palette.White)
        + Shapes.Many(
            12, i => Shapes.Box(0.76f, 0.76f, 0.68f, 0).Move(0.75f * (i - 5.5f), 0.75f * ((i + 1) % 2 - 0.5f), 0)
            .Paint(Palette.Ink))
        + Shapes.Extrude(Outline.Star(1.4f, 0.72f).Rounded(0.12f), 0.9f, 0.12f).Move(0, 1.1f, 0)
            .Paint(Palette.Orange, Palette.Gold);

    /// <summary>Balloons high over the posts, small in the frame, where seven sides read as round as more would.</summary>
    private static Shape Bunch() => Shapes.Many(PartyColors.Length, i =>
        Shapes.Ellipsoid(0.55f, 0.68f, 0.55f, 7).Move(0, 0.9f, 0).Turn(i % 2 * 30 - 15, 0, 30 * (i - 2))
            .Paint(PartyColors[i]));

    private static ParticleEmitter Confetti() => new()
    {
        PlaysAtOnce = false,
        Material = Sprites.Square,
        Colors = PartyColors,
        Burst = 40,
        Rate = 16,
        Duration = 3,
        Shape = EmitterShape.Cone(26),
        Life = (1.6f, 2.4f),
        Speed = (9, 17),
        Size = (0.22f, 0.36f),
        Spin = (-500, 500),
        Gravity = 7,
        Drag = 1.6f,
    };

    private sealed class Tripwire : Component
    {
        protected override void OnTriggerEnter(Collider other) =>
            Object.GetAllInChildren<ParticleEmitter>().ForEach(static emitter => emitter.Play());
    }
}
