namespace GlintDash.Content.Runner;

/// <summary>
/// How the world answers a runner: dust or spray at its feet, streaks while it is boosted, a pop for a new part.
/// </summary>
internal sealed class RunnerEffects : Component
{
    private const float DustRate = 9;
    private const float SprayRate = 36;
    private const float StreakRate = 40;

    private readonly ParticleEmitter _dust = new()
    {
        Loops = true,
        Material = Sprites.Dot,
        Colors = [Palette.White.WithAlpha(0.75f)],
        Shape = EmitterShape.Cone(70, 0.15f),
        Life = 0.35f,
        Speed = (0.4f, 0.9f),
        Size = (0.24f, 0.4f),
        SizeOverLife = OverLife.Pop,
    };

    private readonly ParticleEmitter _spray = new()
    {
        Loops = true,
        InWorldSpace = false,
        Material = Sprites.Dot,
        Shape = EmitterShape.Ring(0.45f, riseDegrees: 62),
        Life = (0.3f, 0.45f),
        Speed = (2.2f, 3.6f),
        Size = (0.1f, 0.24f),
        Gravity = 13,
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

    private readonly ParticleEmitter _pop = new()
    {
        PlaysAtOnce = false,
        InWorldSpace = false,
        Material = Sprites.Star,
        Colors = [Palette.Gold, Palette.White, Palette.Pink, Palette.Cyan],
        Burst = 14,
        Shape = EmitterShape.Sphere(0.4f),
        Life = (0.35f, 0.55f),
        Speed = (3, 5.5f),
        Size = (0.26f, 0.46f),
        Spin = (-300, 300),
        Drag = 4,
        SizeOverLife = OverLife.Pop,
    };

    private Frankenstein _runner = null!;
    private PathVoyager _voyager = null!;
    private Spray? _ground;

    public static void AddTo(SceneObject runner)
    {
        RunnerEffects effects = runner.Add<RunnerEffects>();
        runner.Child("Dust", Vector3.Up * 0.26f).Add(effects._dust);
        runner.Child("Spray").Add(effects._spray);
        runner.Child("Streaks", new Vector3(0, 0.9f, 1), new Vector3(-90, 0, 0)).Add(effects._streaks);
        runner.Child("Pop", Vector3.Up).Add(effects._pop);
    }

    protected override void OnCreate()
    {
        _voyager = Object.Require<PathVoyager>();
        _runner = Object.Require<Frankenstein>();
        _runner.PartChanged += _pop.Play;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Get<Spray>() is { } ground)
        {
            _ground = ground;
            _spray.Colors = ground.Colors;
        }
    }

    protected override void OnTriggerExit(Collider other) => _ground = other.Get<Spray>() is null ? _ground : null;

    protected override void OnLateFrame()
    {
        bool isRunning = _runner.Buff?.typeBodyAnm is BodyAnmType.RUN or BodyAnmType.SPRINT or BodyAnmType.HEADER;
        _dust.Rate = isRunning && _ground is null ? DustRate : 0;
        _spray.Rate = _ground is null ? 0 : SprayRate;
        _streaks.Rate = _runner.IsBoosted ? StreakRate : 0;

        // A swimmer is sunk below the route; the spray stays on the surface.
        _spray.Transform.SetLocalY(Math.Max(-_voyager.offsetY, 0) / Transform.LocalScale.Y);
    }
}
