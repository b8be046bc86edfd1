namespace GlintDash.Runner;

/// <summary>Makes a runner break into one of the two dances.</summary>
public sealed class RandomDanceTrigger : ZoomBuffTrigger
{
    public override void FixPos(Transform target, float sizeFactor) => target.Object.GetInChildren<IFrankCombiner>()
        ?.ChangeAnm(Chance.Range(0, 2) == 0 ? BodyAnmType.HATDANCE : BodyAnmType.SKINDANCE);
}
