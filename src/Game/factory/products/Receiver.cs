namespace GlintDash.Factory;

/// <summary>A drop zone: it lets the kinds it lists through to another holder, and gives nothing back.</summary>
public sealed class Receiver : Component, IDeposit
{
    public Action? onDepositComplete;

    internal SceneObject _depositObj = null!;
    internal List<ProductType> _lstTypes = [];

    public IDeposit deposit => field ??= _depositObj.Require<IDeposit>();

    public IReadOnlyList<ProductType> lstTypes => _lstTypes;

    public bool CanDeposit([NotNullWhen(true)] Product? product) =>
        product is not null && _lstTypes.Covers(product.type) && deposit.CanDeposit(product);

    public void Deposit(Product? product)
    {
        if (CanDeposit(product))
        {
            deposit.Deposit(product);
            onDepositComplete?.Invoke();
        }
    }
}
