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

    private static readonly Mesh Halo = Ring().ToMesh("PlayerHalo");

    /// <summary>Drawn after the pool of shade under the feet, which would otherwise dim the band to the road's own hue.</summary>
    private static readonly Material Glow =
        new(Material.Unlit) { Blend = BlendMode.Alpha, WritesDepth = false, Order = 1 };

    private Transform _arrow = null!;
    private Renderer _halo = null!;
    private Transform? _crown;
    private Frankenstein _runner = null!;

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

    protected override void OnLateFrame()
    {
        _crown ??= Object.GetAllInChildren<PartBase>()
            .Find(static part => part is { typePart: MergePartType.HEAD, isCombined: true })?.Transform.Walk2Find(
                HatJoint.HAT_NAME);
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

            _arrow.Position = over;
        }

        _arrow.LocalScale = Vector3.One * (isHanging ? HangingSize : 1);

        bool onFoot = _runner.Buff is not { } buff || !IsOffTheGround(buff.typeBodyAnm);
        _grounded = Scalar.MoveTowards(_grounded, onFoot ? 1 : 0, FadeRate * Clock.Delta);
        _halo.IsEnabled = _grounded > 0;

        // A slow breath, out of step with the arrow's bob, so that the two read as one living mark.
        _halo.Tint = Color.White.WithAlpha(_grounded * (0.92f + 0.08f * MathF.Sin(3.4f * Clock.Time)));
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
}
