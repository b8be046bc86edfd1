namespace GlintDash.UI;

/// <summary>Breaks a widget up into squares.</summary>
public sealed class MosaicFilter() : MatBlitFilter(MatBlitFilterPaintingId.MosaicMaskId, QorMatFilterPath.MOSAIC_MAT)
{
    /// <summary>The width of a square, were the widget <see cref="designSize"/> large.</summary>
    public float mosaic { get; set => Change(ref field, value); } = 16;

    public Vector2 designSize { get; set => Change(ref field, value); } = new(256);

    protected override void WriteProperties(Material material)
    {
        material.Set("_TexSize", new Vector4(designSize, 0, 0));
        material.Set("_SquareWidth", mosaic);
    }
}
