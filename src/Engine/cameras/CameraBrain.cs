using GlintDash.Engine.Rendering;
using GlintDash.Engine.Tweening;

namespace GlintDash.Engine.Cameras;

/// <summary>Moves the <see cref="Camera"/> on its object with the live virtual camera, blending on a change.</summary>
public sealed class CameraBrain : Component
{
    private VirtualCamera? _shown;

    // A blend that is cut short becomes the start of the next one, so the picture never jumps.
    private readonly List<Blend> _blends = [];

    public float DefaultSeconds { get; set; } = 1;

    public Ease DefaultEase { get; set; } = Ease.SineInOut;

    /// <summary>Exceptions to the default blend. It may be edited or swapped at any time.</summary>
    public BlendTable? Blends { get; set; }

    public VirtualCamera? Live => CameraCrew.Current.Live;

    public bool IsBlending => _blends.Count > 0;

    /// <summary>Places the camera now. It happens by itself late in every frame.</summary>
    public void Film()
    {
        if (Live is not { } live)
        {
            return;
        }

        if (_shown is { IsDestroyed: false } && _shown != live)
        {
            BlendRule? rule = Blends?.Find(_shown.Object.Name, live.Object.Name);
            _blends.Add(new Blend(_shown, Clock.Time, rule?.Seconds ?? DefaultSeconds, rule?.Ease ?? DefaultEase));
        }

        _shown = live;
        Shot shot = Blended(live, _blends.Count);
        Transform.SetPose(shot.Position + shot.Rotation * CameraCrew.Current.Shake, shot.Rotation);
        Get<Camera>()?.FieldOfView = shot.FieldOfView;
    }

    protected override void OnEnable() => CameraCrew.Current.Brains.Add(this);

    protected override void OnDisable() => CameraCrew.Current.Brains.Remove(this);

    /// <summary>
    /// The picture on the way to a camera through the oldest so many blends; drops those that are over.
    /// </summary>
    private Shot Blended(VirtualCamera to, int count)
    {
        if (count == 0)
        {
            return to.Aim();
        }

        Blend blend = _blends[count - 1];
        float elapsed = Clock.Time - blend.Start;
        if (elapsed >= blend.Seconds)
        {
            _blends.RemoveRange(0, count);
            return to.Aim();
        }

        return Shot.Mix(Blended(blend.From, count - 1), to.Aim(), blend.Ease.At(elapsed / blend.Seconds));
    }

    private readonly record struct Blend(VirtualCamera From, float Start, float Seconds, Ease Ease);
}
