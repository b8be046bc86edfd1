namespace GlintDash.Factory;

/// <summary>
/// Pulls one piece of stuff from a holder and, when its timer runs out, puts a batch of products in another.
/// </summary>
public sealed class Producer : Component, IDeposit, IWithdraw
{
    public Action? onProduceStart;

    /// <summary>Also raised after an attempt that found no room.</summary>
    public Action? onProduceComplete;

    /// <summary>Products for each piece of stuff.</summary>
    public int depleteRatio = 1;

    internal FormulaSO formula = null!;
    internal SceneObject? withdrawObj;
    internal SceneObject? depositObj;
    internal TweenParameter _createParam = null!;
    internal TimerTrigger timer = null!;
    internal List<ProductType> _lstTypes = [];

    /// <summary>
    /// The next product, made ahead and hidden, so that the output can be asked whether it would take it.
    /// </summary>
    private Product? _product;

    public IReadOnlyList<ProductType> lstTypes => _lstTypes.OrJust(formula.stuff.type);

    public bool isProduce { get; set; }

    /// <summary>Products still to be made of the stuff consumed.</summary>
    public int waitCount { get; private set; }

    /// <summary>The rest of a batch has had its time and only waits for room.</summary>
    public bool isSameBatch { get; private set; }

    private IWithdraw? Source => field ??= withdrawObj?.Get<IWithdraw>();

    private IDeposit? Output => field ??= depositObj?.Get<IDeposit>();

    /// <summary>Resumes a saved batch.</summary>
    public void InitWaitCount(int count)
    {
        isSameBatch = count > 0;
        waitCount = count;
    }

    public bool CanDeposit([NotNullWhen(true)] Product? product) =>
        waitCount <= 0 && product is not null && lstTypes.Names(product.type)
        && Output?.CanDeposit(GetCreateProduct()) == true;

    public void Deposit(Product? product)
    {
        if (CanDeposit(product))
        {
            product.Recycle();
            waitCount = depleteRatio;
        }
    }

    public bool CanWithdraw(IReadOnlyList<ProductType> types) => waitCount > 0 && types.Covers(formula.product.type);

    public Product? GetWithdrawInfo(IReadOnlyList<ProductType> types) => CanWithdraw(types) ? GetCreateProduct() : null;

    public Product? Withdraw(IReadOnlyList<ProductType> types)
    {
        if (GetWithdrawInfo(types) is not { } product)
        {
            return null;
        }

        product.Object.IsActive = true;
        _product = null;
        waitCount--;
        return product;
    }

    public void OnProduceStart() => onProduceStart?.Invoke();

    public void OnProduceComplete() => onProduceComplete?.Invoke();

    protected override void OnCreate() => timer.onTimeOut += CreateProduct;

    protected override void OnFrame()
    {
        if (waitCount <= 0)
        {
            timer.ResetTimer();
            if (Source?.PassTo(this) is not null)
            {
                timer.SetTiming(true);
                isProduce = true;
                OnProduceStart();
            }
        }

        if (isSameBatch && waitCount > 0)
        {
            timer.ResetTimer();
            CreateProduct();
        }
    }

    protected override void OnDestroy() => timer.onTimeOut -= CreateProduct;

    private void CreateProduct()
    {
        while (Output is not null && this.PassTo(Output) is { } product)
        {
            product.FlyHome(_createParam).WhileInPlace();
        }

        isSameBatch = waitCount > 0;
        isProduce = false;
        OnProduceComplete();
    }

    private Product GetCreateProduct()
    {
        if (_product is null)
        {
            _product = formula.product.Spawn(Transform);
            _product.Transform.LocalPosition = Vector3.Zero;
            _product.Object.IsActive = false;
        }

        return _product;
    }
}
