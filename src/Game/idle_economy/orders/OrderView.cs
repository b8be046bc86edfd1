using GlintDash.UI.Idle;

namespace GlintDash.IdleEconomy;

/// <summary>The speech bubble at a desk that shows its order, a line for each product.</summary>
/// <param name="icons">The products' pictures, by the addresses that orders name them with.</param>
public sealed class OrderView(WorldPanel uiPanel, IReadOnlyDictionary<string, Texture> icons)
{
    private UIOrderFormComp Form => (UIOrderFormComp)uiPanel.Content;

    /// <summary>Shows nothing for no order or a done one.</summary>
    public void UpdateDisplay(Order? order)
    {
        uiPanel.IsEnabled = order is { HasItems: true, isDone: false };
        if (!uiPanel.IsEnabled)
        {
            return;
        }

        ClearOrder();
        foreach (OrderItem item in order!.lstItems)
        {
            FetchItemUI(item).Show(item.current, item.damand);
        }

        Form.FitLines();
    }

    public void ClearOrder() => Form.orderList.ReturnAllToPool();

    /// <summary>The line that shows this item's product; a new one when there is none.</summary>
    public UIOrderFromItem FetchItemUI(OrderItem item)
    {
        Texture? icon = icons.GetValueOrDefault(item.iconURL ?? "");
        UIOrderFromItem line =
            Form.orderList.Children.Cast<UIOrderFromItem>().FirstOrDefault(shown => shown.loaderIcon.Texture == icon)
            ?? (UIOrderFromItem)Form.orderList.AddFromPool();
        line.loaderIcon.Texture = icon;
        return line;
    }
}
