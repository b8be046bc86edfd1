namespace GlintDash.Content.Runner;

/// <summary>
/// Tells the player's runner from the rivals: an arrow that bobs over whatever head it has, wherever that head goes,
/// and a ring of light on the ground round his feet, which no rival has, however alike their bodies are.
/// </summary>
internal sealed class PlayerMarker : Component
{
    /// <summary>Close over the crown, so that the arrow reads as this runner's and no rival's.</summary>
    private const float Clearance = 0.3f;
    private const float Bob = 0.07f;

    /// <summary>
    /// Over the hands, for a runner who hangs by them from a bar: his raised arms reach past his crown, and an arrow
    /// over the crown would sit on his hands and read as one lump with them. Measured from his feet, for a body of
    /// unit size; the hands close round the bar about 1.85 up.
    /// </summary>
    private const float OverHands = 2.25f;

    /// <summary>
    /// The arrow's size while he hangs, when the camera films him from close by and a full-size arrow would cover his
    /// hands and the bar.
    /// </summary>
    private const float HangingSize = 0.66f;

    /// <summary>The name of the rig that carries a rider along a cable, with him hung inside it.</summary>
    private const string Rig = "RingRig";

    /// <summary>Wider than any body and its pool of shade, so that the band lies on the bare road round both.</summary>
    private const float HaloRadius = 0.74f;

    /// <summary>Just over the ground, clear of the road's own surface.</summary>
    private const float HaloLift = 0.04f;

    /// <summary>Enough that no corner shows on a ring some seventy pixels across.</summary>
    private const int HaloSides = 16;

    /// <summary>Shares of the ring that show or go each second as he leaves or meets the ground.</summary>
    private const float FadeRate = 4;

    /// <summary>
    /// How far a rival's hat may stand over his crown, and how wide it and the arrow are, for a body of unit size:
    /// enough for the tallest hat, so that the arrow rises clear of it when a rival crowds in beside the player.
    /// </summary>
    private const float HatRoom = 0.62f;

    private const float HatHalfWidth = 0.42f;
    private const float ArrowHalfWidth = 0.38f;

    /// <summary>The gap left between a crowding rival's hat and the arrow's point, for a body of unit size.</summary>
    private const float OverHat = 0.12f;

    /// <summary>
    /// The most the arrow rises over a crowding rival, for a body of unit size: enough to clear the hat of one who
    /// runs level with the player, and no more, since an arrow that rose over one further ahead would stand on him
    /// and read as his.
    /// </summary>
    private const float MostLift = 0.55f;

    /// <summary>Units a second, for a body of unit size, that the arrow rises or settles by: it never jumps.</summary>
    private const float LiftRate = 5;

    private static readonly Mesh Halo = Ring().ToMesh("PlayerHalo");

    /// <summary>Drawn after the pool of shade under the feet, which would otherwise dim the band to the road's own hue.</summary>
    private static readonly Material Glow =
        new(Material.Unlit) { Blend = BlendMode.Alpha, WritesDepth = false, Order = 1 };

    private Transform _arrow = null!;
    private Renderer _halo = null!;
    private Transform? _crown;
    private Frankenstein _runner = null!;
    private readonly List<Rival> _rivals = [];
    private float _lift;

    /// <summary>How much of the ring shows: none while he swims, climbs, flies or hangs, where it would float.</summary>
    private float _grounded = 1;

    public static void AddTo(SceneObject player)
    {
        SceneObject marker = player.Child("Marker");
        marker.Add<MarkerArrow>();
        SceneObject halo = player.Child("Halo", Vector3.Up * HaloLift);
        player.Add(new PlayerMarker
        {
            _arrow = marker.Transform,
            _halo = halo.Add(new MeshRenderer(Halo) { Material = Glow, CastsShadow = false }),
        });
    }

    protected override void OnCreate()
    {
        _runner = Object.Require<Frankenstein>();
        _runner.PartChanged += () => _crown = null;
    }

    // Found before anyone boards a ring, which takes the runners out of the field while they ride.
    protected override void OnStart()
    {
        if (Transform.Parent is not { } field)
        {
            return;
        }

        foreach (Transform runner in field.Children)
        {
            if (runner != Transform && runner.Object.Get<Frankenstein>() is { } rival)
            {
                var entry = new Rival(runner, runner.Object.Get<LensClearance>());
                rival.PartChanged += () => entry.Crown = null;
                _rivals.Add(entry);
            }
        }
    }

    protected override void OnLateFrame()
    {
        _crown ??= CrownOf(Object);
        BodyAnmType? motion = _runner.Buff?.typeBodyAnm;
        float bob = Bob * MathF.Sin(6 * Clock.Time);
        bool isHanging = motion is BodyAnmType.SHIMMY || Transform.Parent?.Parent is { Object.Name: Rig };
        if (_crown is not null)
        {
            // Over the crown itself, not the feet: a swimmer's or a climber's head is well ahead of them.
            Vector3 over = _crown.Position + Vector3.Up * (Clearance + bob);
            if (motion is BodyAnmType.SHIMMY)
            {
                over.Y = MathF.Max(over.Y, Transform.Position.Y + (OverHands * Transform.LocalScale.Y) + bob);
            }

            float size = Transform.LocalScale.Y;
            float lift = isHanging ? 0 : LiftOverRivals(over, size);
            _lift = Scalar.MoveTowards(_lift, lift, LiftRate * size * Clock.Delta);
            _arrow.Position = over + Vector3.Up * _lift;
        }

        _arrow.LocalScale = Vector3.One * (isHanging ? HangingSize : 1);

        bool onFoot = _runner.Buff is not { } buff || !IsOffTheGround(buff.typeBodyAnm);
        _grounded = Scalar.MoveTowards(_grounded, onFoot ? 1 : 0, FadeRate * Clock.Delta);
        _halo.IsEnabled = _grounded > 0;

        // A slow breath, out of step with the arrow's bob, so that the two read as one living mark.
        _halo.Tint = Color.White.WithAlpha(_grounded * (0.92f + 0.08f * MathF.Sin(3.4f * Clock.Time)));
    }

    private static Transform? CrownOf(SceneObject runner) => runner.GetAllInChildren<PartBase>()
        .Find(static part => part is { typePart: MergePartType.HEAD, isCombined: true })?.Transform.Walk2Find(
            HatJoint.HAT_NAME);

    /// <summary>
    /// How far the arrow has to rise, over the point <paramref name="over"/> the crown, to stand clear of the hat of
    /// any rival whose body it would otherwise lie on in the frame; nothing when no rival crowds it, or when one is so
    /// far up the frame that no modest lift would clear him.
    /// </summary>
    private float LiftOverRivals(Vector3 over, float size)
    {
        if (Camera.Main is not { } camera || _rivals.Count == 0)
        {
            return 0;
        }

        Transform eye = camera.Transform;
        Vector3 toArrow = over - eye.Position;
        float depth = Vector3.Dot(toArrow, eye.Forward);
        float upward = Vector3.Dot(Vector3.Up, eye.Up);
        if (depth <= camera.Near || upward <= 0.1f)
        {
            return 0;
        }

        // In the frame's units at unit depth, where a thing's size is its size over its depth.
        float arrowAcross = Vector3.Dot(toArrow, eye.Right) / depth;
        float arrowUp = Vector3.Dot(toArrow, eye.Up) / depth;
        float most = MostLift * size;
        float lift = 0;
        foreach (Rival rival in _rivals)
        {
            if (rival.Clearance is { IsHidden: true } || rival.Runner.IsDestroyed
                || (rival.Crown ??= CrownOf(rival.Runner.Object)) is not { } crown)
            {
                continue;
            }

            float scale = rival.Runner.LocalScale.Y;
            Vector3 toTop = crown.Position + Vector3.Up * (HatRoom * scale) - eye.Position;
            Vector3 toFeet = rival.Runner.Position - eye.Position;
            float topDepth = Vector3.Dot(toTop, eye.Forward);
            float feetDepth = Vector3.Dot(toFeet, eye.Forward);
            if (topDepth <= camera.Near || feetDepth <= camera.Near)
            {
                continue;
            }

            float across = MathF.Abs(Vector3.Dot(toTop, eye.Right) / topDepth - arrowAcross);
            float top = Vector3.Dot(toTop, eye.Up) / topDepth - arrowUp;
            float feet = Vector3.Dot(toFeet, eye.Up) / feetDepth - arrowUp;
            if (across * depth > (ArrowHalfWidth * size) + (HatHalfWidth * scale * depth / topDepth) || top <= 0
                || feet > 0)
            {
                continue;
            }

            float needed = (top * depth / upward) + (OverHat * size);
            if (needed < most)
            {
                lift = MathF.Max(lift, needed);
            }
        }

        return lift;
    }

    private static bool IsOffTheGround(BodyAnmType motion) => motion is BodyAnmType.SWIM or BodyAnmType.SWIMFALSE
        or BodyAnmType.CLAMB or BodyAnmType.CLAMB_ON or BodyAnmType.FLY or BodyAnmType.HANG or BodyAnmType.SHIMMY;

    /// <summary>
    /// A band of gold between two edges, darkening to ink outside and lightening to cream inside, so that one of
    /// the three stands apart from any road, red, white, sand, mud or water. Within it the gold fades out toward the feet,
    /// leaving the middle clear, so that the runner's own shadow still grounds him.
    /// </summary>
    private static Shape Ring()
    {
        (float Reach, Color Color)[] band =
        [
            (1, Palette.Ink.WithAlpha(0.9f)), (0.87f, Palette.Gold), (0.72f, Palette.Cream),
            (0.42f, Palette.Gold.WithAlpha(0)),
        ];
        Shape ring = Shapes.Lathe(
            new Outline([.. band.Select(step => new Vector2(step.Reach * HaloRadius, 0))]), HaloSides);
        return ring.Paint(p =>
        {
            float reach = new Vector2(p.X, p.Z).Length() / HaloRadius;
            int outer = 0;
            while (outer < band.Length - 2 && band[outer + 1].Reach > reach + 0.001f)
            {
                outer++;
            }

            float share = Math.Clamp((band[outer].Reach - reach) / (band[outer].Reach - band[outer + 1].Reach), 0, 1);
            return Color.Mix(band[outer].Color, band[outer + 1].Color, share);
        });
    }

    /// <summary>A rival, with his crown found once and again whenever his head changes.</summary>
    private sealed class Rival(Transform runner, LensClearance? clearance)
    {
        public Transform Runner { get; } = runner;
        public LensClearance? Clearance { get; } = clearance;
        public Transform? Crown { get; set; }
    }
}
