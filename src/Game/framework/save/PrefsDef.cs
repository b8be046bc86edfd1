/*
 * Names the settings under which values persist between visits. Changing a string leaves the value
 * already stored under the old one unread.
 */
namespace GlintDash.Framework;

/// <summary>The keys of the game's <see cref="Preferences"/>.</summary>
public static class PrefsDef
{
    /// <summary>
    /// Holds the entire record store as one JSON text; the name also prefixes the copies set aside
    /// when a record does not parse.
    /// </summary>
    public const string IDLE_GAME_DATA = "idle_game_data";
    public const string IDLE_GAME_GUIDE = "idle_game_guide";
    public const string CUR_LV = "cur_lv";
    public const string DAILY_RESET = "daily_reset";
    /// <summary>
    /// Separate from the knapsack's money, which lives inside the record store.
    /// </summary>
    public const string COIN_CNT = "coin_cnt";
    public const string INSTALLATION_UTC = "installation_utc";
    public const string IS_SCORED = "isScored";
    public const string SKIN_MARK = "skin_mark";
    public const string HAT_MARK = "hat_mark";
    public const string HAT_WARE = "hat_ware";
    public const string ACCUMULATE_PAID = "accumulate_paid";
    public const string LANGUE_CODE = "langue_code";
    public const string SFX_MUTE = "sfx_mute";
    public const string MUSIC_MUTE = "music_mute";
    public const string VIBRATE = "vibrate";
    public const string REMOTE_NTP_SVRIDX = "remote_ntp_svridx";
    public const string SLIDE_PICTURES = "slide_pictures";
}
