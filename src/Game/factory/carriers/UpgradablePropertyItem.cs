namespace GlintDash.Factory;

/// <summary>One upgradable property with its prices and values. Stages count from 1.</summary>
public sealed class UpgradablePropertyItem
{
    /// <summary>The text key of its name, which also tells the properties apart.</summary>
    public string tipText = "";
    public Texture? icon;

    /// <summary>Entry s is the price of going from stage s to the next, so entry 0 is never paid.</summary>
    public List<int> stageCost = [];

    /// <summary>Entry s - 1 is the value at stage s.</summary>
    public List<float> stageProperty = [];

    /// <summary>A working copy: the owner fills it in for the upgrade panel, which raises it.</summary>
    public int stage = -1;
}
