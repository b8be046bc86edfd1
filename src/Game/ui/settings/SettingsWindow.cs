/*
 * Lets the player mute sound, music and vibration while PausingWindow holds the game. Each switch
 * goes through Flip, which changes the setting in SoundTool and then redraws all three buttons
 * from it.
 */
using GlintDash.UI.Idle;

namespace GlintDash.UI;

/// <summary>The switches for sound, music and vibration.</summary>
public sealed class SettingsWindow : PausingWindow
{
    private UISettingsFrame _uiPanel = null!;

    public SettingsWindow() => closeWhenEscape = true;

    protected override void OnInit()
    {
        base.OnInit();
        _uiPanel = (UISettingsFrame)Content!;
        ShowSwitches();
        _uiPanel.btnSound.Clicked += _ => Flip(SoundTool.inst.SwitchSfxMute);
        _uiPanel.btnMusic.Clicked += _ => Flip(SoundTool.inst.SwitchMusixMute);
        _uiPanel.btnVibration.Clicked += _ => Flip(SoundTool.inst.SwitchVibrateMute);
        _uiPanel.btnClose.Clicked += _ =>
        {
            SoundCache.Play(SoundCache.buttonClick);
            Close();
        };
    }

    private void Flip(Action flipSwitch)
    {
        flipSwitch();
        // Copied after every flip; for sound and music the value is simply the same as before.
        VibrateUtil.mute = SoundTool.inst.vibrateMute;
        ShowSwitches();
        // Comes last, when the new sound setting is already in force.
        SoundCache.Play(SoundCache.buttonClick);
    }

    private void ShowSwitches()
    {
        _uiPanel.btnSound.ctrl.Page = SoundTool.inst.sfxMute ? 1 : 0;
        _uiPanel.btnMusic.ctrl.Page = SoundTool.inst.musicMute ? 1 : 0;
        _uiPanel.btnVibration.ctrl.Page = SoundTool.inst.vibrateMute ? 1 : 0;
    }
}
