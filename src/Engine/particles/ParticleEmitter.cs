using GlintDash.Engine.Rendering;

namespace GlintDash.Engine.Particles;

/// <summary>
/// Emits, moves and draws short-lived sprites or small meshes. Lengths are in the emitter's own units, so scaling its
/// object scales the whole effect. An effect of several kinds of particle is an emitter with emitters on its children.
/// </summary>
public sealed class ParticleEmitter : Renderer
{
    private readonly List<ParticleEmitter> _wholeEffect = [];
    private Particle[] _particles = [];
    private int _count;
    private float _time;
    private float _owed;
    private bool _isBurstDue;
    private bool _hasPlayed;
    private Bounds _bounds;

    public ParticleEmitter() => (Material, CastsShadow) = (Sprites.SoftDot, false);

    /// <summary>Particles emitted at once as each round begins.</summary>
    public int Burst { get; set; }

    /// <summary>Particles emitted each second throughout a round.</summary>
    public float Rate { get; set; }

    /// <summary>The seconds of one round.</summary>
    public float Duration { get; set; } = 1;

    /// <summary>The seconds between <see cref="Play"/> and the first round.</summary>
    public float Delay { get; set; }

    public bool Loops { get; set; }

    /// <summary>Whether it plays by itself each time it is switched on.</summary>
    public bool PlaysAtOnce { get; set; } = true;

    /// <summary>Whether its object is destroyed once it has played and its last particle is gone.</summary>
    public bool DestroysWhenDone { get; set; }

    /// <summary>Whether it goes on while game time is stopped, as an effect in a window must.</summary>
    public bool InRealTime { get; set; }

    /// <summary>
    /// Whether particles are left behind in the world, or move with the emitter. Set it before playing.
    /// </summary>
    public bool InWorldSpace { get; set; } = true;

    /// <summary>The most particles alive at once; further ones are not born.</summary>
    public int Capacity { get; set; } = 200;

    public EmitterShape Shape { get; set; } = EmitterShape.Point;

    public Spread Life { get; set; } = 1;

    public Spread Speed { get; set; } = 1;

    /// <summary>A sprite's width, or a mesh's scale.</summary>
    public Spread Size { get; set; } = 0.3f;

    /// <summary>Degrees a second. A particle that spins is also born at a random angle.</summary>
    public Spread Spin { get; set; }

    /// <summary>Each particle is born in one of these.</summary>
    public Color[] Colors { get; set; } = [Color.White];

    /// <summary>Acceleration down the world's Y; negative makes particles rise.</summary>
    public float Gravity { get; set; }

    /// <summary>How quickly particles lose their speed: about two thirds of it in 1 / Drag seconds.</summary>
    public float Drag { get; set; }

    public Curve? SizeOverLife { get; set; }

    public Curve? OpacityOverLife { get; set; }

    /// <summary>When set, each particle shades into this colour as it ages.</summary>
    public Color? EndColor { get; set; }

    /// <summary>When set, particles are tumbling copies of this mesh; set a <see cref="Material"/> to suit.</summary>
    public Mesh? Mesh { get; set; }

    /// <summary>Whether sprites lie level, as ripples do, instead of facing the viewer.</summary>
    public bool LiesFlat { get; set; }

    /// <summary>When above 0, a sprite points along its path and is this many times as long as it is wide.</summary>
    public float Stretch { get; set; }

    public bool IsEmitting { get; private set; }

    /// <summary>Emitting, or some of its particles are still alive.</summary>
    public bool IsPlaying => IsEmitting || _count > 0;

    /// <summary>
    /// The live particles, to read or change in place. Good until the emitter next advances or emits.
    /// </summary>
    public Span<Particle> Particles => _particles.AsSpan(0, _count);

    public override Bounds Bounds => InWorldSpace ? _bounds : _bounds.Transformed(Transform.Matrix);

    private static Dice Dice => World.Current.Get<EffectDice>().Dice;

    private float Scale => MathF.Abs(Transform.Scale.Y);

    /// <summary>One of the emitter's units, in the space that it simulates in.</summary>
    private float Unit => InWorldSpace ? Scale : 1;

    /// <summary>Starts this emitter, and those below it, from the beginning. Live particles live on.</summary>
    public void Play() => WholeEffect().ForEach(static emitter => emitter.Restart());

    /// <summary>Ends the emission of this emitter and of those below it. Live particles live on.</summary>
    public void Stop() => WholeEffect().ForEach(static emitter => emitter.IsEmitting = false);

    /// <summary>Emits that many particles now, whether or not it is playing.</summary>
    public void Emit(int count)
    {
        int total = Math.Min(_count + count, Capacity);
        if (total > _particles.Length)
        {
            Array.Resize(ref _particles, Math.Min(total * 2, Capacity));
        }

        while (_count < total)
        {
            _particles[_count++] = Bear(Dice);
        }
    }

    public override void Submit(IDrawList list)
    {
        float scale = Scale;
        Matrix4x4 toWorld = InWorldSpace ? Matrix4x4.Identity : Transform.Matrix;
        foreach (ref readonly Particle particle in Particles)
        {
            float size = particle.Size * (SizeOverLife?.At(particle.Age) ?? 1) * scale;
            var placement = Matrix4x4.FromPose(
                Vector3.Transform(particle.Position, toWorld),
                RotationOf(particle, toWorld, list.ViewRotation),
                new Vector3(size, Stretch > 0 ? size * Stretch : size, size));
            list.Add(Mesh ?? Mesh.Quad, Material, placement, ColorOf(particle), CastsShadow);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlaysAtOnce)
        {
            Restart();
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        (IsEmitting, _hasPlayed, _count) = (false, false, 0);
    }

    // Late, so that particles are born where their emitter has ended up this frame.
    protected override void OnLateFrame()
    {
        if (IsPlaying)
        {
            float seconds = InRealTime ? Clock.RealDelta : Clock.Delta;
            Advance(seconds);
            EmitOver(seconds);
            Measure();
        }
        else if (_hasPlayed && DestroysWhenDone && !WholeEffect().Exists(static e => e.IsRunning && e.IsPlaying))
        {
            Object.Destroy();
        }
    }

    /// <summary>This emitter and those below it, in a list that the next call reuses.</summary>
    private List<ParticleEmitter> WholeEffect()
    {
        _wholeEffect.Clear();
        return Object.GetAllInChildren(includeInactive: true, _wholeEffect);
    }

    private void Restart() => (IsEmitting, _hasPlayed, _isBurstDue, _time, _owed) = (true, true, true, -Delay, 0);

    private void EmitOver(float seconds)
    {
        _time += seconds;
        if (!IsEmitting || _time < 0)
        {
            return;
        }

        _owed += Rate * Math.Min(seconds, _time) + (_isBurstDue ? Burst : 0);
        Emit((int)_owed);
        _owed %= 1;
        _isBurstDue = _time >= Duration;
        _time -= _isBurstDue ? Duration : 0;
        IsEmitting = Loops || (Rate > 0 && !_isBurstDue);
    }

    private Particle Bear(Dice dice)
    {
        (Vector3 position, Vector3 direction) = Shape.Draw(dice);
        Vector3 velocity = direction * Speed.Draw(dice);
        float life = Math.Max(Life.Draw(dice), float.Epsilon);
        return new Particle
        {
            Position = InWorldSpace ? Transform.ToWorld(position) : position,
            Velocity = InWorldSpace ? Vector3.TransformNormal(velocity, Transform.Matrix) : velocity,
            Life = life,
            LifeLeft = life,
            Size = Size.Draw(dice),
            Color = dice.Pick(Colors),
            Axis = dice.Direction(),
            Angle = Spin == default ? 0 : dice.Range(0f, 360f),
            Spin = Spin.Draw(dice),
        };
    }

    private void Advance(float seconds)
    {
        Vector3 down = InWorldSpace ? -Vector3.UnitY : Quaternion.Inverse(Transform.Rotation) * -Vector3.UnitY;
        Vector3 fall = down * (Gravity * Unit * seconds);
        float speedKept = MathF.Exp(-Drag * seconds);
        int alive = 0;
        foreach (ref Particle particle in Particles)
        {
            particle.LifeLeft -= seconds;
            particle.Velocity = (particle.Velocity + fall) * speedKept;
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
            if (particle.LifeLeft > 0)
            {
                // Their order is kept: it is the order of drawing, and blended sprites would flicker if it changed.
                _particles[alive++] = particle;
            }
        }

        _count = alive;
    }

    private void Measure()
    {
        Vector3 first = _count > 0 ? _particles[0].Position : default;
        var box = new Bounds(first, first);
        foreach (ref readonly Particle particle in Particles)
        {
            box = box.Union(new Bounds(particle.Position, particle.Position));
        }

        float reach = (Mesh ?? Mesh.Quad).Bounds.Size.Length() * Math.Max(Stretch, 1);
        _bounds = box.Grow(Size.Max * reach * Unit);
    }

    private Quaternion RotationOf(in Particle particle, in Matrix4x4 toWorld, Quaternion view)
    {
        if (Mesh is not null)
        {
            return Quaternion.About(particle.Axis, particle.Angle);
        }

        Quaternion plane = LiesFlat ? Quaternion.About(Vector3.UnitX, 90) : view;
        if (Stretch <= 0)
        {
            return plane * Quaternion.About(Vector3.UnitZ, particle.Angle);
        }

        Vector3 path = Quaternion.Inverse(plane) * Vector3.TransformNormal(particle.Velocity, toWorld);
        return plane * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Atan2(-path.X, path.Y));
    }

    private Color ColorOf(in Particle particle)
    {
        Color color = (EndColor is { } end ? Color.Mix(particle.Color, end, particle.Age) : particle.Color) * Tint;
        return color.WithAlpha(color.A * (OpacityOverLife?.At(particle.Age) ?? 1));
    }

    /// <summary>Effects roll dice of their own, so that adding one never changes how a seeded game plays out.</summary>
    private sealed class EffectDice
    {
        public Dice Dice { get; } = new(World.Current.Platform.Seed + 1);
    }
}
