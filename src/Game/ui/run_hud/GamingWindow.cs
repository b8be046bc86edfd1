/*
 * Waits on its first page until a touch reaches the window, then TriggerStart turns the page and
 * tells FrankensteinManager to begin. The two buttons stop their touches from getting that far and
 * open their own windows. Other code can reach the HUD through inst, which is set from
 * construction to Dispose.
 */
using GlintDash.UI.Game;

namespace GlintDash.UI;

/// <summary>The run HUD. Its first touch starts the race.</summary>
public sealed class GamingWindow : WindowExtend
{
    private const int RunningPage = 1;
    /// <summary>
    /// The hat button is hidden while gameLv is below this.
    /// </summary>
    private const int FirstRunWithHats = 3;

    private UIGamingFrame _uiPanel = null!;
    private bool _isStart;

    public GamingWindow()
    {
        inst = this;
        fitType = FitScreen.FullScreen;
    }

    public static GamingWindow? inst { get; private set; }

    /// <summary>
    /// Can be called repeatedly, but only the first call has an effect. It needs the frame that
    /// OnInit assigns.
    /// </summary>
    public void TriggerStart()
    {
        if (_isStart)
        {
            return;
        }

        _uiPanel.ctrlState.Page = RunningPage;
        FrankensteinManager.inst?.OnGameStart();
        _isStart = true;
    }

    public override void Dispose()
    {
        inst = null;
        base.Dispose();
    }

    protected override void OnInit()
    {
        base.OnInit();
        _uiPanel = (UIGamingFrame)Content!;
        TouchBegan += _ => TriggerStart();

        // A touch on either button is for the button, and does not start the race behind it.
        _uiPanel.btnHat.TouchBegan += touch =>
        {
            touch.Stop();
            Open(WindowId.HAT);
        };
        // The touch is stopped here, while opening the settings waits for the click.
        _uiPanel.btnSettings.TouchBegan += touch => touch.Stop();
        _uiPanel.btnSettings.Clicked += _ => Open(WindowId.IDLE_SETTINGS);
        _uiPanel.btnHat.Visible = FrankensteinManager.gameLv >= FirstRunWithHats;
    }

    private static void Open(WindowId window)
    {
        SoundCache.Play(SoundCache.buttonClick);
        WindowManager.Open(window);
    }
}
