namespace GlintDash.Factory;

/// <summary>A kind of product and the template of its objects.</summary>
public sealed record ProductSO(ProductType type, Template prefabs)
{
    /// <summary>Far more than any store gathers in play; only a damaged count asks for more.</summary>
    private const int MostStock = 5000;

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
        if (count > MostStock)
        {
            Log.Warning($"A stock of {count} {type} is out of range; using {MostStock}.");
            count = MostStock;
        }

        for (int i = 0; i < count; i++)
        {
            Spawn().PlaceIn(holder);
        }
    }
}
