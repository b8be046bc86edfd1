/*
 * Works out the phone maker from the device model, then picks that maker's plug-in call or a fixed
 * number. Nothing is cached here, so each read of a property repeats the search.
 */
namespace GlintDash.Services;

/// <summary>Whether the screen has a cut-out and how tall it is, which every phone maker tells differently.</summary>
public static class ThirdScreenAdaptUtil
{
    public const int StandDpi = 160;
    public const bool IsPad = false;
    public const bool IsAS = false;

    private static readonly ManufacturerType[] SearchOrder =
    [
        ManufacturerType.SAMSUNG, ManufacturerType.HUAWEI, ManufacturerType.VIVO, ManufacturerType.OPPO,
        ManufacturerType.XIAOMI,
    ];

    public enum ManufacturerType
    {
        /// <summary>
        /// Has to stay the zero value: Array.Find returns the enum's default when no maker fits.
        /// </summary>
        NONE,
        HUAWEI,
        XIAOMI,
        OPPO,
        VIVO,
        SAMSUNG,
        APPLE,
    }

    /// <summary>
    /// Takes the first name in SearchOrder that the model contains, ignoring case: a model with
    /// "vivo" in it gives VIVO.
    /// </summary>
    public static ManufacturerType manufacturer =>
        Array.Find(
            SearchOrder, maker => Device.Current.Model.Contains(maker.ToString(), StringComparison.OrdinalIgnoreCase));

    /// <summary>
    /// A failing plug-in call counts as no cut-out. CutoutSize does not ask this first, and gives
    /// 80 for OPPO regardless, so check here before using the size.
    /// </summary>
    public static bool HasCutoutInScreen => manufacturer switch
    {
        ManufacturerType.HUAWEI => PluginCall.Ask(plugins => plugins.hasNotchInScreenAtHuawei(), false),
        ManufacturerType.XIAOMI => PluginCall.Ask(plugins => plugins.hasNotchInScreenAtXiaomi(), false),
        ManufacturerType.OPPO => PluginCall.Ask(plugins => plugins.hasNotchInScreenAtOppo(), false),
        ManufacturerType.VIVO => PluginCall.Ask(plugins => plugins.hasNotchInScreenAtVivo(), false),
        _ => false,
    };

    /// <summary>In pixels.</summary>
    public static int CutoutSize => manufacturer switch
    {
        ManufacturerType.HUAWEI => PluginCall.Ask(plugins => plugins.getNotchSizeAtHuawei(), 0),
        ManufacturerType.XIAOMI => PluginCall.Ask(plugins => plugins.getNotchSizeAtXiaomi(), 89),
        ManufacturerType.OPPO => 80,
        ManufacturerType.VIVO => 32,
        _ => 0,
    };
}
