namespace GlintDash.UI;

/// <summary>A modal window that holds the game still for as long as it is open.</summary>
public abstract class PausingWindow : WindowExtend
{
    protected PausingWindow()
    {
        fitType = FitScreen.FullScreen;
        useModal = true;
    }

    public override void Dispose()
    {
        Clock.Scale = 1;
        Message.Send(MsgType.GAME_IDLE_PAUSE, false);
        base.Dispose();
    }

    protected override void OnInit()
    {
        base.OnInit();
        Message.Send(MsgType.GAME_IDLE_PAUSE, true);
        Clock.Scale = 0;
    }
}
