namespace GlintDash.Factory;

/// <summary>What a converting machine makes, and how well at each of its stages.</summary>
public sealed class MachineConfig
{
    public string id = "";

    /// <summary>The price of a first-generation machine. The others have theirs on their pad.</summary>
    public int unlockSpend;

    /// <summary>The units that one piece of raw material adds to the stock.</summary>
    public int stuffConvert;
    public Template outputPref = null!;
    public Texture? outputIcon;
    public Texture? stuffIcon;

    /// <summary>One row for the machine as it is bought, and one for each upgrade.</summary>
    public List<MachineStageConfig> lstStage = [];
}

/// <summary>One row of a <see cref="MachineConfig"/>.</summary>
public sealed class MachineStageConfig
{
    public int stuffMaxCount;
    public int outputMaxCount;

    /// <summary>Seconds per item.</summary>
    public float createSpeed;

    /// <summary>Units per item.</summary>
    public int stuffSpend;

    /// <summary>What a first-generation machine pays for this row.</summary>
    public int coinSpend;
}
