namespace GlintDash.Factory;

/// <summary>
/// A station of a line: each cycle it turns the item at the end of its bypass belt into one on its combine belt.
/// </summary>
public sealed class MachineConveyor : MachineBase
{
    public const string WorkFlag = "IsWork";
    public const string QuickenFlag = "IsWorkQuicken";
    public const string CreateFlag = "IsCreate";

    private const float SellTipDelay = 0.5f;

    public string id = "";
    public MachineMainConveyor mainConveyor = null!;

    /// <summary>The stage that its line has reached once it is bought.</summary>
    internal int _animIndex;
    internal TimerTrigger _createTimer = null!;
    internal Template _outputCreate = null!;
    internal BypassConveyorBelt _bypassBelt = null!;
    internal CombineConveyorBelt _combineBelt = null!;
    internal Animator? _workAnimator;
    internal Animator? _createAnimator;
    internal AudioSource _audio = null!;

    private float _originSpeedCft;

    public BypassConveyorBelt bypassBelt => _bypassBelt;

    public AudioSource audio => _audio;

    private AudioClip? Hum => mainConveyor.id == RecordKey.Machine_BoxToBall ? SoundCache.m2Run : SoundCache.m3Run;

    public override void MachineInit()
    {
        dataID = id;
        mainConveyor = Object.GetInParents<MachineMainConveyor>()!;
        base.MachineInit();
    }

    public override void MachineUnlock()
    {
        if (!record.isUnlock)
        {
            AnnouncePurchase();
        }

        base.MachineUnlock();
        mainConveyor.SetMachineStage(_animIndex);
    }

    /// <summary>Makes it bought, without the ceremony of a purchase.</summary>
    public void ManuallySetUnlock()
    {
        MachineInit();
        base.MachineUnlock();
        record.coinSpend = _upgradedSystem.unlockDeplete;
        _upgradedSystem.UpdateState(record.coinSpend);
    }

    protected override void OnCreate()
    {
        _createTimer.onTimeOut += Create;

        // Read before the doctor starts: a buff that he resumes must not pass for the usual speed.
        _originSpeedCft = IdleGameCfg.Inst.produceSpeed;
    }

    protected override void OnFrame()
    {
        bool isWorking = _combineBelt.canAdd && _bypassBelt.PropAt(_bypassBelt.LastIndex) is not null;
        _createTimer.SetTiming(isWorking);
        _workAnimator?.SetFlag(WorkFlag, isWorking);
        _audio.Hum(Hum, isWorking);
        UpdateQuicken(isWorking);
    }

    protected override void OnDestroy() => _createTimer.onTimeOut -= Create;

    /// <summary>
    /// The HUD's sell tip lifts the pause of a purchase when it is closed, but there is no tip without an earlier
    /// price. A purchase that paused nothing lifts nothing, since the pause may be a window's.
    /// </summary>
    private static void ShowSellTip(bool isPaused)
    {
        Message.Send(MsgType.GAME_IDLE_UNLOCK_MACHINE);
        if (isPaused && IdleGameCfg.Inst.GetSellPriceBeforeOrAfter(isBefore: true) == IdleGameCfg.NoPrice)
        {
            Message.Send(MsgType.GAME_IDLE_PAUSE, false);
        }
    }

    private void AnnouncePurchase()
    {
        GameManager.Inst.CollectUnlockMachine(IdleInfoManager.Inst.idleLevel, id);
        bool isPausing = id is not (RecordKey.Machine_BoxToBall_1 or RecordKey.Machine_BallToJuice_1);
        if (isPausing)
        {
            Message.Send(MsgType.GAME_IDLE_PAUSE, true);
        }

        if ((id == RecordKey.Machine_BallToJuice_5 && MachineRecords.IsUnlocked(RecordKey.Machine_BoxToBall_5))
            || (id == RecordKey.Machine_BoxToBall_5 && MachineRecords.IsUnlocked(RecordKey.Machine_BallToJuice_5)))
        {
            AnalysticsUtil.CollectShowUnlcokMapBtn(RunCounter.FinishedRuns);
        }

        Message.Send(MsgType.GAME_IDLE_UNLOCK_MACHINE_POSITION, Transform.Position);
        TimeManager.Add(SellTipDelay, () => ShowSellTip(isPausing));
    }

    private void UpdateQuicken(bool isWorking)
    {
        if (IdleGameCfg.Inst.produceSpeed == _originSpeedCft)
        {
            _workAnimator?.SetFlag(QuickenFlag, false);
        }
        else if (isWorking && _workAnimator?.Flag(QuickenFlag) == false)
        {
            CLog.Log("设置加速动画");
            _workAnimator.SetFlag(QuickenFlag, true);
        }
    }

    private void Create()
    {
        _createAnimator?.SetFlag(CreateFlag, true);
        if (!_combineBelt.canAdd || _bypassBelt.RemoveProp(_bypassBelt.LastIndex) is not { } input)
        {
            return;
        }

        Pool.Return(input.Object);
        Transform output = Pool.Of(_outputCreate).Take().Transform;
        output.Position = _combineBelt.lstPoint[0].Position;
        _combineBelt.AddProp(output);
    }
}
