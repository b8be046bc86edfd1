namespace GlintDash.Factory;

/// <summary>What the record store keeps of a machine, a station or a whole line of the conveyor map.</summary>
public sealed class MachineRecord
{
    public string recordId = "";
    public bool isUnlock;

    /// <summary>A machine's upgrade stage; for a line, the number of its stations bought.</summary>
    public int nextStage;

    /// <summary>Coins paid into the pad in total. Rebuilt from the stage and the schedule at every start.</summary>
    public int coinSpend;

    /// <summary>Gene units held.</summary>
    public int stuffCount;

    /// <summary>Finished items waiting on the output slots.</summary>
    public int outputCount;

    /// <summary>The share of the pad's current stage that is paid, from 0 to 1.</summary>
    public float schedule;

    /// <summary>Coins still missing in the pad's current stage.</summary>
    public int leftMoney;

    public MachineRecord()
    {
    }

    public MachineRecord(string recordId) => this.recordId = recordId;
}
