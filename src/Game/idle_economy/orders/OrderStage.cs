namespace GlintDash.IdleEconomy;

/// <summary>One colour of an order, with the least and most units asked for at each stage of its station.</summary>
public sealed class OrderStage
{
    public ProductType type;
    public List<int> minDamand = [];
    public List<int> maxDamand = [];
}
