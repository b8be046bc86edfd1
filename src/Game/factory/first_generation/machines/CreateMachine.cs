/*
 * Runs a machine whose lock, stage and pad prices are worked out from one total, record.coinSpend.
 * OnStart settles the lock and stage, then adds what was made while the player was away. Each
 * frame SetWorkAnim starts or stops _createTimer by stock and output room, and the end of a cycle
 * calls CreateOutput, which trades stock for one item. The pads call TimingUnlock and
 * TimingUpStage, which pay and then redraw a bar that holds InitUnlockState or MachineUpstage as
 * its callback. Changes to the record reach the store only through Save.
 */
namespace GlintDash.Factory;

/// <summary>
/// A first-generation converter: it runs its own two pay pads, turns stock into items on its output stack, and catches
/// up for the time that the player was away.
/// </summary>
public class CreateMachine : Component
{
    public const string WorkFlag = "IsWork";
    public const string UnlockTrigger = "IsUnlock";
    public const string CreateTrigger = "IsCreate";

    private const float BounceSize = 0.2f;
    private const float BounceSeconds = 0.2f;

    public MachineConfig machineConfigTable = null!;

    /// <summary>How much longer the pad waits for the first payment after an upgrade.</summary>
    public float resetStayTime;

    public MachineColorConfig? _colorConfig;
    public PutZone _outputZone = null!;
    public Transform _outputPoint = null!;

    /// <summary>The scene binds it to <see cref="CreateOutput"/>.</summary>
    public TimingCallback _createTimer = null!;
    public Animator? _workAnimator;
    public Animator? _createAnimator;
    public ProgressBarSetting? _upstageBar;
    public ProgressBarSetting? _unlockBar;

    /// <summary>The scene binds them to <see cref="TimingUpStage"/> and <see cref="TimingUnlock"/>.</summary>
    public TriggerTimingCallback? _upstageBtn;
    public TriggerTimingCallback? _unlockBtn;
    public SceneObject? _unlockMachine;
    public ConveyorBelt? _belt;
    public Renderer? _meshRenderer;

    private bool _isBtnTrigger = true;

    public MachineRecord record => field ??= IdleInfoManager.Inst.GetMachineRecord(machineConfigTable.id);

    /// <summary>The number of rows paid for.</summary>
    public int nextStage => record.nextStage;

    public int stage => Math.Max(nextStage - 1, 0);

    /// <summary>
    /// Held to the last row. The table needs at least one row, or the index becomes -1 and throws.
    /// </summary>
    public MachineStageConfig currentConfig => Rows[Math.Min(stage, Rows.Count - 1)];

    public bool isUnlock => record.coinSpend >= machineConfigTable.unlockSpend;

    public int stuffCount => record.stuffCount;

    public int stuffSpend => currentConfig.stuffSpend;

    public bool isCreate => _createTimer.isTiming;

    public float createProgress => _createTimer.progress;

    /// <summary>
    /// Coins paid towards the next row alone. With an unlock price of 100, rows of 0, 50 and 80,
    /// and 170 coins paid, two rows are covered (150), so this is 20 and maxStageCost is 80.
    /// </summary>
    public int curStageCost => record.coinSpend - GetUpgradeSpend(nextStage);

    public int maxStageCost => Rows.ElementAtOrDefault(nextStage)?.coinSpend ?? 0;

    protected bool HasStock => stuffCount >= stuffSpend;

    protected int OutputRoom => currentConfig.outputMaxCount - record.outputCount;

    private List<MachineStageConfig> Rows => machineConfigTable.lstStage;

    public int GetUpgradeSpend(int stage) =>
        machineConfigTable.unlockSpend + Rows.Take(stage).Sum(row => row.coinSpend);

    public int GetCostSpend() => Math.Max(GetUpgradeSpend(nextStage), record.coinSpend);

    /// <summary>
    /// Counts the rows whose running total is covered: totals of 100, 150 and 230 against 170 coins
    /// give 2.
    /// </summary>
    public int GetStageByCost() =>
        Enumerable.Range(1, Rows.Count).Count(paid => GetUpgradeSpend(paid) <= record.coinSpend);

    public void TimingUnlock()
    {
        if (!isUnlock && TryCostCoins(record.coinSpend, machineConfigTable.unlockSpend))
        {
            ShowUnlockPrice();
        }
    }

    public void TimingUpStage()
    {
        if (isUnlock && nextStage < Rows.Count && TryCostCoins(curStageCost, maxStageCost))
        {
            ShowUpgradePrice();
        }
    }

    /// <summary>
    /// Grants a stage without payment, as MachineUpstage lifts the coins to its price. A stage
    /// below the one paid for does not last, since InitMachineState recounts nextStage from the
    /// coins.
    /// </summary>
    public void MachineUpStage(int stage)
    {
        if (stage > 0)
        {
            record.nextStage = stage;
            MachineUpstage();
        }
    }

    public void MachineUpstage()
    {
        _upstageBtn?.SetStayTiming(-resetStayTime);
        // Must come before InitMachineState, which derives nextStage from the coins, or a granted
        // stage would be lost. After a full payment the total is already high enough and stays as
        // it is.
        record.coinSpend = GetCostSpend();
        Bounce();
        GameManager.Inst.CollectUnlockDevice(IdleInfoManager.Inst.idleLevel, machineConfigTable.id, stage);
        InitMachineState();
    }

    public void StuffAdd() => AddStuffCount(machineConfigTable.stuffConvert);

    public void AddStuffCount(int count)
    {
        record.stuffCount += count;
        Save();
    }

    public void InitUnlockState()
    {
        _unlockMachine?.IsActive = isUnlock;
        _unlockBtn?.Object.IsActive = !isUnlock;
        if (!isUnlock)
        {
            ShowUnlockPrice();
            return;
        }

        record.isUnlock = true;
        _workAnimator?.Fire(UnlockTrigger);
        InitMachineState();
        _unlockBar?.SetProgressBarEnable(false);
        _unlockBtn?.SetTiming(false);
    }

    public void InitMachineState()
    {
        record.nextStage = GetStageByCost();
        Save();
        if (_colorConfig?.lstMachineStageColor.ElementAtOrDefault(stage) is { } color)
        {
            _meshRenderer?.Material = color;
        }

        _belt?.SetConveyorStage(stage);
        SetButtonTip();
        // createSpeed is the length of a cycle, not a rate, so a smaller number makes a faster
        // machine.
        _createTimer.SetStayTiming(currentConfig.createSpeed, 0);
        _createTimer.SetSpacingTime(currentConfig.createSpeed);
        if (nextStage < Rows.Count)
        {
            ShowUpgradePrice();
            return;
        }

        _upstageBar?.SetProgressBarEnable(false);
        _upstageBtn?.SetTiming(false);
    }

    public virtual void SetButtonTip() => _upstageBar?.SetProgressBarTip($"{GameText.TIPS_IDLE_0} {nextStage + 1}");

    /// <summary>Catches up, and stacks every finished item that the record counts.</summary>
    public virtual void InitOutput()
    {
        CatchUp(OutputRoom);
        _outputZone.AddCopies(machineConfigTable.outputPref, record.outputCount);
    }

    /// <summary>The end of a production cycle.</summary>
    public virtual void CreateOutput()
    {
        if (HasStock && OutputRoom > 0)
        {
            StackOutput();
        }

        // The timer stops after each cycle, and SetWorkAnim starts it again on a later frame if
        // stock and room remain.
        _createTimer.SetTiming(false);
    }

    public virtual void SetWorkAnim() => SetWorking(HasStock && OutputRoom > 0);

    protected override void OnCreate() => Message.AddListener(MsgType.GAME_IDLE_PAUSE, OnScenePause);

    /// <summary>
    /// Only a payload of false lets the pads take coins; null or anything else blocks them.
    /// </summary>
    protected virtual void OnScenePause(object? payload) => _isBtnTrigger = payload is false;

    protected override void OnStart()
    {
        // Goes first because InitOutput reads cycle length, stock price and output limit from
        // currentConfig, which follows the stage recounted here.
        InitUnlockState();
        InitOutput();
    }

    protected override void OnFrame() => SetWorkAnim();

    protected override void OnDestroy() => Message.RemoveListener(MsgType.GAME_IDLE_PAUSE, OnScenePause);

    protected void Save() => IdleInfoManager.Inst.SetRecord(machineConfigTable.id, record);

    protected void SetWorking(bool isWorking)
    {
        _workAnimator?.SetFlag(WorkFlag, isWorking);
        if (isWorking != isCreate)
        {
            _createTimer.SetTiming(isWorking);
        }
    }

    /// <summary>Counts as output what the stock and the time away allow, up to a limit.</summary>
    protected void CatchUp(int room)
    {
        float away = IdleManager.Inst.unloadTime;
        // The check on stuffSpend also keeps the integer division below from dividing by zero.
        if (away > currentConfig.createSpeed && stuffSpend > 0)
        {
            int cycles = Math.Min(stuffCount / stuffSpend, (int)(away / currentConfig.createSpeed));
            // With 17 in stock at 5 each, and a time away of 100 at 10 a cycle, 3 cycles are
            // possible; room for 2 makes 2 items and leaves 7 in stock. Negative room counts as
            // none.
            int made = Math.Max(Math.Min(cycles, room), 0);
            record.outputCount += made;
            AddStuffCount(-made * stuffSpend);
        }
    }

    /// <summary>Pays for one item out of the stock.</summary>
    protected void SpendStock()
    {
        _createAnimator?.Fire(CreateTrigger);
        AddStuffCount(-stuffSpend);
        if (!HasStock)
        {
            _workAnimator?.SetFlag(WorkFlag, false);
        }
    }

    private void StackOutput()
    {
        LayItem item = Pool.Of(machineConfigTable.outputPref).Take(_outputPoint).Require<LayItem>();
        item.Transform.LocalPosition = Vector3.Zero;
        // The zone judges an actual item, so one is taken beforehand; if refused, it goes back to
        // the pool with stock and count unchanged.
        if (!_outputZone.CanBeAddToZone(item))
        {
            Pool.Return(item.Object);
            return;
        }

        _outputZone.AddItem(item, isAnim: true);
        // Raised before SpendStock, whose save then stores both changes together.
        record.outputCount++;
        SpendStock();
    }

    private bool TryCostCoins(int curCount, int maxCount)
    {
        int paid = _isBtnTrigger ? IdleInfoManager.TryCostCoins(curCount, maxCount) : IdleInfoManager.NothingPaid;
        if (paid == IdleInfoManager.NothingPaid)
        {
            return false;
        }

        record.coinSpend += paid;
        Save();
        return true;
    }

    private void ShowUnlockPrice() =>
        UpgradedSystem.SetProgressBar(_unlockBar, record.coinSpend, machineConfigTable.unlockSpend, InitUnlockState);

    private void ShowUpgradePrice() =>
        UpgradedSystem.SetProgressBar(_upstageBar, curStageCost, maxStageCost, MachineUpstage);

    private void Bounce()
    {
        if (_meshRenderer is not null)
        {
            // Switched off only when there is a renderer, because the end of its swell is what
            // switches the animator on again.
            _workAnimator?.IsEnabled = false;
            _meshRenderer.Transform.Swell(new Vector3(BounceSize), BounceSeconds)
                .WhenDone(this, static machine => machine._workAnimator?.IsEnabled = true);
        }
    }
}

/// <summary>The look of a machine at each row of its table.</summary>
public sealed class MachineColorConfig
{
    public List<Material> lstMachineStageColor = [];
}
