/*
 * Adds the coat's texture, placement, colour and ratio to what the base class writes for the mask,
 * all into the same material before a blit.
 */
namespace GlintDash.UI;

/// <summary>A mask that also coats the widget with a texture and a colour.</summary>
public sealed class TintMaskFilter()
    : AlphaMaskFilter(MatBlitFilterPaintingId.TintMaskId, QorMatFilterPath.TINT_MASK_MAT)
{
    public Vector2 tilingTint { get; set => Change(ref field, value); } = Vector2.One;

    public Vector2 offsetTint { get; set => Change(ref field, value); }

    /// <summary>
    /// Null may be set but is never returned: the getter gives a clear texture instead.
    /// </summary>
    [AllowNull]
    public Texture texTint { get => field ?? QorBluskTex.texEmpty; set => Change(ref field, value); }

    public Color tintColor { get; set => Change(ref field, value); } = Color.White;

    /// <summary>
    /// Has no store of its own: setting 0.5 replaces tintColor by the same colour at half opacity.
    /// </summary>
    public float tintAlpha { get => tintColor.A; set => tintColor = tintColor.WithAlpha(value); }

    public float ratio4TintTex { get; set => Change(ref field, value); } = 1;

    protected override void WriteProperties(Material material)
    {
        base.WriteProperties(material);
        material.Place("_TintTex", tilingTint, offsetTint);
        material.Set("_TintTex", texTint);
        material.Set("_TintColor", tintColor);
        material.Set("_TintRatio", ratio4TintTex);
    }

    /// <summary>
    /// Lets go of the coat's texture only; the other settings stay for a later target.
    /// </summary>
    protected override void DisposeFilter() => texTint = null;
}
