namespace GlintDash.Runner;

/// <summary>A dragged mover that works in its parent's space.</summary>
public sealed class HHandleLocalVoyager : HHandleVoyager
{
    protected override void Shift(Vector3 step) => Transform.LocalPosition += step;

    protected override void Facing(Vector3 direction)
    {
        CLog.Log(direction.ToString());
        base.Facing(direction);
    }
}
