/*
 * Holds the label that PlaceWindow fills with seconds; PlaceWindow also shows and hides the panel.
 */
namespace GlintDash.UI.Idle;

/// <summary>The seconds until the next interstitial.</summary>
public sealed class UIAdCountdownComp : Panel
{
    public const string URL = "ui://mgodttwmbnpz2wna";

    public Label txtCountdown = null!;

    public static UIAdCountdownComp CreateInstance() => UIPackages.Create<UIAdCountdownComp>(URL);
}
