/*
 * Runs a station from its pay pad: the pad's callbacks change stage, and the stage sets the store
 * limits, the batch size and the visible parts. Goods move through the stores, belt and producer
 * by themselves; this code only restores them at start and copies their counts back to the save in
 * each late frame while the station is unlocked. Start order matters, since pad state must exist
 * before limits are set, and the record must be read before goods are restored.
 */
namespace GlintDash.Factory;

/// <summary>
/// A recipe station: input store, belt, producer and output store, bought and grown on a pay pad. It keeps the
/// station's goods in the save file.
/// </summary>
public sealed class ProducerBrain : Component
{
    public const string WorkFlag = "isWork";
    public const string AriseTrigger = "isArise";

    /// <summary>The key of its <see cref="ProducerData"/>.</summary>
    internal string id = "";

    /// <summary>Its name in analytics.</summary>
    internal string eventId = "";

    /// <summary>The base machine, then the part that each upgrade adds.</summary>
    internal List<Animator> _lstAnimators = [];

    /// <summary>Shown while locked.</summary>
    internal SceneObject _lockTips = null!;

    /// <summary>Shown once unlocked.</summary>
    internal SceneObject _lockObject = null!;
    internal TimerTrigger _producerTimer = null!;
    internal EscalateSystem _escalate = null!;
    internal TextRenderer? _stageText;
    internal bool isFree;
    internal Transform? _unlockCast;
    internal Transform? _upgradeCast;
    internal Storage _stuffStorage = null!;
    internal Storage _productStorage = null!;
    internal Belt _belt = null!;
    internal Producer _producer = null!;

    private ProducerData _producerData = null!;
    private bool _lastWorkState;

    public string escalateId => id + "_Escalate";

    /// <summary>The upgrades completed.</summary>
    public int curStage => _escalate.CompletedUpgrades;

    protected override void OnStart()
    {
        _escalate.onCost = OnCost;
        _escalate.onUnlock = OnUnlock;
        _escalate.onUpgrade = OnUpgrade;
        _escalate.Init(escalateId);
        SetProducerProperty();
        ShowStage();
        _producerData = ProducerData.Read(id);
        if (_escalate.IsUnlocked)
        {
            Restore();
        }
    }

    // Late, so that the record agrees with what the carriers saved in the same frame.
    protected override void OnLateFrame()
    {
        // Animators are told only when the timer starts or stops; the field begins false, so an
        // idle start sends nothing.
        if (_producerTimer.isTiming != _lastWorkState)
        {
            _lastWorkState = _producerTimer.isTiming;
            foreach (Animator animator in _lstAnimators)
            {
                animator.SetFlag(WorkFlag, _lastWorkState);
            }
        }

        // A pad that could not start restored nothing: the goods stay in the file.
        if (_escalate.IsUnlocked)
        {
            _producerData.stuffCount = _stuffStorage.productCount;
            _producerData.productCount = _productStorage.productCount;
            _producerData.waitCount = _producer.waitCount;
            _producerData.lstBeltProduct = _belt.GetCurrentProductIndex();
            ProducerData.Save(id, _producerData);
        }
    }

    private void Restore()
    {
        (ProductSO stuff, ProductSO product) = _producer.formula;
        stuff.Stock(_stuffStorage, _producerData.stuffCount);
        product.Stock(_productStorage, _producerData.productCount);
        // A count above zero resumes as a batch whose time has run, so the producer puts it out
        // without another wait.
        _producer.InitWaitCount(_producerData.waitCount);
        // Drops slots the belt lacks and repeats, which would put two products on one slot and
        // count both. With five slots, a saved 4, 4, 7, 2 becomes 4, 2.
        List<int> slots =
            [.. _producerData.lstBeltProduct.Where(slot => slot >= 0 && slot < _belt.itemCount).Distinct()];
        _belt.SetListIndexDeposit(slots, slots.ConvertAll(_ => stuff.SpawnUnpickable().Transform));
    }

    private void SetProducerProperty()
    {
        if (_escalate.info is EscalatProducerSO table)
        {
            // Each list is indexed by completed upgrades, so it needs one entry more than there
            // are upgrades: entry 0 serves the station before its first.
            _stuffStorage.SetMaxDepositCount(table.lstStuffMaxCount[curStage]);
            _productStorage.SetMaxDepositCount(table.lstProductMaxCount[curStage]);
            _producer.depleteRatio = table.lstDepleteRatio[curStage];
        }
    }

    private void ShowStage()
    {
        _lockObject.IsActive = _escalate.IsUnlocked;
        _lockTips.IsActive = !_escalate.IsUnlocked;
        for (int part = 1; part < _lstAnimators.Count; part++)
        {
            // With four animators and one upgrade done, part 1 shows and parts 2 and 3 stay
            // hidden; a finished pad shows them all.
            _lstAnimators[part].Object.IsActive = part <= curStage || _escalate.IsFinished;
        }

        _stageText?.Text = $"{GameText.TIPS_IDLE_0} {curStage + 1}";
    }

    private void OnCost()
    {
        // Chosen before paying, so the effect goes to the spot the coins were meant for even if
        // this step completes the unlock.
        Transform? target = _escalate.IsUnlocked ? _upgradeCast : _unlockCast;
        if (_escalate.TryPayStep())
        {
            Doctor.inst.PlayCastEffect(target);
        }
    }

    private void OnUnlock()
    {
        Grow(_lstAnimators[0]);
        if (!isFree)
        {
            Message.Send(MsgType.GAME_IDLE_UNLOCK_MACHINE_POSITION, Transform.Position);
        }
    }

    private void OnUpgrade()
    {
        SetProducerProperty();
        // A finished pad animates the last part, whatever the stage number; before that, the stage
        // must be a valid index into the animators.
        Grow(_escalate.IsFinished ? _lstAnimators[^1] : _lstAnimators[curStage]);
        Message.Send(MsgType.GAME_IDLE_PRODUCER_UPGRADE, _producer.formula.product.type);
    }

    private void Grow(Animator newPart)
    {
        // Comes first so that the new part is active when its trigger fires.
        ShowStage();
        newPart.Fire(AriseTrigger);
        AnalysticsUtil.CollectProducerEscalate(RunCounter.FinishedRuns, eventId, curStage);
    }
}
