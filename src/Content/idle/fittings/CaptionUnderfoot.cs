namespace GlintDash.Content.Idle;

/// <summary>
/// A caption painted on the floor that goes faint while the doctor stands on it or just before it: his body would
/// cut it to a stub of letters, and standing there he is doing what it says already.
/// </summary>
internal sealed class CaptionUnderfoot : Component
{
    private const float FadePerSecond = 6;

    /// <summary>How far before a caption his head still covers it, at the factory camera's slant.</summary>
    internal const float Shadowed = 1.8f;

    /// <summary>Where his feet are when he covers it.</summary>
    internal Plot _zone;

    internal TextRenderer _text = null!;

    private float _opacity = 1;

    protected override void OnLateFrame()
    {
        bool isCovered = Doctor.inst is { IsDestroyed: false } doctor && _zone.Contains(doctor.Transform.Position);
        float goal = isCovered ? 0 : 1;
        if (goal != _opacity)
        {
            _opacity = Scalar.MoveTowards(_opacity, goal, FadePerSecond * Clock.Delta);
            _text.Tint = _text.Tint.WithAlpha(_opacity);
        }
    }
}
