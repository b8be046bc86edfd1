namespace GlintDash.Framework;

/// <summary>The ids of the <see cref="Message"/> bus, each with its payload where it has one.</summary>
public enum MsgType
{
    /// <summary>A mode's scene has loaded.</summary>
    LOBBY_MAIN_OPEN = 1,

    /// <summary>The app platform has finished its dependency check.</summary>
    LOBBY_THIRD_INIT_COMPLETE = 2,

    /// <summary>bool: whether a rewarded video is ready.</summary>
    AD_VIDEO_STATE_CHANGE = 3,

    /// <summary>The player's runner has crossed the finish line.</summary>
    FRANK_FINAL = 4,

    /// <summary>int: the change of <see cref="GameModel.coin"/>.</summary>
    COIN_CHANGE = 5,

    /// <summary>FrankHat: the hat now worn.</summary>
    HAT_CHANGE = 6,

    ADMOB_INIT_COMPLETE = 7,

    GAME_SCENE_UNLOAD = 8,

    GAME_IDLE_DEVICE_UPGRADE = 9,

    /// <summary>The <see cref="StuffType"/> whose count changed, or false when a spend was refused.</summary>
    GAME_IDLE_STUFF_COST = 10,

    /// <summary>The runner has picked up a coin.</summary>
    GAME_IDLE_COLLECT = 11,

    /// <summary>MergePartName: the body part unlocked.</summary>
    GAME_IDLE_UNLOCKPART = 12,

    /// <summary>Asks the item stack to drop what it holds.</summary>
    GAME_IDLE_STUFF_CLEAR = 13,

    /// <summary>bool: true pauses the factory, false resumes it.</summary>
    GAME_IDLE_PAUSE = 14,

    /// <summary>The gene-to-box machine was upgraded.</summary>
    GAME_IDLE_TANK_UPSTAGE = 15,

    /// <summary>Asks the idle HUD for its machine tip.</summary>
    GAME_IDLE_MACHINE_TIPS = 16,

    /// <summary>The box collider that the guide's arrow points at, or null to hide the arrow.</summary>
    GAME_IDLE_GUIDE_ARROW = 17,

    /// <summary>Null when a machine was unlocked; from the settle window, false as it shows and true after.</summary>
    GAME_IDLE_UNLOCK_MACHINE = 18,

    /// <summary>Vector3: where a machine, producer or desk was unlocked.</summary>
    GAME_IDLE_UNLOCK_MACHINE_POSITION = 19,

    /// <summary>The progress of a scene load has moved on.</summary>
    GAME_IDLE_LOADING_UPDATE = 20,

    /// <summary>The player took or gave something.</summary>
    GAME_IDLE_PLAYER_PICK = 21,

    /// <summary>ProductType: what the upgraded producer makes.</summary>
    GAME_IDLE_PRODUCER_UPGRADE = 22,

    /// <summary>int: the goods left behind on the old map.</summary>
    GAME_IDLE_UNLOCK_MAP = 23,

    /// <summary>int: seconds until an interstitial, or null to hide the count-down.</summary>
    GAME_IDLE_ADCOUNTDOWN = 24,

    /// <summary>The UpgradablePropertySO to show, or null to hide the upgrade panel.</summary>
    GAME_IDLE_PORPERTY_DISPLAY = 25,

    /// <summary>UpgradablePropertyItem: the upgrade bought.</summary>
    GAME_IDLE_PORPERTY_UPGREADE = 26,

    /// <summary>A developer archive has replaced the stored progress.</summary>
    GAME_IDLE_READ_ARCHIVE = 27,

    /// <summary>AdGainTrigger: the pickup that the player stepped on.</summary>
    GAME_IDLE_AD_GAIN = 28,

    /// <summary>Tells the idle HUD where the player stands.</summary>
    GAME_IDLE_PLAYER_POSITION = 29,

    /// <summary>An ad or its offer has closed.</summary>
    GAME_IDLE_AD_OVER = 30,

    /// <summary>Asks the pop-up window for its power offer.</summary>
    GAME_IDLE_POWER = 31,

    /// <summary>AdGainBuff: the buff that started.</summary>
    GAME_IDLE_BUFF_COUNTDOWN = 32,

    /// <summary>float: seconds of double coins.</summary>
    GAME_IDLE_BUFF_DOUBLECOINS = 33,
}
