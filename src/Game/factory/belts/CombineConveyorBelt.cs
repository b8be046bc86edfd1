namespace GlintDash.Factory;

/// <summary>A station's way out: it merges items into one point of a main belt.</summary>
public sealed class CombineConveyorBelt : BaseConveyorBelt
{
    public BaseConveyorBelt mainConveyorBelt = null!;
    public int combineIndex;

    protected override void OnFrame()
    {
        base.OnFrame();
        HandOver(LastIndex, mainConveyorBelt, combineIndex);
    }
}
