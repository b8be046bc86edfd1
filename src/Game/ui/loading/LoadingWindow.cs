using GlintDash.UI.Idle;

namespace GlintDash.UI;

/// <summary>
/// Shows the progress of a scene switch with game time stopped, and lets the new scene in when it is full.
/// </summary>
public sealed class LoadingWindow : WindowExtend
{
    /// <summary>The bar stops here: the rest is the new scene's activation, during which nothing is drawn.</summary>
    private const float MostShown = 95;

    private const int OverTitlePage = 1;

    private UILoadingFrame _uiPanel = null!;
    private float _enterScale;

    public LoadingWindow() => fitType = FitScreen.FullScreen;

    public override void Dispose()
    {
        Message.RemoveListener(MsgType.LOBBY_MAIN_OPEN, OnMainOpen);
        Message.RemoveListener(MsgType.GAME_IDLE_LOADING_UPDATE, OnProgress);
        base.Dispose();
        Clock.Scale = _enterScale;
        Message.Send(MsgType.GAME_IDLE_PAUSE, false);
    }

    protected override void OnInit()
    {
        base.OnInit();
        _uiPanel = (UILoadingFrame)Content!;
        if (WindowManager.GetWindow(WindowId.PRELOAD) is not null)
        {
            _uiPanel.ctrlState.Page = OverTitlePage;
        }

        ShowProgress(0);
        Message.AddListener(MsgType.LOBBY_MAIN_OPEN, OnMainOpen);
        Message.AddListener(MsgType.GAME_IDLE_LOADING_UPDATE, OnProgress);
        Message.Send(MsgType.GAME_IDLE_PAUSE, true);
        _enterScale = Clock.Scale;
        Clock.Scale = 0;
    }

    private void OnProgress(object? payload)
    {
        float progress = SceneLoadAsync.Inst.currentLoadingProgress;
        ShowProgress(Math.Min(progress, MostShown));
        if (progress == SceneLoadAsync.FullProgress)
        {
            SceneLoadAsync.Inst.SetAllowSceneActivation(true);
        }
    }

    private void ShowProgress(float percent)
    {
        _uiPanel.loadingBar.Value = percent;
        _uiPanel.loadingBar.txtValue.Text = $"{(int)percent}%";
    }

    private void OnMainOpen(object? payload)
    {
        GameManager.Inst.CollectHideUI(GameManager.LoadingUI);
        Close();
    }
}
