/*
 * Tweens one weight of the renderer between the two ends of the factor's range, after the delay
 * for that direction; each Play replaces the tween before it.
 */
namespace GlintDash.Creature;

/// <summary>Moves one blend shape of a part between its hidden and its shown weight.</summary>
public sealed class BlendShapeTwenner(SkinnedMeshRenderer render, BlendShapeFactor factor)
{
    private Tween _tlTweener;

    public void Play(bool show)
    {
        (float from, float to, float delay) = show
            ? (factor.range.Y, factor.range.X, factor.delays.X)
            : (factor.range.X, factor.range.Y, factor.delays.Y);
        Stop();
        // Set at once, because the tween may first wait out its delay.
        SetWeight(from);
        _tlTweener = Tween.Value(this, from, to, factor.duration, static (twenner, weight) => twenner.SetWeight(weight))
            .After(delay)
            .Eased(factor.ease);
    }

    public void Stop() => _tlTweener.Stop();

    private void SetWeight(float weight) => render.BlendWeights[factor.idx] = weight;
}
