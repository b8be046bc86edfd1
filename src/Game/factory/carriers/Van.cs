/*
 * Turns saved upgrade stages into the navigator's speed and the porter's carry limit, at the start
 * and again when an upgrade message concerns an item of this van's own table.
 */
namespace GlintDash.Factory;

/// <summary>
/// The recipe map's driverless carrier. A behaviour tree steers it; this keeps its speed and load limit.
/// </summary>
public sealed class Van : Component, IUpgradableInfoSend
{
    /// <summary>
    /// These index the property table, so its load limit must come first and its speed second.
    /// </summary>
    private const int LoadLimit = 0;
    private const int Speed = 1;

    internal UpgradablePropertySO _propertySO = null!;
    internal Porter _porter = null!;
    internal Storage _storage = null!;
    internal Navigator _agent = null!;
    internal string _porpertiesKey = SaveKeyDef.VanStage;

    public List<int> lstPorpertiesStage
    {
        get => Stages.All;
        set => Stages.All = value;
    }

    /// <summary>
    /// Table and key are fixed at first use, so both must be set before it. Without a save, stage 1
    /// applies and nothing is written until stages are set.
    /// </summary>
    private PropertyStages Stages => field ??= new PropertyStages(_propertySO, _porpertiesKey, savesDefaults: false);

    public void SendUpgradableInfo() => Stages.Display();

    public void SetProperties()
    {
        _agent.Speed = Stages.ValueOf(Speed);
        // The cast drops any fraction, so a value of 3.9 asks for 3.
        _porter.SetMaxDepositCount((int)Stages.ValueOf(LoadLimit));
    }

    protected override void OnCreate()
    {
        Message.AddListener(MsgType.GAME_IDLE_PORPERTY_UPGREADE, OnPorpertyUpgrade);
        Message.AddListener(MsgType.GAME_IDLE_UNLOCK_MAP, OnUnlockMap);
    }

    protected override void OnStart() => SetProperties();

    protected override void OnDestroy()
    {
        Message.RemoveListener(MsgType.GAME_IDLE_UNLOCK_MAP, OnUnlockMap);
        Message.RemoveListener(MsgType.GAME_IDLE_PORPERTY_UPGREADE, OnPorpertyUpgrade);
    }

    private void OnPorpertyUpgrade(object? payload)
    {
        if (Stages.TryAdoptUpgrade(payload))
        {
            SetProperties();
        }
    }

    private void OnUnlockMap(object? payload) => _storage.ClearTypesOfProducts(ProductType.PRO_JUICE);
}
