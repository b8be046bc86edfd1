namespace GlintDash.Services;

/// <summary>What the game needs of an install-attribution SDK.</summary>
public interface IAttributionSdk
{
    /// <param name="host">The object on which the SDK may keep a component of its own.</param>
    void Start(SceneObject? host, string key, string secret, TimeSpan visitTimeout);

    void LogEvent(string name, IReadOnlyList<EventParameter> parameters);
}
