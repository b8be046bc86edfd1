namespace GlintDash.Framework;

/// <summary>The player record: what passes between the runner and the factory.</summary>
public sealed class GameInfo
{
    /// <summary>How many times the idle scene was left.</summary>
    public int idleStage;

    /// <summary>Rewards won in the runner that wait to appear in the factory.</summary>
    public int rewardCount;

    /// <summary>Coins collected in the current run.</summary>
    public int parkourCount;

    /// <summary>The level of the creature being grown, which picks the course.</summary>
    public int morvidLevel = 1;

    /// <summary>The rank in the last run; 0 for none.</summary>
    public int parkourRank;

    /// <summary>A body part was just unlocked and its window is due.</summary>
    public bool justUnlock;

    /// <summary>Unix seconds when the player last left the game.</summary>
    public uint offlineTimestamp;

    public bool usedOffline;

    /// <summary>The body part being grown.</summary>
    public PartInfo? presentPart;

    public int playRunGameCount;

    /// <summary>A run has been finished and its reward not yet paid.</summary>
    public bool rewardOwed;
}
