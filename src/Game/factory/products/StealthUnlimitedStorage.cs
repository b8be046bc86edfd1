/*
 * Lists products in order of deposit under one shared point. Deposit starts the turn that ends in
 * hiding, while the depositor moves the product to local zero, which is what counts as arrived.
 * Withdrawal searches from the oldest.
 */
namespace GlintDash.Factory;

/// <summary>A store without a limit that hides what it is given, such as the stock inside a machine.</summary>
public sealed class StealthUnlimitedStorage : Component, IDeposit, IWithdraw
{
    internal List<ProductType> _lstTypes = [];
    internal Transform _storagePoint = null!;
    internal bool _setPickable;

    /// <summary>A product is hidden when this turn ends.</summary>
    internal Vector3TweenParameter _rotParam = null!;

    private readonly List<Product> _lstProducts = [];

    /// <summary>
    /// An empty list gains the wildcard on first read, so the store then accepts every kind.
    /// </summary>
    public IReadOnlyList<ProductType> lstTypes => _lstTypes.OrJust(ProductType.ANYTYPE);

    public int productCount => _lstProducts.Count;

    public bool CanDeposit([NotNullWhen(true)] Product? product) =>
        product is not null && lstTypes.Covers(product.type);

    public void Deposit(Product? product)
    {
        if (CanDeposit(product))
        {
            _lstProducts.Add(product);
            product.SettleIn(this, _storagePoint, _setPickable, _rotParam)
                .WhenDone(product, static product => product.Object.IsActive = false);
        }
    }

    public bool CanWithdraw(IReadOnlyList<ProductType> types) => First(types, mustHaveArrived: true) is not null;

    /// <summary>
    /// May name a product still in flight; PassTo then gets null from Withdraw if no match has
    /// arrived, and depositing null does nothing.
    /// </summary>
    public Product? GetWithdrawInfo(IReadOnlyList<ProductType> types) => First(types, mustHaveArrived: false);

    /// <summary>The product is handed out still hidden.</summary>
    public Product? Withdraw(IReadOnlyList<ProductType> types)
    {
        if (!CanWithdraw(types) || GetWithdrawInfo(types) is not { } product)
        {
            return null;
        }

        _lstProducts.Remove(product);
        return product;
    }

    private Product? First(IReadOnlyList<ProductType> types, bool mustHaveArrived)
    {
        foreach (Product product in _lstProducts)
        {
            // Names gives the wildcard no special meaning, so a request for ANYTYPE alone matches
            // no PRO_ kind.
            if (types.Names(product.type) && (!mustHaveArrived || product.HasArrived))
            {
                return product;
            }
        }

        return null;
    }
}
