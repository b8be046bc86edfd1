/*
 * Keeps its product only as an icon URL and works out the type from it on each read.
 */
namespace GlintDash.IdleEconomy;

/// <summary>One line of an order: a product, how many are asked for and how many were delivered.</summary>
public sealed class OrderItem
{
    public string? iconURL;
    public int current;
    public int damand;

    public OrderItem()
    {
    }

    public OrderItem(string? iconURL, int damand)
    {
        this.iconURL = iconURL;
        this.damand = damand;
    }

    internal ProductType Type => GetProductTypeFromURL(iconURL);

    public static string? GetUrlFromProductType(ProductType type) => type switch
    {
        ProductType.PRO_ORANGE => OrderDefURL.OrangeIcon,
        ProductType.PRO_GREEN => OrderDefURL.GreenIcon,
        ProductType.PRO_BLUE => OrderDefURL.BlueIcon,
        _ => null,
    };

    /// <summary>
    /// Must mirror GetUrlFromProductType: a URL without a case here reads as ANYTYPE, which
    /// OrderBrain.CompleteOrder leaves unpaid.
    /// </summary>
    public static ProductType GetProductTypeFromURL(string? url) => url switch
    {
        OrderDefURL.OrangeIcon => ProductType.PRO_ORANGE,
        OrderDefURL.GreenIcon => ProductType.PRO_GREEN,
        OrderDefURL.BlueIcon => ProductType.PRO_BLUE,
        _ => ProductType.ANYTYPE,
    };

    /// <summary>
    /// An exact match: with damand 3, current 3 is done but 4 is not. OrderDesk accepts a kind only
    /// while its line is short.
    /// </summary>
    public bool IsDone() => current == damand;
}
