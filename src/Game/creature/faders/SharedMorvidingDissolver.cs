/*
 * OnFadeIn borrows a material from a static pool, puts the part's texture on it, and tweens its
 * swell and, if asked, its alpha. When the deciding tween is done, the material goes back to the
 * pool and the renderer gets its own again. The static settings must be in place before the first
 * fade.
 */
namespace GlintDash.Creature;

/// <summary>
/// Pops a part into view in a borrowed material that swells, and dissolves in if asked. Hiding is a cut.
/// </summary>
public sealed class SharedMorvidingDissolver : IPartFader
{
    public static Material matMorvidingTmp = null!;
    public static Curve curveBounce = null!;
    public static float durScale;
    public static bool useDiss;

    private const float FullSwell = 0.05f;

    /// <summary>
    /// Holds only materials not in use; the pool grows to the number of parts fading at once.
    /// </summary>
    private static readonly List<Material> _lstSharedPools = [];

    private Material? _mat2Dissolver;
    private Material? _matSharedBase;
    private Renderer? _render;
    private Tween _tlDissolver;
    private Tween _tlBounce;
    private float _duration;
    private Ease _ease;

    public void Init(Renderer? render, float duration, Ease ease)
    {
        _render = render;
        _matSharedBase = render?.Material;
        _duration = duration;
        _ease = ease;
    }

    public void OnFadeIn()
    {
        StopTweens();
        TakeMaterial();
        // A pooled material still carries the values of its last use, so both are reset before it
        // is seen to move.
        SetAlpha(this, useDiss ? PartFaderUtils.FaintAlpha : 1);
        SetSwell(this, 0);
        if (useDiss)
        {
            _tlDissolver = Tween.Value(this, PartFaderUtils.FaintAlpha, 1, _duration, SetAlpha).Eased(_ease);
        }

        // With a dissolve, its end decides when the material goes back; swell steps after that
        // find no material and do nothing.
        _tlBounce = Tween.Value(this, 0, 1, durScale, SetSwell).Eased(curveBounce);
        (useDiss ? _tlDissolver : _tlBounce).WhenDone(this, static fader => fader.GiveMaterialBack());
    }

    public void OnFadeOut(Action? completion) => completion?.Invoke();

    public void Destory()
    {
        StopTweens();
        // Dropped first, so that giving the material back leaves the renderer alone.
        _render = null;
        GiveMaterialBack();
        _matSharedBase = null;
    }

    private static void SetAlpha(SharedMorvidingDissolver fader, float alpha) =>
        fader._mat2Dissolver?.Set("_Alpha", alpha);

    private static void SetSwell(SharedMorvidingDissolver fader, float share) =>
        fader._mat2Dissolver?.Set("_Scale", share * FullSwell);

    private void StopTweens()
    {
        _tlDissolver.Stop();
        _tlBounce.Stop();
    }

    private void TakeMaterial()
    {
        // A fade restarted midway keeps the material it already holds.
        if (_mat2Dissolver is null)
        {
            _mat2Dissolver = _lstSharedPools.FirstOrDefault() ?? matMorvidingTmp.Copy();
            _lstSharedPools.Remove(_mat2Dissolver);
            _mat2Dissolver.Texture = _matSharedBase?.Texture;
        }

        _render?.Material = _mat2Dissolver;
    }

    private void GiveMaterialBack()
    {
        if (_mat2Dissolver is not null)
        {
            _lstSharedPools.AddSole(_mat2Dissolver);
            _mat2Dissolver = null;
            _render?.Material = _matSharedBase!;
        }
    }
}
