namespace GlintDash.Factory;

/// <summary>A recipe: the stuff consumed and the product made of it.</summary>
public sealed record FormulaSO(ProductSO stuff, ProductSO product);
