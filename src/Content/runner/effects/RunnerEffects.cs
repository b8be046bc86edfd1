namespace GlintDash.Content.Runner;

/// <summary>
/// How the world answers a runner: dust or spray at its feet, streaks while it is boosted, a pop for a new part, and
/// a soft shadow on the ground right under it, which the sun's shadow alone leaves too faint to stand it on the road.
/// </summary>
internal sealed class RunnerEffects : Component
{
    private const float DustRate = 9;
    private const float SprayRate = 36;
    private const float StreakRate = 40;

    /// <summary>Warm tan road dust, which pales as it thins.</summary>
    private static readonly Color Dust = Color.Mix(Color.Mix(Palette.Sand, Palette.Wood, 0.25f), Palette.Cream, 0.3f);

    private readonly ParticleEmitter _dust = new()
    {
        Loops = true,
        Material = RaceSprites.Puff,
        Colors = [Dust.WithAlpha(0.8f), Dust.Lighter(0.3f).WithAlpha(0.75f), Dust.Lighter(0.15f).WithAlpha(0.7f)],
        Shape = EmitterShape.Cone(70, 0.15f),
        Life = (0.35f, 0.5f),
        Speed = (0.4f, 0.9f),
        Size = (0.36f, 0.6f),
        Spin = (-90, 90),
        EndColor = Color.Mix(Palette.Cream, Palette.White, 0.4f).WithAlpha(0),
        SizeOverLife = OverLife.Swell,
    };

    /// <summary>Thrown up from the ground underfoot, which dresses it on the way in.</summary>
    private readonly ParticleEmitter _spray = new()
    {
        Loops = true,
        InWorldSpace = false,
        Shape = EmitterShape.Ring(0.45f, riseDegrees: 62),
    };

    private readonly ParticleEmitter _streaks = new()
    {
        Loops = true,
        InWorldSpace = false,
        Material = Sprites.SoftDot,
        Colors = [Palette.Cyan, Palette.White],
        Shape = EmitterShape.Cone(3, 0.8f),
        Life = 0.25f,
        Speed = (10, 14),
        Size = 0.16f,
        Stretch = 0.1f,
    };

    /// <summary>
    /// A new part: a halo of stars and sparkles that bursts out across the picture from just behind the body, in a
    /// soft glow and a ring that stand behind it too, so that the new part itself is never covered.
    /// </summary>
    private readonly ParticleEmitter _pop = new()
    {
        PlaysAtOnce = false,
        InWorldSpace = false,
        Material = Sprites.Star,
        Colors = [Palette.Gold, Palette.Gold.Lighter(0.45f), Palette.Pink, Palette.Cyan, Palette.Orange, Palette.White],
        Burst = 10,
        Shape = EmitterShape.Fan(0.3f),
        Life = (0.32f, 0.5f),
        Speed = (6, 8.5f),
        Size = (0.2f, 0.34f),
        Spin = (-300, 300),
        Drag = 4,
        SizeOverLife = OverLife.Pop,
    };

    private readonly ParticleEmitter _flash = new()
    {
        PlaysAtOnce = false,
        InWorldSpace = false,
        Material = Sprites.SoftDot,
        Colors = [Palette.Gold.Lighter(0.6f).WithAlpha(0.8f)],
        EndColor = Palette.Gold.WithAlpha(0),
        Burst = 1,
        Life = 0.3f,
        Speed = 0,
        Size = 3.6f,
        SizeOverLife = OverLife.Swell,
    };

    private readonly ParticleEmitter _ring = new()
    {
        PlaysAtOnce = false,
        InWorldSpace = false,
        Material = Sprites.Ring,
        Colors = [Palette.Gold.Lighter(0.3f)],
        EndColor = Palette.Cyan.WithAlpha(0),
        Burst = 1,
        Life = 0.4f,
        Speed = 0,
        Size = 4.2f,
        SizeOverLife = OverLife.Swell,
    };

    /// <summary>
    /// How far the pop's ring reaches from its middle at its widest, in units: a rival's pop that would be cut by the
    /// frame's edge, or that is for a rival the lens has hidden, is left out, since a part of a glowing ring at the
    /// edge of the picture draws the eye away from the race.
    /// </summary>
    private const float PopReach = 2.1f;

    /// <summary>A soft cool pool of shade, darkest under the feet.</summary>
    private static readonly Material Shade = ShadeMaterial();

    private Frankenstein _runner = null!;
    private SceneObject _shadow = null!;
    private PathVoyager _voyager = null!;
    private Spray? _ground;
    private LensClearance? _clearance;

    public static void AddTo(SceneObject runner)
    {
        RunnerEffects effects = runner.Add<RunnerEffects>();
        runner.Child("Dust", Vector3.Up * 0.26f).Add(effects._dust);
        runner.Child("Spray").Add(effects._spray);
        runner.Child("Streaks", new Vector3(0, 0.9f, 1), new Vector3(-90, 0, 0)).Add(effects._streaks);
        // A body's depth behind the runner, as the run camera sees him, so that he stands in front of it all.
        SceneObject pop = runner.Child("Pop", new Vector3(0, 0.9f, 0.7f));
        pop.Add(effects._pop);
        pop.Child("Flash").Add(effects._flash);
        pop.Child("Ring").Add(effects._ring);
        effects._shadow = runner.Child("ContactShadow", Vector3.Up * 0.04f, new Vector3(90, 0, 0));
        effects._shadow.Transform.LocalScale = new Vector3(1.15f, 0.95f, 1);
        effects._shadow.Add(new MeshRenderer(Mesh.Quad) { Material = Shade, CastsShadow = false });
    }

    protected override void OnCreate()
    {
        _voyager = Object.Require<PathVoyager>();
        _runner = Object.Require<Frankenstein>();
        _runner.PartChanged += Pop;
    }

    protected override void OnStart() => _clearance = Object.Get<LensClearance>();

    private void Pop()
    {
        // Only rivals are ever hidden by the lens, or run at the frame's edge; the player's pop always plays.
        if (!_runner.IsPlayer && (_clearance is { IsHidden: true } || !IsWhollySeen(_pop.Transform.Position)))
        {
            return;
        }

        _pop.Play();
    }

    /// <summary>Whether the pop's ring, at its widest round a point, lies wholly inside the frame.</summary>
    private static bool IsWhollySeen(Vector3 point)
    {
        if (Camera.Main is not { } camera)
        {
            return true;
        }

        Vector3 at = camera.InFrame(point);
        if (at.Z <= camera.Near + PopReach)
        {
            return false;
        }

        Vector2 reach = new Vector2(PopReach) / camera.HalfFrameAt(at.Z);
        return MathF.Abs(at.X) + reach.X < 1 && MathF.Abs(at.Y) + reach.Y < 1;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Get<Spray>() is { } ground)
        {
            _ground = ground;
            ground.Dress(_spray);
        }
    }

    protected override void OnTriggerExit(Collider other) => _ground = other.Get<Spray>() is null ? _ground : null;

    protected override void OnLateFrame()
    {
        BodyAnmType? motion = _runner.Buff?.typeBodyAnm;
        bool isRunning = motion is BodyAnmType.RUN or BodyAnmType.SPRINT or BodyAnmType.HEADER;

        // Off the ground, or in the water, there is nothing right under the feet to throw it on.
        bool isGrounded = motion is not (BodyAnmType.SWIM or BodyAnmType.SWIMFALSE or BodyAnmType.CLAMB
            or BodyAnmType.CLAMB_ON or BodyAnmType.FLY or BodyAnmType.HANG or BodyAnmType.SHIMMY);
        if (_shadow.IsActive != isGrounded)
        {
            _shadow.IsActive = isGrounded;
        }

        _dust.Rate = isRunning && _ground is null ? DustRate : 0;
        _spray.Rate = _ground is null ? 0 : SprayRate;
        _streaks.Rate = _runner.IsBoosted ? StreakRate : 0;

        // A swimmer is sunk below the route; the spray stays on the surface.
        _spray.Transform.SetLocalY(Math.Max(-_voyager.offsetY, 0) / Transform.LocalScale.Y);
    }

    private static Material ShadeMaterial()
    {
        Material shade = Sprites.Of(new PixelTexture(32, 32, uv =>
        {
            float reach = Vector2.Distance(uv, new Vector2(0.5f)) * 2;
            return Color.Mix(Palette.Ink, Palette.Purple, 0.3f).WithAlpha(0.62f * Scalar.SmoothStep(1, 0.15f, reach));
        }));
        shade.Name = "ContactShadow";
        return shade;
    }
}
