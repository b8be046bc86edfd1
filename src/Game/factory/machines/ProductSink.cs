namespace GlintDash.Factory;

/// <summary>A machine's mouth: it takes any number of products and uses each one up as it lands.</summary>
public sealed class ProductSink : Component, IDeposit
{
    private static readonly ProductType[] Anything = [ProductType.ANYTYPE];

    public IReadOnlyList<ProductType> lstTypes => Anything;

    public bool CanDeposit([NotNullWhen(true)] Product? product) => product is not null;

    public void Deposit(Product? product)
    {
        product?.Transform.SetParent(Transform);
        product?.SetDepositParent(this);
        product?.SetPickable(false);
    }

    protected override void OnFrame()
    {
        for (int i = Transform.ChildCount - 1; i >= 0; i--)
        {
            if (Transform.Child(i).Object.Get<Product>() is { HasArrived: true } product)
            {
                product.Recycle();
            }
        }
    }
}
