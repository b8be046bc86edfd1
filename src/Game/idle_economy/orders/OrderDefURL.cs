namespace GlintDash.IdleEconomy;

/// <summary>The icons of the products that can be ordered. A saved order names its products by them.</summary>
public static class OrderDefURL
{
    public const string OrangeIcon = "ui://mgodttwmiiis2wmn";
    public const string GreenIcon = "ui://mgodttwmiiis2wmo";
    public const string BlueIcon = "ui://mgodttwmiiis2wmp";
}
