/*
 * Passes tint, placement and cloth to the material before a blit, whenever a setting has changed
 * since the last one. The cloth alone has its own flag, because writing an unset, null texture
 * would wipe out the one the material came with.
 */
namespace GlintDash.UI;

/// <summary>Makes a widget look printed on cloth.</summary>
public sealed class FabricPrintFilter()
    : MatBlitFilter(MatBlitFilterPaintingId.FabricPrintId, QorMatFilterPath.FABRIC_PRINT_MAT)
{
    private bool _isFabricChanged;

    /// <summary>Until it is set, the material's own cloth is used.</summary>
    public Texture? texFabric
    {
        get;
        set
        {
            Change(ref field, value);
            _isFabricChanged = true;
        }
    }

    public Color tintColor { get; set => Change(ref field, value); } = Color.White;

    public Vector2 tiling { get; set => Change(ref field, value); } = Vector2.One;

    public Vector2 offset { get; set => Change(ref field, value); }

    protected override void WriteProperties(Material material)
    {
        material.Place("_TintTex", tiling, offset);
        material.Set("_TintColor", tintColor);
        if (_isFabricChanged)
        {
            _isFabricChanged = false;
            material.Set("_TintTex", texFabric);
        }
    }

    /// <summary>
    /// The order matters: the setter of texFabric raises the flag, which is then lowered again.
    /// </summary>
    protected override void DisposeFilter() => (texFabric, _isFabricChanged) = (null, false);
}
