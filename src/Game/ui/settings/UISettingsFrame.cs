/*
 * Gives SettingsWindow its three switches and the close button; their pages and click handlers are
 * set there.
 */
namespace GlintDash.UI.Idle;

/// <summary>The three switches.</summary>
public sealed class UISettingsFrame : Panel
{
    public const string URL = "ui://mgodttwmrqm52wlv";

    public Controller ctrlState = null!;
    public UIEnableButton btnSound = null!;
    public UIEnableButton btnMusic = null!;
    public UIEnableButton btnVibration = null!;
    public Button btnClose = null!;

    public static UISettingsFrame CreateInstance() => UIPackages.Create<UISettingsFrame>(URL);
}
