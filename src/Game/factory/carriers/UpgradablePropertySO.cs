namespace GlintDash.Factory;

/// <summary>What can be upgraded on one unit (the doctor, the truck, a van), as the upgrade panel lists it.</summary>
public sealed class UpgradablePropertySO
{
    /// <summary>The text key of the unit's name.</summary>
    public string objectName = "";
    public List<UpgradablePropertyItem> lstProperty = [];
}
