namespace GlintDash.Factory;

/// <summary>
/// The automatic gene creator: it fills its tray with genes, also for the time the player spends racing.
/// </summary>
public class AutoCreateMachine : Component
{
    public const string CreateFlag = "IsCreate";
    public const string UnlockTrigger = "IsUnlock";

    /// <summary>A count beyond any timing, so that the first genes come at once.</summary>
    private const float Overdue = 399;
    private const float BounceSize = 0.2f;
    private const float BounceSeconds = 0.2f;

    public AutoCreateMachineRecord record = null!;

    /// <summary>Genes per cycle, by stage.</summary>
    internal List<int> _lstOnceCreateCount = [];
    internal TimingCreateToPoint _timerCreator = null!;
    internal UpgradedSystem _upgradedSystem = null!;
    internal SceneObject _machineObj = null!;

    /// <summary>What bounces at an upgrade.</summary>
    internal Transform _meshRenderer = null!;
    internal Animator _animator = null!;
    internal BarRenderer _slider = null!;

    public int GeneCount => _timerCreator.OccupiedSlots;

    private TimerTrigger Timer => _timerCreator.timer;

    public virtual void MachineInit()
    {
        record = IdleInfoManager.Inst.GetRecord<AutoCreateMachineRecord>(RecordKey.Machine_AutoCreate);
        _upgradedSystem.Resume(
            ref record.spend, record.isUnlock, record.stage, record.schedule, MachineUnlock, MachineUpgrade,
            MachineCost);
        SavePad();
    }

    public virtual void MachineCost()
    {
        if (_upgradedSystem.TryPayStep(ref record.spend))
        {
            SavePad();
        }
    }

    public virtual void MachineUnlock()
    {
        if (!record.isUnlock)
        {
            record.isUnlock = true;
            Save();
            Timer.SetTime(Overdue);
        }

        ShowStage();
        _timerCreator.creator.SetCreate(PrefabsCreator.Unlimited, isCreate: true);
        _animator.Fire(UnlockTrigger);
    }

    public virtual void MachineUpgrade()
    {
        if (record.stage != _upgradedSystem.stage)
        {
            record.stage = _upgradedSystem.stage;
            _meshRenderer.Swell(new Vector3(BounceSize), BounceSeconds);
            ShowStage();
            Save();
        }
    }

    public void ResetRecord()
    {
        record = new AutoCreateMachineRecord();
        Save();
    }

    protected override void OnCreate() => Message.AddListener(MsgType.GAME_IDLE_READ_ARCHIVE, OnReadArchive);

    protected override void OnStart()
    {
        MachineInit();
        BackstageCreate();
        _timerCreator.InitPrefabs(record.createCount);
        Timer.SetTime(record.createTime);
        ShowStage();
    }

    // Late, so that the record holds the genes that were made or taken in this very frame.
    protected override void OnLateFrame()
    {
        record.createTime = Timer.time;
        record.createCount = GeneCount;
        Save();

        bool hasRoom = _timerCreator.HasFreeSlot;
        Timer.SetTiming(hasRoom);
        _animator.SetFlag(CreateFlag, hasRoom);
        _slider.Object.IsActive = hasRoom;
        _slider.Fraction = Timer.progress;
    }

    protected override void OnDestroy() => Message.RemoveListener(MsgType.GAME_IDLE_READ_ARCHIVE, OnReadArchive);

    /// <summary>One gene for each cycle spent away, whatever the stage and the production speed.</summary>
    private void BackstageCreate()
    {
        int room = Math.Max(_timerCreator.lstPoint.Count - record.createCount, 0);
        record.createCount += Math.Min(room, (int)(IdleManager.Inst.unloadTime / Timer.spacingTime));
    }

    private void ShowStage()
    {
        _machineObj.IsActive = _upgradedSystem.unlockState;
        _timerCreator.SetOnceCreateCount(_lstOnceCreateCount[_upgradedSystem.stage]);
    }

    private void SavePad()
    {
        record.schedule = _upgradedSystem.schedule;
        record.leftMoney = _upgradedSystem.LeftMoney;
        Save();
    }

    private void Save() => IdleInfoManager.Inst.SetRecord(RecordKey.Machine_AutoCreate, record);

    /// <summary>The restored record must not be overwritten with what this scene still shows.</summary>
    private void OnReadArchive(object? payload) => IsEnabled = false;
}
