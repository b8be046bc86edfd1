namespace GlintDash.Content.Runner;

/// <summary>
/// Sand and spines: a turtle's shell flattens the cacti, and anyone else hops through clutching a foot.
/// </summary>
internal static class CactusPatch
{
    private const MergePartName Part = MergePartName.Turtle_Shell;

    private static readonly Gait Barging = new(BodyAnmType.HEADER, 1.35f, 1.2f);
    private static readonly Gait Hopping = new(BodyAnmType.INJECT, 0.72f, 1.6f);
    private static readonly Gait Pricked = new(BodyAnmType.INJECT_WALK, 0.1f, 2);

    private static readonly Color Dune = Color.Mix(Palette.Sand, Palette.Gold, 0.35f);
    private static readonly Mesh[] Cacti = [Saguaro().ToMesh("Saguaro"), Barrel().Scale(1.7f).ToMesh("BarrelCactus")];

    public static void Lay(Site site, float length)
    {
        Stretch stretch = site.Lay("Cactus", length);
        stretch.Terrain(Part, Footing.At(Barging.BuffFor(Part)), Footing.At(Hopping.Buff()));
        stretch.Pave(Road.Apron(length, Dune, depth: 0) + Ripples(length, site.Dice)
            + Road.Spaced(length, 3.2f, _ => Boulder(site.Dice).Scale(0.8f)).Move(5.2f, 0, 0).Mirrored());
        // Out on the dune's edge, so that the tall ones frame the way rather than stand cut at the picture's sides.
        stretch.Furnish(
            Road.Spaced(length, 12, i => Saguaro().Scale(1.3f).Turn(0, 30 * i, 0)).Move(5.8f, 0, 0).Mirrored());
        stretch.Sprays(Spray.Grit(Palette.Sand, Palette.Cream));
        Road.Support(stretch);

        // Whoever touched a cactus is handed back to the sand when it goes.
        ZoomBuffTrigger shakeOff = stretch.Held(new ZoomBuffTrigger { buffZoom = Hopping.Interlude(0.02f, Part) });
        Obstacles.InRows(stretch, Obstacles.Rows(3, 4, (length - 12) / 2), reach: 1, stagger: 2.5f, (cactus, number) =>
        {
            cactus.Add(new MeshRenderer(Cacti[number % Cacti.Length]));
            cactus.Add(
                new Move2Destoryer { deltaPos = new Vector3(0, -0.6f, 0), ease = Ease.QuadIn, durDestory = 0.3f });
            cactus.Add<Flattening>();
            cactus.Add<PropClearance>();
            cactus.Add(new JointZoomBuffTrigger
            {
                buffZoom = Pricked.Then(1, Hopping.Buff(), Part),
                destoryDelay = 0.28f,
                _jointTrigger = shakeOff,
            });
        });
    }

    private static Shape Ripples(float length, Dice dice) => Road.Spaced(length - 2, 1.3f, _ =>
        Shapes.Disc(1, 10).Scale(dice.Range(0.7f, 1.5f), 1, 0.16f).Paint(Color.Mix(Dune, Palette.Orange, 0.25f))
            .Move(dice.Range(-3f, 3f), 0.02f, 1));

    private static Shape Boulder(Dice dice) =>
        Shapes.Dome(0.6f, 0.6f, 0.9f, 6).Scale(dice.Range(0.7f, 1.2f)).Turn(0, dice.Range(-30f, 30f), 0).Faceted()
            .Paint(Color.Mix(Palette.Wood, Palette.Orange, 0.4f));

    private static Shape Saguaro() =>
        (Shapes.Capsule(Vector3.Zero, new(0, 1.9f, 0), 0.36f) + Arm(0.9f) + Arm(0.6f).Turn(0, 180, 0))
            .Paint(Palette.Green.Darker(0.25f), Palette.Green)
        + Shapes.Many(10, i => Spine().Move(0, 0, 0.34f).Turn(0, 137 * i, 0).Move(0, 0.35f + 0.17f * i, 0))
        + Flower().Move(0, 2.28f, 0);

    private static Shape Arm(float height) =>
        Shapes.Tube(
            [new(0.2f, height, 0, 0.2f), new(0.72f, height + 0.12f, 0, 0.22f), new(0.82f, height + 0.8f, 0, 0.22f)], 6);

    private static Shape Barrel() =>
        Shapes.Ellipsoid(0.24f, 0.46f, 0.3f, 6).Move(0, 0.4f, 0.2f).Around(5).Paint(Palette.Green, Palette.Lime)
        + Shapes.Many(
            10, i => Spine().Scale(0.7f).Move(0, 0, 0.44f).Turn(i % 2 * -40, 72 * (i / 2), 0).Move(0, 0.4f, 0))
        + Flower().Scale(0.8f).Move(0, 0.86f, 0);

    private static Shape Spine() => Shapes.Cone(0.05f, 0.34f, sides: 3).StandOn().Turn(90, 0, 0).Paint(Palette.Cream);

    private static Shape Flower() =>
        Shapes.Extrude(Outline.Star(0.3f, 0.16f), 0.12f).Turn(90, 0, 0).Paint(Palette.Pink);

    /// <summary>
    /// A cactus that gives way is squashed flat at once, as it starts to sink, so that whoever barges through it never
    /// runs through a standing one. It gives way when its collider goes.
    /// </summary>
    private sealed class Flattening : Component
    {
        private const float Seconds = 0.1f;

        private Collider _collider = null!;
        private bool _isFlat;

        protected override void OnCreate() => _collider = Object.Require<Collider>();

        protected override void OnFrame()
        {
            if (_isFlat || _collider.IsEnabled)
            {
                return;
            }

            _isFlat = true;
            Transform.ScaleTo(Transform.LocalScale * new Vector3(1.5f, 0.12f, 1.5f), Seconds).Eased(Ease.QuadOut);
        }
    }
}
