/*
 * Each value is matched exactly against the code of a configured scene when ADSceneBase looks up a
 * placement, so a value changed on one side only finds nothing, and loading or showing it does
 * nothing.
 */
namespace GlintDash.Services;

/// <summary>The places in the game that can show an ad, as "cfg/AdCfg" names them.</summary>
public static class AdSceneName
{
    public const string SCN_BANNER = "scn_banner";
    /// <summary>
    /// AdLabor keeps this one loaded from its ticker and again after each close, and ItstJoinGame
    /// shows it.
    /// </summary>
    public const string SCN_INSERT_GAME_START = "scn_insert_game_start";
    public const string SCN_VIDEO_HAT = "scn_video_hat";
    public const string SCN_VIDEO_SKIN = "scn_video_skin";
    public const string SCN_VIDEO_SETTLE = "scn_video_settle";
    public const string SCN_VIDEO_OFFLINE = "scn_video_offline";
    public const string SCN_VIDEO_PLAYERUP = "scn_video_playerup";
    public const string SCN_VIDEO_SELLUP = "scn_video_sellup";
    public const string SCN_VIDEO_AUTOUP = "scn_video_autoup";
    public const string SCN_VIDEO_MONEY = "scn_video_money";
    public const string SCN_VIDEO_CLOCK = "scn_video_clock";
    public const string SCN_VIDEO_SHOE = "scn_video_shoe";
    public const string SCN_VIDEO_X2MONEY = "scn_video_x2money";

    // Nothing shows these.
    public const string SCN_INSERT_START = "scn_insert_start";
    public const string SCN_NATIVE_SETTLE = "scn_native_settle";
    public const string SCN_INSERT_NOCD = "scn_insert_nocd";
    public const string SCN_VIDEO_POWER = "scn_video_power";
    /// <summary>
    /// AdLabor.CheckHitVideo does load this one.
    /// </summary>
    public const string SCN_VIDEO_HINT = "scn_video_hint";
    public const string SCN_VIDEO_TIME = "scn_video_time";
    public const string SCN_VIDEO_KEYS = "scn_video_keys";
    /// <summary>
    /// The value lacks the "home" of the constant's name; the lookup goes by the value.
    /// </summary>
    public const string SCN_VIDEO_HOME_ASK = "scn_video_ask";
}
