/*
 * These paths go to Resources.Load as they stand, so each must match its resource's name, odd
 * spellings included.
 */
namespace GlintDash.UI;

/// <summary>Where the filters' materials lie among the resources.</summary>
public static class QorMatFilterPath
{
    public const string DISTRUB_MAT = "Materials/Disturber";
    public const string DISTORTER_MAT = "Materials/Distorter";
    public const string ALPHA_MASK_MAT = "Materials/AlphaMasker";
    public const string TINT_MASK_MAT = "Materials/TintMasker";
    public const string FABRIC_PRINT_MAT = "Materials/FabricPrinter";
    /// <summary>
    /// AfterimageFilter and QorBluskBliter both use it, each on its own copy.
    /// </summary>
    public const string TEX_MIX_MAT = "Materials/TexMixer";
    public const string TEX_ADD_MAT = "Materials/TexAdd";
    public const string MOSAIC_MAT = "Materials/Mosaicor";
}
