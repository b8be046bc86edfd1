namespace GlintDash.Runner;

/// <summary>Drops its object, faster and faster. Nothing ends the fall.</summary>
public sealed class FallingDown : Component
{
    public float g = 9.8f;
    public float v;

    protected override void OnLateFrame()
    {
        v += g * Clock.Delta;
        Transform.Position -= Vector3.Up * v * Clock.Delta;
    }
}
