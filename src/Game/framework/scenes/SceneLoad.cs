namespace GlintDash.Framework;

/// <summary>Switches to one scene, and calls back as the switch begins, as the scene arrives and as it goes.</summary>
public sealed class SceneLoad
{
    private readonly string _sceneName;

    public SceneLoad(string sceneName, Action? onInit = null, Action? onLoad = null, Action? onUnload = null)
    {
        _sceneName = sceneName;
        onInitScene = onInit;
        onLoadScene = onLoad;
        onUnLoadScene = onUnload;
    }

    public event Action? onInitScene;

    public event Action? onLoadScene;

    public event Action? onUnLoadScene;

    /// <summary>An asynchronous load is held until the loading window lets the scene in.</summary>
    public void InitScene(bool isLoadAsync)
    {
        if (isLoadAsync)
        {
            SceneLoadAsync.Inst.LoadAsync(_sceneName, SceneLoadMode.Single, allowSceneActivation: false);
        }
        else
        {
            Scenes.BeginLoad(_sceneName);
        }

        Scenes.Unloaded += OnUnLoadScene;
        Scenes.Loaded += OnLoadScene;
        onInitScene?.Invoke();
    }

    private void OnLoadScene(string reported)
    {
        if (Scenes.Active == _sceneName)
        {
            Scenes.Loaded -= OnLoadScene;
            onLoadScene?.Invoke();
        }
    }

    private void OnUnLoadScene(string reported)
    {
        if (Scenes.Active == _sceneName)
        {
            Scenes.Unloaded -= OnUnLoadScene;
            onUnLoadScene?.Invoke();
        }
    }
}
