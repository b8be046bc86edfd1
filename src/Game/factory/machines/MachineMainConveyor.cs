namespace GlintDash.Factory;

/// <summary>
/// A conveyor line. Its stations are bought one after the other, and each makes its main belt longer.
/// </summary>
public sealed class MachineMainConveyor : Component
{
    public const string StageNumber = "Stage";

    public string id = "";

    /// <summary>Its <see cref="MachineRecord.nextStage"/> is the number of stations bought.</summary>
    public MachineRecord record = null!;
    public Animator animator = null!;

    internal List<MachineConveyor> _lstConveyors = [];

    public bool IsComplete => MachineRecords.Of(id).nextStage >= _lstConveyors.Count;

    public void SetMachineStage(int index)
    {
        if (animator.Number(StageNumber) >= index)
        {
            return;
        }

        animator.SetNumber(StageNumber, index);
        if (record.nextStage < index)
        {
            record.nextStage = index;
            ShowStations();
            Save();
        }

        // From the top, so that all stations run in step.
        foreach (Animator below in Object.GetAllInChildren<Animator>().Where(below => below != animator))
        {
            below.Play(below.State);
        }
    }

    /// <summary>A developer's shortcut to a line of three stations.</summary>
    public void TestDataInit()
    {
        Init();
        record.nextStage = 3;
        Save();
        Init();
    }

    protected override void OnStart() => Init();

    private void Init()
    {
        record = MachineRecords.Of(id);
        record.nextStage = ProgressRepair.InRange($"stage of {id}", record.nextStage, 0, _lstConveyors.Count);
        for (int i = 0; i < _lstConveyors.Count; i++)
        {
            if (i < record.nextStage)
            {
                _lstConveyors[i].ManuallySetUnlock();
            }

            _lstConveyors[i].MachineInit();
        }

        ShowStations();
    }

    /// <summary>Those that are bought, and the next one for its pad.</summary>
    private void ShowStations()
    {
        for (int i = 0; i < _lstConveyors.Count; i++)
        {
            _lstConveyors[i].Object.IsActive = i <= record.nextStage;
            if (i < record.nextStage)
            {
                _lstConveyors[i].bypassBelt.AddMainBeltLength();
            }
        }
    }

    private void Save() => IdleInfoManager.Inst.SetRecord(id, record);
}
