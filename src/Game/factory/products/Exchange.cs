namespace GlintDash.Factory;

/// <summary>The one way in which a product passes from holder to holder.</summary>
public static class Exchange
{
    /// <summary>Hands one product over if the target takes what the source offers, and returns it.</summary>
    public static Product? PassTo(this IWithdraw source, IDeposit target)
    {
        if (!target.CanDeposit(source.GetWithdrawInfo(target.lstTypes)))
        {
            return null;
        }

        Product? product = source.Withdraw(target.lstTypes);
        target.Deposit(product);
        return product;
    }

    /// <summary>Whether the list names this very kind.</summary>
    public static bool Names(this IReadOnlyList<ProductType> types, ProductType type)
    {
        for (int i = 0; i < types.Count; i++)
        {
            if (types[i] == type)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Whether the list names this kind or the wildcard.</summary>
    public static bool Covers(this IReadOnlyList<ProductType> types, ProductType type) =>
        types.Names(type) || types.Names(ProductType.ANYTYPE);

    /// <summary>The list itself, after giving it this one kind if it had none.</summary>
    public static List<ProductType> OrJust(this List<ProductType> types, ProductType type)
    {
        if (types.Count == 0)
        {
            types.Add(type);
        }

        return types;
    }
}
