namespace GlintDash.Framework;

/// <summary>Runs a scene load over many frames, and counts the progress that the loading window shows.</summary>
public sealed class SceneLoadAsync : Component
{
    public const float FullProgress = 100;

    private const float waitTimeDef = 0.5f;

    /// <summary>How far the shown progress may run ahead: a held load stops this much short of full.</summary>
    private const float Lead = 10;

    private static SceneLoadAsync? _inst;
    private SceneLoading? _async;

    public static SceneLoadAsync Inst => _inst.IsAlive() ? _inst : Persistent.Create<SceneLoadAsync>();

    /// <summary>Climbs by one a frame, from 0 to <see cref="FullProgress"/>.</summary>
    public float currentLoadingProgress { get; private set; }

    public string targetSceneName { get; private set; } = "";

    /// <summary>Starts a load in place of any that is running.</summary>
    public void LoadAsync(string sceneName, SceneLoadMode loadMode, bool allowSceneActivation)
    {
        targetSceneName = sceneName;
        StopRoutines();
        StartRoutine(Load(sceneName, loadMode, allowSceneActivation));
    }

    public void SetAllowSceneActivation(bool active) => _async?.AllowActivation = active;

    protected override void OnCreate() => Persistent.Claim(ref _inst, this);

    private IEnumerable<Wait> Load(string sceneName, SceneLoadMode mode, bool allowActivation)
    {
        yield return Wait.RealSeconds(waitTimeDef);

        _async = Scenes.BeginLoad(sceneName, mode);
        _async.AllowActivation = allowActivation;
        currentLoadingProgress = 0;
        while (!_async.IsDone)
        {
            int target = (int)((_async.Progress * FullProgress) + Lead);
            while (currentLoadingProgress <= target)
            {
                currentLoadingProgress = MathF.Min(currentLoadingProgress + 1, FullProgress);
                Message.Send(MsgType.GAME_IDLE_LOADING_UPDATE);
                yield return Wait.NextFrame;
            }

            yield return Wait.NextFrame;
        }
    }
}
