namespace GlintDash.Factory;

/// <summary>What the record store keeps of the electric van.</summary>
public sealed class ElectricCarRecord
{
    public string id = RecordKey.MACHINE_ELECTRICCAR;
    public bool isUnlock;
    public int stage;

    /// <summary>Coins paid into the pad in total.</summary>
    public int spend;

    /// <summary>The share of the pad's current price that is paid.</summary>
    public float schedule;

    /// <summary>The load, by the name of each kind.</summary>
    public Dictionary<string, int> dicKnapsack = [];

    internal static ElectricCarRecord Live =>
        IdleInfoManager.Inst.GetRecord<ElectricCarRecord>(RecordKey.MACHINE_ELECTRICCAR);
}
