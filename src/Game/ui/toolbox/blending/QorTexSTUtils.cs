namespace GlintDash.UI;

/// <summary>
/// The scale and offset that put a texture on a part of a holder. Rectangles count from the top left, as the UI does,
/// and offsets from the bottom left.
/// </summary>
public static class QorTexSTUtils
{
    public static readonly Vector2 SIZE_QOR_TEX = new(256);

    public static void CalClampTexFillSTParams(
        Vector2 sizeHolder,
        Vector2 sizeTgt,
        FillType fillType,
        Alignment alignType,
        Alignment vlignType,
        out Vector2 sizeRT,
        out Vector2 offset,
        out Vector2 tilling)
    {
        UnitCvtUtil.CalFillParams(sizeHolder, sizeTgt, fillType, alignType, vlignType, out sizeRT, out Vector2 corner);
        CalSubObjCor2ST(new Rect(default, sizeHolder), new Rect(corner, sizeRT), out offset, out tilling);
    }

    public static void CalObjCor2ST(Rect rectHolder, Rect rectTgt, out Vector2 offset, out Vector2 tilling)
    {
        CalSubObjCor2ST(rectHolder, rectTgt, out offset, out tilling);
        offset.X = Math.Abs(rectTgt.X - rectHolder.X) / rectTgt.Width;
    }

    /// <summary>For a target whose place is given in the holder's own space.</summary>
    public static void CalSubObjCor2ST(Rect rectHolder, Rect rectTgt, out Vector2 offset, out Vector2 tilling)
    {
        tilling = rectHolder.Size / rectTgt.Size;
        offset = new Vector2(-rectTgt.X, rectTgt.Max.Y - rectHolder.Max.Y) / rectTgt.Size;
    }
}
