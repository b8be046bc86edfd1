namespace GlintDash.Runner;

/// <summary>Keeps the scene's free movers within a range of X.</summary>
public sealed class HorizonClamp : Component
{
    public static HorizonClamp? inst;

    public Vector2 xRange;

    public void Clamp(Transform t) => t.Position = t.Position with { X = Math.Clamp(t.Position.X, xRange.X, xRange.Y) };

    protected override void OnCreate() => inst = this;

    protected override void OnDestroy() => inst = inst == this ? null : inst;
}
