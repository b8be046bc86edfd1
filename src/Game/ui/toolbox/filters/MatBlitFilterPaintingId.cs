namespace GlintDash.UI;

/// <summary>The number under which each kind of filter asks for a widget's painting mode.</summary>
public static class MatBlitFilterPaintingId
{
    public const int DisturbId = 2048;
    public const int ObjMaskHolderId = 2049;
    public const int ObjMaskId = 2050;
    public const int AlphaMaskId = 4096;
    public const int TintMaskId = 8192;
    public const int FabricPrintId = 16384;
    public const int AfterimagePrintId = 32768;
    public const int ResiduePrintId = 65536;
    public const int MosaicMaskId = 131072;
}
