namespace GlintDash.UI;

/// <summary>Shows a particle effect at its place in the UI, and says when that has played out.</summary>
public sealed class UIParticle : Panel
{
    private const float UnitsPerWorldUnit = 100;

    private readonly Template _template;
    private readonly bool _needZoom;
    private readonly Graph _holder;
    private UIParticleMonitor? _monitor;

    public UIParticle(Template template, bool autoPlay = true, bool needZoom = true)
    {
        (_template, _needZoom) = (template, needZoom);
        _holder = Add(new Graph { Size = Vector2.One, Anchor = new Vector2(0.5f) });
        this.autoPlay = autoPlay;
    }

    public event Action? onPlayComplete;

    /// <summary>The effect's instance, from the first play on.</summary>
    public SceneObject? particle => _holder.Hosted;

    public bool autoPlay
    {
        get;
        set
        {
            if (field == value)
            {
                return;
            }

            field = value;
            if (value)
            {
                Play();
            }
            else
            {
                Stop();
            }
        }
    }

    public void Play() => (_monitor ??= Instantiate()).Play();

    public void Stop() => _monitor?.Stop();

    public void SetScaleLength(float length) => particle?.GetInChildren<ParticleEmitter>()?.Stretch = length;

    public override void Dispose()
    {
        onPlayComplete = null;
        base.Dispose();
    }

    /// <summary>Moves the source to a point of the root, and leaves the particles it has shed where they are.</summary>
    internal void MoveSourceTo(Vector2 point) => particle?.Transform.Position = _holder.RootToHosted(point);

    private UIParticleMonitor Instantiate()
    {
        SceneObject effect = _template.Spawn();
        _holder.Hosted = effect;
        if (_needZoom)
        {
            effect.Transform.LocalScale = new Vector3(UnitsPerWorldUnit);
        }

        effect.GetAllInChildren<ParticleEmitter>(includeInactive: true).ForEach(emitter => emitter.InRealTime = true);
        return effect.Add(new UIParticleMonitor { onPlayComplete = () => onPlayComplete?.Invoke() });
    }
}
