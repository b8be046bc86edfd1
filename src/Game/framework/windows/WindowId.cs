namespace GlintDash.Framework;

/// <summary>Names every window. Only those that WinTool registers can be opened.</summary>
public enum WindowId
{
    FULL_ROOT,
    PRELOAD,
    ASK,
    CONFIRM,
    FLASH_TIP,
    WIN_SWEEP,
    LOBBY,
    GAME_PLAY,
    DIFF_SETTLE,
    DIFF_FAIL,
    PAUSE,
    SETTING,
    MAIN,
    BOXS_RWD,
    RATE_US,
    FULL_TIPS,
    TOUCH_BLOCK,
    MORE_COIN_ASK,
    SETTLE,
    NEW_SETTLE,
    HAT,
    IDLE_MAIN,
    IDLE_SETTLE,
    IDLE_LOADING,
    IDLE_OFFLINE,
    IDLE_SETTINGS,
    IDLE_CHEAT,
    IDLE_POPUP,
}
