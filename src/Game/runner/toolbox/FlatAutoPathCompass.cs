/*
 * Takes the first way point left in the list whenever there is no target, and removes a point once
 * it is reached.
 */
namespace GlintDash.Runner;

/// <summary>Steers to one way point after another.</summary>
public sealed class FlatAutoPathCompass : FlatTgtCompass
{
    public List<Transform> lstProbs = [];

    protected override void ValidateDirection()
    {
        target ??= lstProbs.FirstOrDefault();
        base.ValidateDirection();
    }

    protected override void OnArrive(Transform reached) => lstProbs.Remove(reached);
}
