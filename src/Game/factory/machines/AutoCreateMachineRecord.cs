namespace GlintDash.Factory;

/// <summary>What the record store keeps of the automatic gene creator.</summary>
public sealed class AutoCreateMachineRecord
{
    public string id = RecordKey.Machine_AutoCreate;
    public bool isUnlock;
    public int stage;

    /// <summary>Coins paid into the pad in total.</summary>
    public int spend;

    /// <summary>Genes lying on the slots.</summary>
    public int createCount;

    /// <summary>The share of the pad's current price that is paid.</summary>
    public float schedule;

    /// <summary>The production timer's count.</summary>
    public float createTime;
    public int leftMoney;
}
