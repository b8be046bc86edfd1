namespace GlintDash.Factory;

/// <summary>
/// The chain that turns genes into cyan, cyan into purple and purple into white, the stuff of every station. It keeps
/// the chain's goods in the save file, and takes over the gene machine's stock at the map switch.
/// </summary>
public sealed class WhiteProducer : Component
{
    public const string WorkFlag = "IsWork";
    private const int UnitsPerGene = 20;

    internal ShowTip _tip = null!;
    internal List<ProductSO> _lstProductSO = [];

    /// <summary>The stock of genes.</summary>
    internal StealthUnlimitedStorage _unlimitedStorage = null!;
    internal Producer _cyanProducer = null!;
    internal Belt _cyanBelt = null!;
    internal Animator _cyanAnimator = null!;
    internal Producer _purpleProducer = null!;
    internal Belt _purpleBelt = null!;
    internal Animator _purpleAnimator = null!;
    internal Producer _whiteProducer = null!;
    internal Belt _whiteBelt = null!;
    internal Animator _whiteAnimator = null!;
    internal Storage _whiteStorage = null!;

    private Dictionary<ProductType, int> _dicProductCount = [];
    private bool _isRestored;
    private int _shownGenes = -1;

    private Producer[] Producers => [_cyanProducer, _purpleProducer, _whiteProducer];

    protected override void OnCreate()
    {
        foreach (Producer producer in Producers)
        {
            producer.onProduceStart += RefreshAnimation;
            producer.onProduceComplete += RefreshAnimation;
        }

        Message.AddListener(MsgType.GAME_IDLE_UNLOCK_MAP, OnUnlockMap);
    }

    // After a switch the start comes second, since the map was hidden until then.
    protected override void OnStart() => InitProducer();

    // Late, so that the counts agree with what the carriers saved in the same frame.
    protected override void OnLateFrame()
    {
        int genes = _unlimitedStorage.productCount;
        _dicProductCount[ProductType.PRO_GENE] = genes;
        _dicProductCount[ProductType.PRO_CYAN] = _cyanProducer.waitCount + _cyanBelt.productCount;
        _dicProductCount[ProductType.PRO_PURPLE] = _purpleProducer.waitCount + _purpleBelt.productCount;
        _dicProductCount[ProductType.PRO_WHITE] =
            _whiteProducer.waitCount + _whiteBelt.productCount + _whiteStorage.productCount;
        SaveFile.Main.Set(SaveKeyDef.WhiteProducer, _dicProductCount);
        if (genes != _shownGenes)
        {
            _shownGenes = genes;
            _tip.SetTipText(genes * UnitsPerGene);
        }
    }

    protected override void OnDestroy()
    {
        Message.RemoveListener(MsgType.GAME_IDLE_UNLOCK_MAP, OnUnlockMap);
        foreach (Producer producer in Producers)
        {
            producer.onProduceStart -= RefreshAnimation;
            producer.onProduceComplete -= RefreshAnimation;
        }
    }

    private void OnUnlockMap(object? payload)
    {
        if (!_isRestored)
        {
            _dicProductCount[ProductType.PRO_GENE] =
                MachineRecords.Of(RecordKey.Machine_GeneToBox).stuffCount / UnitsPerGene;
            SaveFile.Main.Set(SaveKeyDef.WhiteProducer, _dicProductCount);
            InitProducer();
        }
    }

    private void InitProducer()
    {
        if (_isRestored)
        {
            return;
        }

        _isRestored = true;
        _dicProductCount = SaveFile.Main.Get(SaveKeyDef.WhiteProducer, _dicProductCount);
        KindOf(ProductType.PRO_GENE).Stock(_unlimitedStorage, _dicProductCount.GetValueOrDefault(ProductType.PRO_GENE));
        RestoreLink(ProductType.PRO_CYAN, _cyanProducer, _cyanBelt);
        RestoreLink(ProductType.PRO_PURPLE, _purpleProducer, _purpleBelt);
        RestoreLink(ProductType.PRO_WHITE, _whiteProducer, _whiteBelt, _whiteStorage);
    }

    /// <summary>Fills the store, then the belt from its exit; the producer is left with the rest to make.</summary>
    private void RestoreLink(ProductType type, Producer producer, Belt belt, Storage? store = null)
    {
        ProductSO kind = KindOf(type);
        int left = _dicProductCount.GetValueOrDefault(type);
        for (; left > 0 && store is { HasRoom: true }; left--)
        {
            kind.Spawn().PlaceIn(store);
        }

        for (; left > 0 && belt.productCount < belt.itemCount; left--)
        {
            belt.SetReverseOrderDeposit(kind.SpawnUnpickable().Transform);
        }

        producer.InitWaitCount(left);
    }

    private ProductSO KindOf(ProductType type) => _lstProductSO.Last(kind => kind.type == type);

    private void RefreshAnimation()
    {
        _cyanAnimator.SetFlag(WorkFlag, _cyanProducer.isProduce);
        _purpleAnimator.SetFlag(WorkFlag, _purpleProducer.isProduce);
        _whiteAnimator.SetFlag(WorkFlag, _whiteProducer.isProduce);
    }
}
