namespace GlintDash.Factory;

/// <summary>
/// The first machine of the line: it keeps the genes it is given as a stock of units and turns them into boxes, for
/// the player's tray at first and for the belt once the first station stands. Each upgrade unlocks a body part.
/// </summary>
public sealed class MachineGene2Box : MachineBase
{
    public const string WorkFlag = "isWork";

    /// <summary>The label counts the stock in pairs of units.</summary>
    private const int UnitsPerShown = 2;

    public static MachineGene2Box? inst;

    public MachineConfig machineConfigTable = null!;

    /// <summary>The output slots while the line is locked, and those once it is not.</summary>
    public List<Transform> lstLock = [];
    public List<Transform> lstUnlock = [];
    public BaseConveyorBelt conveyorBelt = null!;
    public SceneObject outputZoneModel = null!;

    internal ShowTip _showTip = null!;
    internal SceneObject _model = null!;
    internal Vector3TweenParameter _scaleTween = new();
    internal TankConfig _tankConfig = null!;
    internal AudioSource _audio = null!;
    internal Animator _animator = null!;
    internal Receiver _receiver = null!;
    internal TimingCreateToPoint _timingCreator = null!;
    internal TimerProgressSlider? _progressSlider;

    private readonly List<Transform> _waitingBoxes = [];

    private MachineStageConfig Stage => StageBack(0);

    /// <summary>The gene units per box, so many stages back; never further back than the first.</summary>
    public int GetSpendCount(int count) => StageBack(count).stuffSpend;

    public override void MachineInit()
    {
        base.MachineInit();
        _timingCreator.creator.createPref = machineConfigTable.outputPref;
        _timingCreator.InitPrefabs(record.outputCount);
        SetTimer();
        UpdateLabels();
    }

    /// <summary>The pad also calls this at a load whose total ends a stage; the stage is then saved already.</summary>
    public override void MachineUpgrade()
    {
        if (record.nextStage == _upgradedSystem.stage)
        {
            return;
        }

        Message.Send(MsgType.GAME_IDLE_TANK_UPSTAGE);
        base.MachineUpgrade();
        SetTimer();
        _animator.IsEnabled = false;
        _model.Transform.Swell(_scaleTween.value, _scaleTween.duration).Eased(_scaleTween.ease)
            .WhenDone(_animator, static animator => animator.IsEnabled = true);
    }

    protected override void OnCreate()
    {
        inst = this;
        _receiver.onDepositComplete += StuffAdd;
        _timingCreator.onCreateEnd += StuffReduce;
        _progressSlider?.SetTimer(_timingCreator.timer);
    }

    protected override void OnStart()
    {
        // Parts that were unlocked elsewhere count as upgrades; the first of the list comes with the game.
        dataID = RecordKey.Machine_GeneToBox;
        record = MachineRecords.Of(dataID);
        int unlockedParts = _tankConfig.lstGeneItem.Count(item => IdleInfoManager.Inst.PartIsUnlock(item.partName));
        record.nextStage = Math.Max(record.nextStage, unlockedParts - 1);
        MachineInit();
    }

    protected override void OnFrame()
    {
        if (MachineRecords.IsUnlocked(RecordKey.Machine_BoxToBall_1))
        {
            SwitchOutputToBelt();
        }

        bool isWorking = record.stuffCount >= Stage.stuffSpend && _timingCreator.HasFreeSlot;
        _timingCreator.creator.isCreate = isWorking;
        _timingCreator.timer.SetTiming(isWorking);
        _animator.SetFlag(WorkFlag, isWorking);
        _audio.Hum(SoundCache.m1Run, isWorking);
    }

    protected override void OnDestroy()
    {
        _receiver.onDepositComplete -= StuffAdd;
        _timingCreator.onCreateEnd -= StuffReduce;
        inst = null;
    }

    private MachineStageConfig StageBack(int count) =>
        machineConfigTable.lstStage[Math.Max(_upgradedSystem.stage - count, 0)];

    private void SetTimer()
    {
        _timingCreator.timer.SetStayTiming(Stage.createSpeed, 0);
        _timingCreator.timer.SetSpacingTime(Stage.createSpeed);
    }

    private void UpdateLabels()
    {
        _showTip.SetTipText(record.stuffCount / UnitsPerShown);
        _upgradedSystem.SetUpgradeTip(GameText.TIPS_IDLE_1);
    }

    /// <summary>Boxes that find no room on the belt wait on the tray, which stays until the last has joined.</summary>
    private void SwitchOutputToBelt()
    {
        int joined = conveyorBelt.SetInitAdd(lstLock.Occupants(_waitingBoxes));
        if (joined > 0)
        {
            record.outputCount -= joined;
            ModifiedData();
        }

        outputZoneModel.IsActive = joined < _waitingBoxes.Count;
        _timingCreator.SetListVacancyPoint(lstUnlock);
    }

    private void StuffAdd()
    {
        record.stuffCount += machineConfigTable.stuffConvert;
        ModifiedData();
        UpdateLabels();
    }

    private void StuffReduce()
    {
        if (record.stuffCount >= Stage.stuffSpend)
        {
            record.stuffCount -= Stage.stuffSpend;
        }

        if (conveyorBelt.PropAt(0) is { } box)
        {
            conveyorBelt.ForcedToJoin(box, box.Parent);
        }
        else
        {
            record.outputCount++;
        }

        ModifiedData();
        UpdateLabels();
    }
}
