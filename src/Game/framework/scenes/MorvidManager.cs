/*
 * Loads the runner scene, pausing the idle game and showing the loading window as the switch
 * begins. When the scene arrives, OnLoadScene starts the race.
 */
namespace GlintDash.Framework;

/// <summary>Switches to the runner mode and starts the race once its scene is in.</summary>
public sealed class MorvidManager : BasicManager<MorvidManager>
{
    private readonly SceneLoad sceneLoad = new(SceneName.Runner, OnInitScene, OnLoadScene);

    public void InitScene() => sceneLoad.InitScene(isLoadAsync: true);

    private static void OnInitScene()
    {
        Message.Send(MsgType.GAME_IDLE_PAUSE, true);
        WindowManager.Open(WindowId.IDLE_LOADING);
        GameManager.Inst.CollectShowUI(GameManager.LoadingUI, GameManager.RunnerGame);
    }

    private static void OnLoadScene()
    {
        Message.Send(MsgType.LOBBY_MAIN_OPEN);
        // Without a FrankensteinManager no race starts, but the banner check still follows.
        FrankensteinManager.inst?.InitGame();
        AdLabor.CheckShowBanner();
    }
}
