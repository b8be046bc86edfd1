namespace GlintDash.IdleEconomy;

/// <summary>What one customer asks for. The desk keeps it in the save file until it is paid.</summary>
public sealed class Order
{
    private List<OrderItem>? _lstItems;
    private bool _isDone;

    public List<OrderItem> lstItems => _lstItems ??= [];

    /// <summary>Every line is delivered. An order without lines is never done, and a done one stays so.</summary>
    public bool isDone => _isDone = _isDone || (HasItems && lstItems.TrueForAll(static item => item.IsDone()));

    public bool HasItems => lstItems.Count > 0;

    public OrderItem? ItemOf(ProductType type)
    {
        foreach (OrderItem item in lstItems)
        {
            if (item.Type == type)
            {
                return item;
            }
        }

        return null;
    }
}
