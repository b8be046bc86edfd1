/*
 * Holds the mask's texture and placement, and writes them to the material at the next paint after
 * one is set. Subclasses pass their own painting id and material through the protected
 * constructor.
 */
namespace GlintDash.UI;

/// <summary>Shows a widget only where a texture is opaque or, reversed, only where it is clear.</summary>
public class AlphaMaskFilter : MatBlitFilter
{
    public AlphaMaskFilter()
        : this(MatBlitFilterPaintingId.AlphaMaskId, QorMatFilterPath.ALPHA_MASK_MAT)
    {
    }

    protected AlphaMaskFilter(int reqPaintingId, string matPath)
        : base(reqPaintingId, matPath)
    {
    }

    public Vector2 tiling { get; set => Change(ref field, value); } = Vector2.One;

    public Vector2 offset { get; set => Change(ref field, value); }

    public Texture? texAlpha { get; set => Change(ref field, value); }

    public bool isReverse { get; set => Change(ref field, value); }

    protected override void WriteProperties(Material material)
    {
        material.Place("_AlphaTex", tiling, offset);
        // The material's flag runs opposite to the property: 1 is the plain mask, 0 the reversed
        // one.
        material.Set("_Reverse", isReverse ? 0 : 1);
        material.Set("_AlphaTex", texAlpha);
    }
}
