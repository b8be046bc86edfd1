namespace GlintDash.IdleEconomy;

/// <summary>The cheat window's hands in the factory: it conjures products into a store and switches maps.</summary>
public sealed class Experimenter : Component
{
    public static Experimenter? inst;

    public SceneObject _depositObj = null!;

    /// <summary>The carrier whose saved load the store is, when it is one.</summary>
    public Porter? _porter;
    public List<ProductSO> _lstProductSO = [];
    public MapManager _mapManager = null!;
    public TweenParameter _tweenParam = new(0.15f, Ease.QuadOut);
    public ProductType _createType = ProductType.PRO_GENE;
    public int _createCount = 1;

    /// <summary>Real seconds between two products.</summary>
    public float _spacingTime = 0.05f;

    private readonly List<SceneObject> _lstExperiment = [];
    private Routine? _spawning;

    public void CreateProductAndDeposit() => Deposit(_createCount, _createType);

    /// <summary>Takes the place of any delivery that is still under way.</summary>
    public void Deposit(int count, ProductType type)
    {
        _spawning?.Stop();
        if (_lstProductSO.Find(kind => kind.type == type) is { } kind)
        {
            _spawning = StartRoutine(Spawn(count, kind));
        }
    }

    public void ClearAllExperiment()
    {
        _lstExperiment.ForEach(product => product.DestroyNow());
        _lstExperiment.Clear();
    }

    public void ChangeMap(int mapIndex) => _mapManager.UnlockMap(mapIndex);

    protected override void OnCreate() => inst = this;

    protected override void OnDestroy() => inst = null;

    private IEnumerable<Wait> Spawn(int count, ProductSO kind)
    {
        IDeposit store = _depositObj.Require<IDeposit>();
        for (; count > 0; count--)
        {
            Product product = kind.Spawn();
            _lstExperiment.Add(product.Object);
            if (store.CanDeposit(product))
            {
                store.Deposit(product);
                _porter?.UpdateKnapsackData();
                product.FlyHome(_tweenParam);
            }

            yield return Wait.RealSeconds(_spacingTime);
        }
    }
}

/// <summary>The place for settings of the cheat tools; there are none yet.</summary>
public sealed class CheatCfg : BasicManager<CheatCfg>;
