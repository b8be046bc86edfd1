namespace GlintDash.Engine;

/// <summary>A scene on its way in. Its progress waits at 0.9 for as long as activation is held.</summary>
public sealed class SceneLoading(string name, SceneLoadMode mode)
{
    internal const float Ready = 0.9f;

    public string Name { get; } = name;

    public SceneLoadMode Mode { get; } = mode;

    public bool AllowActivation { get; set; } = true;

    public float Progress { get; internal set; }

    public bool IsDone => Progress >= 1;
}
