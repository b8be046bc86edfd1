namespace GlintDash.Content.Runner;

/// <summary>
/// Marks a volume of ground that flies up under a runner, and says what flies: drops of water, powdery snow, clods
/// of mud or grit, each of its own shape, weight and colours.
/// </summary>
internal sealed class Spray : Component
{
    private Spray(Material sprite, Color[] colors) => (Sprite, Colors) = (sprite, colors);

    public Material Sprite { get; }

    public Color[] Colors { get; }

    public Spread Size { get; private init; } = (0.1f, 0.24f);

    public Spread Speed { get; private init; } = (2.2f, 3.6f);

    public Spread Life { get; private init; } = (0.3f, 0.45f);

    public Spread Spin { get; private init; }

    public float Gravity { get; private init; } = 13;

    public float Drag { get; private init; }

    public static Spray Water(params Color[] colors) => new(RaceSprites.Bead, colors);

    /// <summary>Light powder that hangs in the air a moment and drifts, rather than falling back like drops.</summary>
    public static Spray Snow(params Color[] colors) => new(RaceSprites.Powder, colors)
    {
        Size = (0.22f, 0.42f),
        Speed = (1.6f, 2.8f),
        Life = (0.35f, 0.5f),
        Spin = (-120, 120),
        Gravity = 3,
        Drag = 2.5f,
    };

    /// <summary>Heavy wet lumps, thrown up and falling straight back.</summary>
    public static Spray Mud(params Color[] colors) => new(RaceSprites.Clod, colors)
    {
        Size = (0.14f, 0.3f),
        Speed = (2.6f, 3.8f),
        Spin = (-360, 360),
        Gravity = 16,
    };

    /// <summary>Dry grit, in small solid crumbs.</summary>
    public static Spray Grit(params Color[] colors) => new(RaceSprites.Clod, colors)
    {
        Size = (0.08f, 0.17f),
        Spin = (-360, 360),
    };

    /// <summary>Sets an emitter to throw this ground.</summary>
    public void Dress(ParticleEmitter emitter)
    {
        emitter.Material = Sprite;
        emitter.Colors = Colors;
        emitter.Size = Size;
        emitter.Speed = Speed;
        emitter.Life = Life;
        emitter.Spin = Spin;
        emitter.Gravity = Gravity;
        emitter.Drag = Drag;
    }
}
