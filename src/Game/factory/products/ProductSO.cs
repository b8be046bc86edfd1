namespace GlintDash.Factory;

/// <summary>A kind of product and the template of its objects.</summary>
public sealed record ProductSO(ProductType type, Template prefabs)
{
    public Product Spawn(Transform? parent = null) => Pool.Of(prefabs).Take(parent).Require<Product>();

    /// <summary>For a place that carriers must not take from, such as a belt.</summary>
    public Product SpawnUnpickable()
    {
        Product product = Spawn();
        product.SetPickable(false);
        return product;
    }

    /// <summary>Puts new products straight into a holder, as many of them as it takes.</summary>
    public void Stock(IDeposit holder, int count)
    {
        for (int i = 0; i < count; i++)
        {
            Spawn().PlaceIn(holder);
        }
    }
}
