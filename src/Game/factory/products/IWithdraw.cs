namespace GlintDash.Factory;

/// <summary>A holder that gives products out.</summary>
public interface IWithdraw
{
    /// <summary>Takes out the product that <see cref="GetWithdrawInfo"/> names.</summary>
    Product? Withdraw(IReadOnlyList<ProductType> types);

    bool CanWithdraw(IReadOnlyList<ProductType> types);

    /// <summary>The product it would give, without taking it.</summary>
    Product? GetWithdrawInfo(IReadOnlyList<ProductType> types);
}
