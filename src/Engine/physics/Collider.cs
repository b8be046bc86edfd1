namespace GlintDash.Engine.Physics;

/// <summary>
/// A shape that takes part in physics: a trigger volume, unless it is solid. When two overlap and at least one is a
/// trigger, the components of both objects get the trigger steps. One switched on inside another enters it.
/// </summary>
public abstract class Collider : Component
{
    private Body? _body;

    /// <summary>In the object's own space.</summary>
    public Vector3 Center { get; init; }

    /// <summary>Blocks a <see cref="CharacterMover"/>.</summary>
    public bool IsSolid
    {
        get;
        set
        {
            field = value;
            if (IsRunning)
            {
                OnDisable();
                OnEnable();
            }
        }
    }

    /// <summary>Meets everything on its way between two physics steps, however fast it moves.</summary>
    public bool IsSwept { get; init; }

    /// <summary>One bit for each layer that it meets. Two colliders meet only if each accepts the other's.</summary>
    public int Layers { get; init; } = ~0;

    /// <summary>The upright box around it in the world.</summary>
    public Bounds Bounds => Volume.Bounds;

    internal abstract Volume Volume { get; }

    internal bool Meets(Collider other) =>
        Object != other.Object && (Layers & 1 << other.Object.Layer) != 0 && (other.Layers & 1 << Object.Layer) != 0;

    protected sealed override void OnEnable() => _body = Space.Current.Add(this);

    protected sealed override void OnDisable() => _body?.Retire();
}
