namespace GlintDash.Factory;

/// <summary>
/// A carrier: it trades with every holder that its collider touches, one product in flight in each direction, and
/// saves its load after each exchange.
/// </summary>
public sealed class Porter : Component
{
    /// <summary>A product it gave away has landed.</summary>
    public Action<Product>? onWithdrawCompelet;

    /// <summary>A product it took has landed.</summary>
    public Action<Product>? onDepositCompelet;

    /// <summary>It has just taken a product, which is now part of the saved load.</summary>
    public Action<Product>? onTake;

    internal string _knapsackId = "";
    internal Storage _knapsack = null!;

    /// <summary>What a saved load is rebuilt from.</summary>
    internal List<ProductSO> _lstPref = [];
    internal TweenParameter _pickParam = null!;
    internal TweenParameter _placeParam = null!;
    internal float _hopHeight = 0.9f;

    // Held as tweens rather than flags: a product destroyed in flight must not block its direction for good.
    private Tween _giving;
    private Tween _taking;

    public bool isWithdraw => _giving.IsRunning;

    public bool isDeposit => _taking.IsRunning;

    /// <summary>The carry limit. The store behind it may hold more, and a gift can fill that.</summary>
    public int maxDepositCount { get; private set; }

    public bool IsFull => _knapsack.productCount >= maxDepositCount;

    public void SetMaxDepositCount(int count) => maxDepositCount = _knapsack.LimitToSlots(count);

    public void UpdateKnapsackData() => SaveFile.Main.Set(_knapsackId, _knapsack.dicTypeCount);

    public void OnWithdrawComplete(Product product)
    {
        _giving = default;
        onWithdrawCompelet?.Invoke(product);
    }

    public void OnDepositComplete(Product product)
    {
        _taking = default;
        onDepositCompelet?.Invoke(product);
    }

    protected override void OnStart()
    {
        Dictionary<ProductType, int> load = SaveFile.Main.Get(_knapsackId, new Dictionary<ProductType, int>());
        foreach (ProductType type in load.Keys.ToArray())
        {
            if (_lstPref.Find(kind => kind.type == type) is { } kind)
            {
                load[type] = Math.Min(load[type], _knapsack.maxDepositCount);
                kind.Stock(_knapsack, load[type]);
            }
        }

        SaveFile.Main.Set(_knapsackId, load);
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (!isWithdraw && other.Get<IDeposit>() is { } target && _knapsack.PassTo(target) is { } given)
        {
            UpdateKnapsackData();
            _giving = given.FlyHome(_placeParam).Arcing(_hopHeight)
                .WhenDone(this, given, static (porter, product) => porter.OnWithdrawComplete(product));
        }

        if (!isDeposit && !IsFull && other.Get<IWithdraw>()?.PassTo(_knapsack) is { } taken)
        {
            UpdateKnapsackData();
            _taking = taken.FlyHome(_pickParam).Arcing(_hopHeight)
                .WhenDone(this, taken, static (porter, product) => porter.OnDepositComplete(product));
            onTake?.Invoke(taken);
        }
    }
}
