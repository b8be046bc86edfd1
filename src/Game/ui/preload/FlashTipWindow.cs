/*
 * Plays one message through a chain of timers: OnInit places the text, fades it in and schedules
 * FadeOut, which in turn schedules Close. Touches are turned off on the frame.
 */
using GlintDash.UI.Preload;

namespace GlintDash.UI;

/// <summary>A toast: a rich-text message that comes and goes by itself, even while game time stands still.</summary>
public sealed class FlashTipWindow : WindowExtend
{
    private const float KEEP_IN = 1.3f;
    private const float FADE_OUT_DURATION = 1.2f;

    private readonly string _content;
    /// <summary>
    /// Null until OnInit, hence the check in Dispose.
    /// </summary>
    private UIFlashTipFrame? _uiPanel;

    public FlashTipWindow(string content)
    {
        fitType = FitScreen.FullScreen;
        _content = content;
    }

    public override void Dispose()
    {
        // A window disposed early still has a timer pending, which would otherwise call into it
        // afterwards.
        UITimers.Cancel(FadeOut);
        UITimers.Cancel(Close);
        _uiPanel?.tlFadeOut.Stop();
        base.Dispose();
    }

    protected override void OnInit()
    {
        base.OnInit();
        _uiPanel = (UIFlashTipFrame)Content!;
        _uiPanel.Touchable = false;
        _uiPanel.txtTips.Text = _content;
        _uiPanel.txtTips.Y -= OcclusionFullWinExtend.FixBottomHeight;
        // The plate is measured from the text, so this comes after both the text and its position
        // are set.
        _uiPanel.HugText();
        _uiPanel.tlFadeIn.Play();
        UITimers.After(KEEP_IN, FadeOut);
    }

    private void FadeOut()
    {
        _uiPanel!.tlFadeOut.Play();
        UITimers.After(FADE_OUT_DURATION, Close);
    }
}
