namespace GlintDash.Framework;

/// <summary>Switches that differ between builds. Only <see cref="USE_BANNER"/> changes what this game does.</summary>
public static class ABConfig
{
    public const bool PLAY_VIDEO_ON_140_CONTINUE = false;
    public const bool PRELOAD_AUTO_JOIN = false;
    public const bool FREE_INIT_PICTURE = true;
    public const bool USE_CIRRUS = true;
    public const bool CLT_ENTER_IN_MINE = false;
    public const int INIT_COIN_CNT = 125;
    public const bool NEED_VIDEO_4_DAILY = true;
    public const bool USE_LOCAL_PICTURE = true;
    public const bool USE_SHARE = false;
    public const bool USE_EXCLUSIVE_SETTLE = true;
    public const bool USE_CHALLENGE_MODE = true;

    public static bool USE_BANNER = true;
    public static bool HIDE_KEY_IN_CORRECT = true;
    public static bool JOIN_GAME_ON_FIRST_INSTALL = true;
    public static bool USE_SMOOTHING_LEVEL_DIFF;

    /// <summary>Start-up's call for a build that chooses its switches at run time. This one does not.</summary>
    public static void Init()
    {
    }
}
