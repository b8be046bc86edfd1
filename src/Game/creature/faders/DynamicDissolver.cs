/*
 * Init copies the renderer's shared material and swaps the copy's texture for a borrowed render
 * texture. Each fade puts that copy on the renderer and tweens an alpha, at every step redrawing
 * the render texture from the untouched albedo. When the tween is done, the shared material
 * returns. Subclasses change the look through the protected hooks, and Destory must be called to
 * give the render texture back.
 */
namespace GlintDash.Creature;

/// <summary>Brings a textured part into view by redrawing its texture, a little more whole each frame.</summary>
public class DynamicDissolver : IPartFader
{
    public Color emissionColor;

    /// <summary>What shows where the part's own texture has not arrived yet.</summary>
    public Texture? texSkin;

    private protected Material _mat2Dissolver = null!;
    private protected Texture _texAlbedoMain = null!;

    private Material _matSharedBase = null!;
    private Renderer _render = null!;
    private RenderTexture? _rtex4Dissover;
    private Tween _tlDissolver;
    private float _duration;
    private Ease _ease;

    public void Init(Renderer render, float duration, Ease ease)
    {
        _render = render;
        _duration = duration;
        _ease = ease;
        _matSharedBase = render.Material;
        // The copy must exist before the two hooks run, since both write to it, and it keeps other
        // users of the shared material unaffected.
        _mat2Dissolver = _matSharedBase.Copy();
        InitDissolverMat();
        InitTexture();
    }

    public virtual void OnFadeIn() => PlayDissolver(revert: false);

    /// <summary>The part goes at once; the dissolve runs out unseen.</summary>
    public virtual void OnFadeOut(Action? completion)
    {
        PlayDissolver(revert: true);
        completion?.Invoke();
    }

    public virtual void Destory()
    {
        // Stopped first, so that no later step draws into a texture already given back.
        _tlDissolver.Stop();
        _rtex4Dissover?.GiveBack();
        _rtex4Dissover = null;
    }

    protected virtual void InitDissolverMat()
    {
        _mat2Dissolver.Blend = BlendMode.Alpha;
        _mat2Dissolver.WritesDepth = false;
        _mat2Dissolver.Order = 1;
    }

    protected virtual void InitTexture()
    {
        if (_rtex4Dissover is null)
        {
            // The albedo is remembered before the copy's texture is replaced; otherwise each
            // redraw would read from its own target.
            _texAlbedoMain = _mat2Dissolver.Texture!;
            _rtex4Dissover = RenderTexture.Borrow(_texAlbedoMain.Width, _texAlbedoMain.Height);
            World.Current.Platform.Graphics.Blit(_texAlbedoMain, _rtex4Dissover);
            _mat2Dissolver.Texture = _rtex4Dissover;
        }
    }

    protected virtual void PlayDissolver(bool revert)
    {
        _render.Material = _mat2Dissolver;
        _tlDissolver.Stop();
        (float from, float to) = revert ? (1, PartFaderUtils.FaintAlpha) : (PartFaderUtils.FaintAlpha, 1f);
        _tlDissolver = Tween.Value(this, from, to, _duration, static (fader, alpha) => fader.UpdateAlpha(alpha))
            .Eased(_ease)
            .WhenDone(this, static fader => fader._render.Material = fader._matSharedBase);
    }

    protected virtual void UpdateAlpha(float alpha) =>
        QorBluskUtils.Dissolver(_rtex4Dissover!, _texAlbedoMain, alpha, texSkin);
}
