namespace GlintDash.Engine.Cameras;

/// <summary>A source of camera shake: a jolt that rings out.</summary>
public sealed class CameraImpulse : Component
{
    private const float ShakesPerSecond = 12;

    private float _firedAt = float.NegativeInfinity;

    /// <summary>The first swing, along the camera's own axes.</summary>
    public Vector3 Jolt { get; set; } = new(0.08f, -0.25f, 0);

    public float Seconds { get; set; } = 0.3f;

    internal Vector3 Offset
    {
        get
        {
            float elapsed = Clock.Time - _firedAt;
            return elapsed < Seconds
                ? Jolt * MathF.Sin(elapsed * ShakesPerSecond * MathF.Tau) * (1 - elapsed / Seconds)
                : Vector3.Zero;
        }
    }

    public void Fire() => _firedAt = Clock.Time;

    protected override void OnEnable() => CameraCrew.Current.Impulses.Add(this);

    protected override void OnDisable() => CameraCrew.Current.Impulses.Remove(this);
}
