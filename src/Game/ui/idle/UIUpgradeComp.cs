/*
 * Copies the facts of a machine onto its panel. PlaceWindow calls Fill and does the sliding, so
 * the old facts stay until the next Fill.
 */
namespace GlintDash.UI.Idle;

/// <summary>A panel of facts about one machine.</summary>
public sealed class UIUpgradeComp : Panel
{
    public const string URL = "ui://mgodttwmjxy92wkz";

    public Picture loaderProp = null!;
    public Label txtProp = null!;
    public Picture loaderWorth = null!;
    public Label txtWorth = null!;
    public Picture loaderTimer = null!;
    public Label txtTimer = null!;
    public Picture loaderIcon = null!;
    public Label txtLevel = null!;
    /// <summary>
    /// Marks where the coins of a payment fly to.
    /// </summary>
    public Graph eftEnd = null!;

    public static UIUpgradeComp CreateInstance() => UIPackages.Create<UIUpgradeComp>(URL);

    public void Fill(UpgradeTipsData tips)
    {
        loaderIcon.Texture = tips.icon;
        loaderProp.Texture = tips.prop;
        txtLevel.Text = tips.txtLevel;
        txtProp.Text = tips.txtProp;
        txtTimer.Text = tips.txtTimer;
        txtWorth.Text = tips.txtWorth;
    }
}

/// <summary>
/// Travels as the payload of GAME_IDLE_MACHINE_TIPS; the texts are shown as they come, so the
/// sender must format them.
/// </summary>
public sealed record UpgradeTipsData(
    Texture? icon, Texture? prop, string txtLevel, string txtProp, string txtTimer, string txtWorth);
