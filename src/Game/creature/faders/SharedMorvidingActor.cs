/*
 * Installs the factory for morph faders and copies this actor's settings into their static fields.
 * Those settings are shared by all such faders, while duration and ease are passed to each one
 * through Init.
 */
namespace GlintDash.Creature;

/// <summary>Makes the scene's parts appear with the shared morph effect.</summary>
public sealed class SharedMorvidingActor : Component
{
    internal float _duration;
    internal Ease _ease;
    internal Material _matMorviding = null!;
    internal Curve _curveBounce = null!;
    internal float _durCurve = 0.5f;
    public bool useDiss;

    protected override void OnCreate()
    {
        PartFaderUtils.GenFader = MakeFader;
        SharedMorvidingDissolver.matMorvidingTmp = _matMorviding;
        SharedMorvidingDissolver.curveBounce = _curveBounce;
        SharedMorvidingDissolver.durScale = _durCurve;
        SharedMorvidingDissolver.useDiss = useDiss;
    }

    /// <summary>
    /// Never answers null: a part without a renderer still gets a fader, which copes with the lack.
    /// </summary>
    private SharedMorvidingDissolver MakeFader(SceneObject part)
    {
        var fader = new SharedMorvidingDissolver();
        fader.Init(PartFaderUtils.PrepareGlow(part), _duration, _ease);
        return fader;
    }
}
