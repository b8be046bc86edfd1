namespace GlintDash.Services;

public enum DependencyState
{
    Available,
    Missing,
}

/// <summary>What the game needs of an app-platform SDK.</summary>
public interface IAppPlatformSdk
{
    /// <summary>Answers later, on a worker thread.</summary>
    void CheckDependencies(Action<DependencyState> onChecked);

    void EnableAnalytics();

    void EnableCrashReports();

    /// <summary>Each value is a long, a double or a string.</summary>
    void LogEvent(string name, IReadOnlyList<EventParameter> parameters);

    void SetUserProperty(string name, string value);
}
