/*
 * Flips the vibration setting on each tap and passes the result on to VibrateUtil; the page is
 * read back from SoundTool, so the button keeps no state of its own.
 */
namespace GlintDash.UI.Game;

/// <summary>A vibration switch: page 0 is on, page 1 muted.</summary>
public sealed class UIVibrateBtn : Button
{
    public const string URL = "ui://Game/VibrateBtn";

    public Controller ctrlState = null!;
    public Picture imgIcon = null!;

    public static UIVibrateBtn CreateInstance() => UIPackages.Create<UIVibrateBtn>(URL);

    protected override void ConstructFromResource()
    {
        Clicked += _ =>
        {
            SoundTool.inst.SwitchVibrateMute();
            VibrateUtil.mute = SoundTool.inst.vibrateMute;
            ShowState();
        };
        // The setting may already be muted before the first tap.
        ShowState();
    }

    private void ShowState() => ctrlState.Page = SoundTool.inst.vibrateMute ? 1 : 0;
}
