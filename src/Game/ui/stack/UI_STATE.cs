namespace GlintDash.UI;

/// <summary>What analytics is told the player looks at when no window is up.</summary>
public enum UI_STATE
{
    NONE,
    PRELOAD,
    HOME,
    SETTING,
    DAILY,
    STATIC,
    GAME,
    PACK,
    PICTURE,
    FLIP,
    PACK_DETAIL,
}
