namespace GlintDash.UI;

/// <summary>A modal window that holds the game still for as long as it is open.</summary>
public abstract class PausingWindow : WindowExtend
{
    // One such window may open over another; time resumes only when the last of them closes.
    private static int _holders;

    private bool _isHolding;

    protected PausingWindow()
    {
        fitType = FitScreen.FullScreen;
        useModal = true;
    }

    public override void Dispose()
    {
        if (_isHolding)
        {
            _isHolding = false;
            if (--_holders == 0)
            {
                Clock.Scale = 1;
            }
        }

        Message.Send(MsgType.GAME_IDLE_PAUSE, false);
        base.Dispose();
    }

    protected override void OnInit()
    {
        base.OnInit();
        Message.Send(MsgType.GAME_IDLE_PAUSE, true);
        _isHolding = true;
        _holders++;
        Clock.Scale = 0;
    }
}
