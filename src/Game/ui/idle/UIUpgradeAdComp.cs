/*
 * Shows an object's name and one UIUpgradeAdItem for each of its properties, and can be filled
 * again for another object.
 */
namespace GlintDash.UI.Idle;

/// <summary>Lists what can be upgraded on the doctor or a vehicle.</summary>
public sealed class UIUpgradeAdComp : Panel
{
    public const string URL = "ui://mgodttwmebsc2wnf";

    public Controller ctrl = null!;
    public ListPanel listProperties = null!;
    public Label txtObjectName = null!;
    public Button btnClose = null!;

    public static UIUpgradeAdComp CreateInstance() => UIPackages.Create<UIUpgradeAdComp>(URL);

    public void UpdateDisplay(UpgradablePropertySO propertySO)
    {
        txtObjectName.Text = GameText._(propertySO.objectName);
        // The rows of the last object must go first, or the new ones would be added after them.
        listProperties.ReturnAllToPool();
        foreach (UpgradablePropertyItem item in propertySO.lstProperty)
        {
            ((UIUpgradeAdItem)listProperties.AddFromPool()).UpdateDisplay(item);
        }
    }
}
