namespace GlintDash.Factory;

/// <summary>A holder that accepts products. Whoever deposits one then moves it to local position zero.</summary>
public interface IDeposit
{
    /// <summary>The kinds it asks for; a mover passes them on to the source.</summary>
    IReadOnlyList<ProductType> lstTypes { get; }

    /// <summary>Does nothing unless <see cref="CanDeposit"/> allows it.</summary>
    void Deposit(Product? product);

    bool CanDeposit([NotNullWhen(true)] Product? product);
}
