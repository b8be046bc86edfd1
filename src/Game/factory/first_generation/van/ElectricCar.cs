/*
 * Keeps a van's load in two forms that must change together: the items stacked in _knapsack and
 * the counts by kind in the saved record. Touching an item adds to both, and PlacedItem takes from
 * both when a zone or machine asks. The pad, _upgradedSystem, holds the current stage and calls
 * back into MachineCost, MachineUnlock and MachineUpgrade, which copy its state to the record and
 * apply the stage's speed and capacity. OnStart restores the pad first, then the van, then its
 * load.
 */
using GlintDash.Engine.Navigation;

namespace GlintDash.Factory;

/// <summary>The electric van's speed and capacity at one stage of its pad.</summary>
public readonly record struct ElectricCarConfig(float moveSpeed, int takeCountMax);

/// <summary>
/// The first-generation van: bought on a pay pad, it picks up the items that it touches and hands them to the drop
/// zones and machines that it stands in. A behaviour tree drives it.
/// </summary>
public class ElectricCar : Component, IPicker, IUpgradableInfoSend
{
    /// <summary>One for the van as it is bought, and one for each upgrade.</summary>
    public List<ElectricCarConfig> _lstStageConfig = [];

    /// <summary>What shows once it is bought.</summary>
    public SceneObject _lockMachine = null!;
    public Navigator _agent = null!;
    public List<Template> _lstPropPref = [];
    public PutZone _knapsack = null!;
    public List<Transform> _lstJuiceTransf = [];
    public UpgradedSystem _upgradedSystem = null!;

    /// <summary>Its stages are shown and stored, but speed and capacity go by the pad.</summary>
    public UpgradablePropertySO _propertySO = new();
    public string _porpertiesKey = SaveKeyDef.VanStage;

    private ElectricCarRecord _record = null!;

    public List<int> lstPorpertiesStage
    {
        get => Stages.All;
        set => Stages.All = value;
    }

    public bool isPause { get; private set; }

    public int juiceCount => _lstJuiceTransf.OccupiedCount();

    public int stuffJuice => GetStuffCount(StuffType.Juice);

    public int stuffGene => GetStuffCount(StuffType.Gene);

    private PropertyStages Stages => field ??= new PropertyStages(_propertySO, _porpertiesKey);

    public int GetStuffCount(StuffType type) => _record.dicKnapsack.GetValueOrDefault(type.Key());

    /// <summary>
    /// A kind whose last item leaves stays in the dictionary at 0. The behaviour tree's
    /// GetStuffCount relies on that to read 0, as it leaves its variable alone for a missing kind.
    /// </summary>
    public void AddPropData(StuffType type, int count)
    {
        _record.dicKnapsack[type.Key()] = _record.dicKnapsack.TryGetValue(type.Key(), out int held) ? held + count : 1;
        ModifiedData();
    }

    public void ModifiedData() => IdleInfoManager.Inst.SetRecord(RecordKey.MACHINE_ELECTRICCAR, _record);

    public virtual LayItem? PlacedItem(StuffType type)
    {
        LayItem? item = _knapsack.HandOver(type);
        // Nothing was handed over when this is null, so the count must stay as it is.
        if (item is not null)
        {
            AddPropData(type, -1);
        }

        return item;
    }

    public virtual void SendUpgradableInfo() => Stages.Display();

    protected override void OnCreate()
    {
        Message.AddListener(MsgType.GAME_IDLE_PAUSE, OnScenePause);
        Message.AddListener(MsgType.GAME_IDLE_PORPERTY_UPGREADE, OnPorpertyUpgrade);
        _record = ElectricCarRecord.Live;
    }

    protected override void OnStart()
    {
        // Needed before Resume, which takes the record's values and gets callbacks that write to
        // it.
        _record = ElectricCarRecord.Live;
        _upgradedSystem.Resume(
            ref _record.spend, _record.isUnlock, _record.stage, _record.schedule, MachineUnlock, MachineUpgrade,
            MachineCost);
        _record.schedule = _upgradedSystem.schedule;
        SetUnlockState();
        SetElectricCar();
        // Rebuilds the stack from the saved counts, after SetElectricCar has set the capacity. The
        // counts are not raised again, and a kind comes back only if its template is listed.
        _lstPropPref.ForEach(template => _knapsack.AddCopies(template, GetStuffCount(LayItem.KindOf(template))));
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (_record.isUnlock && _knapsack.TryPickUp(other) is { } item)
        {
            AddPropData(item.stuffType, 1);
        }
    }

    protected override void OnDestroy()
    {
        Message.RemoveListener(MsgType.GAME_IDLE_PORPERTY_UPGREADE, OnPorpertyUpgrade);
        Message.RemoveListener(MsgType.GAME_IDLE_PAUSE, OnScenePause);
    }

    private void MachineCost()
    {
        // The payment raises spend through the reference; the record is saved only when one went
        // through.
        if (_upgradedSystem.TryPayStep(ref _record.spend))
        {
            _record.schedule = _upgradedSystem.schedule;
            ModifiedData();
        }
    }

    private void MachineUnlock()
    {
        // Set before SetElectricCar, whose save then includes it. MachineUpgrade stores the stage
        // first for the same reason.
        _record.isUnlock = true;
        SetElectricCar();
        SetUnlockState();
    }

    private void MachineUpgrade()
    {
        _record.stage = _upgradedSystem.stage;
        SetElectricCar();
        _upgradedSystem.SetUpgradeTip($"{GameText.TIPS_IDLE_0} {_record.stage + 1}");
    }

    private void SetElectricCar()
    {
        // Indexed by the pad's stage, with 0 for the van as bought, so the list needs an entry for
        // each stage that the pad can reach.
        ElectricCarConfig config = _lstStageConfig[_upgradedSystem.stage];
        _agent.Speed = config.moveSpeed;
        _knapsack.SetMaxLayCount(config.takeCountMax);
        ModifiedData();
    }

    private void SetUnlockState() => _lockMachine.IsActive = _upgradedSystem.unlockState;

    /// <summary>
    /// A payload that is not a bool leaves the present state alone.
    /// </summary>
    private void OnScenePause(object? payload) => isPause = payload as bool? ?? isPause;

    private void OnPorpertyUpgrade(object? payload) => Stages.TryAdoptUpgrade(payload);
}
