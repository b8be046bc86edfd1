/*
 * Supplies the event names that ADUnitBase hands to ADUtil.calleeADDataCollect for requests,
 * loads, errors, shows, clicks, closes and payments; changing a text changes the name under which
 * the collector receives that event.
 */
namespace GlintDash.Services;

/// <summary>The names of the analytics events of ad units.</summary>
public static class AD_UNIT_EVT
{
    public const string REQUEST = "ad_request";
    public const string ERROR = "ad_error";
    public const string LOADED = "ad_loaded";
    public const string SHOWED = "ad_showed";
    public const string CLICK = "ad_clicked";
    public const string THROTTLE = "ad_throttle";
    public const string CLOSE = "ad_close";
    public const string CHECK = "ad_check";
    public const string PAID = "ad_paid";
    public const string SCENE_SHOW = "ad_scene_show";
    public const string NATIVE_INTERSTITIAL_TRAP = "ad_native_insert_trap";
}
