namespace GlintDash.Framework;

/// <summary>
/// Grades colours by lookup tables. A table is 8 x 4 tiles of 32 x 32 pixels, read from the top left: blue picks the
/// tile, red the column and green the row.
/// </summary>
public static class LUtFilter
{
    internal const string MaterialResource = "Material/LUtFilterMatTmp";
    internal const string BundlePath = GamePath.BUNDLE_DIR + "lut";
    internal const int Levels = 32;
    internal const int TilesAcross = 8;
    internal const int TilesDown = Levels / TilesAcross;

    public static readonly IReadOnlyList<string> LUtNames =
        ["Normal", "Contrail 35", "Cubicle 99", "Paladin 1875", "Teigen 28", "Vireo 37", "Zeke 39"];

    private static readonly List<Material> _lstMatReuse = [];
    private static readonly Dictionary<LUT_TYPE, Texture?> _tables = [];
    private static Material? _matTmp;
    private static Bundle? _abLUt;

    /// <summary>Loads the tables, and answers whether they are there.</summary>
    public static void AsyncInitResource(DelegateDef.calleeBool2Void calleeComplete)
    {
        if (_abLUt is not null)
        {
            calleeComplete(true);
            return;
        }

        PelkinAssetUtil.FetchABFromLocal(
            BundlePath, bundle => calleeComplete((_abLUt = bundle) is not null), packWithApp: true);
    }

    public static Material PopMat(LUT_TYPE type)
    {
        _matTmp ??= Resources.Load<Material>(MaterialResource)!;
        Material mat = _lstMatReuse.FirstOrDefault() ?? _matTmp.Copy();
        _lstMatReuse.Remove(mat);
        AsymbleMat(mat, type);
        return mat;
    }

    public static void PushMat(Material? mat)
    {
        if (mat is not null)
        {
            _lstMatReuse.AddSole(mat);
        }
    }

    /// <summary>Sets a material to a grade. It does nothing until the tables are loaded.</summary>
    public static void AsymbleMat(Material mat, LUT_TYPE type)
    {
        if (_abLUt is null)
        {
            return;
        }

        Texture? table = type == LUT_TYPE.NONE ? null : TableOf(type, _abLUt);
        mat.Set("_LUtTex", table);
        mat.Set("_Intensity", table is null ? 0 : 1);
        mat.Set("_FlipIdx", 0);
    }

    public static string FetchFilterName(LUT_TYPE type) => LUtNames[(int)type].Split(' ')[0];

    /// <summary>Grades one colour without the graphics device.</summary>
    public static Color LUtColorMix(Color col, Texture txLUt, float intensity)
    {
        var table = PixelGrid.Of(txLUt);
        Vector4 level = Vector4.Clamp(col.Vector, Vector4.Zero, Vector4.One) * (Levels - 1);
        var graded = Vector4.Lerp(Sample((int)level.Z), Sample((int)MathF.Ceiling(level.Z)), level.Z % 1);
        return Color.Mix(col, Color.From(graded), intensity);

        Vector4 Sample(int tile) => table.Blend(
            tile % TilesAcross * Levels + level.X, txLUt.Height - 1 - (tile / TilesAcross * Levels + level.Y));
    }

    internal static string FileOf(LUT_TYPE type) => LUtNames[(int)type] + ".png";

    private static Texture? TableOf(LUT_TYPE type, Bundle bundle) => _tables[type] =
        _tables.GetValueOrDefault(type) ?? PelkinAssetUtil.GenTex(bundle.Read(FileOf(type)), needZabo: false);
}
