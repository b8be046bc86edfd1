namespace GlintDash.UI;

/// <summary>Masks a holder by the picture of another widget, whose place is taken in the holder's space.</summary>
public sealed class ObjAlphaMaskFilter()
    : AlphaMaskFilter(MatBlitFilterPaintingId.ObjMaskHolderId, QorMatFilterPath.ALPHA_MASK_MAT)
{
    // A clear rim, which is what the holder sees of the mask everywhere beyond it.
    private const float MaskMargin = 1;

    private Widget? _objMask;

    public void BlitMask(Widget holder, Widget objMask)
    {
        DisposeFilter();
        _objMask = objMask;
        objMask.Moved += PlaceMask;
        objMask.Painting.Enter(MatBlitFilterPaintingId.ObjMaskId, MaskMargin);
        objMask.Painting.Painted += OnMaskPainted;
        BlitTarget(holder);
    }

    protected override void DisposeFilter()
    {
        if (_objMask is not null)
        {
            _objMask.Moved -= PlaceMask;
            _objMask.Painting.Leave(MatBlitFilterPaintingId.ObjMaskId);
            _objMask.Painting.Painted -= OnMaskPainted;
            _objMask = null;
        }
    }

    private void OnMaskPainted(RenderTexture painted)
    {
        texAlpha = painted;
        PlaceMask();
    }

    private void PlaceMask()
    {
        var mask = new Rect(_objMask!.TopLeft, _objMask.Size);
        QorTexSTUtils.CalSubObjCor2ST(new Rect(default, target!.Size), mask, out Vector2 shift, out Vector2 scale);
        (offset, tiling) = (shift, scale);
    }
}
