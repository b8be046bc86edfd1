namespace GlintDash.Factory;

/// <summary>A station's way in: it branches items off one point of a main belt.</summary>
public sealed class BypassConveyorBelt : BaseConveyorBelt
{
    public BaseConveyorBelt mainConveyorBelt = null!;
    public int bypassIndex;

    /// <summary>Makes the main belt carry items as far as the branch.</summary>
    public void AddMainBeltLength() => mainConveyorBelt.SetPointLenthAdd(bypassIndex + 1);

    protected override void OnFrame()
    {
        base.OnFrame();
        mainConveyorBelt.HandOver(bypassIndex, this, 0);
    }
}
