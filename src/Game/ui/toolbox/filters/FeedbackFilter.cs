/*
 * Each blitted picture is copied into a cache, which WriteProperties gives to the material for the
 * next paint; before the first there is a clear texture instead.
 */
namespace GlintDash.UI;

/// <summary>A filter whose material is handed the result of its previous paint.</summary>
public abstract class FeedbackFilter(int reqPaintingId, string matPath) : MatBlitFilter(reqPaintingId, matPath)
{
    private RenderTexture? _cache;

    public override void UpdateTarget(Widget objTgt)
    {
        // Drops the old widget's picture, and the handler too, which would otherwise be added
        // twice.
        DisposeFilter();
        base.UpdateTarget(objTgt);
        OnRendered += Remember;
    }

    protected virtual void Remember(RenderTexture painted) => Change(ref _cache, painted.CopyInto(_cache));

    protected void Forget()
    {
        _cache?.Release();
        Change(ref _cache, null);
    }

    protected override void WriteProperties(Material material) =>
        material.Set("_OtherTex", _cache ?? QorBluskTex.texEmpty);

    protected override void DisposeFilter()
    {
        Forget();
        OnRendered -= Remember;
    }
}
