namespace GlintDash.Services;

/// <summary>Opens the analytics front, and replays what it cached, once both of its back ends are ready.</summary>
public sealed class AnalysticsIniter
{
    public static readonly AnalysticsIniter inst = new();

    private bool _isFirebaseReady;
    private bool _isGameAnalysticsReady;

    /// <summary>The second back end has no SDK to wait for, so it counts as ready from the start.</summary>
    public void Init(SceneObject? root) => OnGameAnalysticsComplete(null);

    public void OnFireBaseReady()
    {
        _isFirebaseReady = true;
        Try2InitAnalystics();
    }

    public void OnGameAnalysticsComplete(object? payload)
    {
        _isGameAnalysticsReady = true;
        Try2InitAnalystics();
    }

    private void Try2InitAnalystics()
    {
        if (_isFirebaseReady && _isGameAnalysticsReady)
        {
            AnalysticsUtil.Init();
            AnalysticsCacher.inst.ValidateCache();
        }
    }
}
