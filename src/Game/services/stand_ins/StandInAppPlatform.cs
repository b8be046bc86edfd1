namespace GlintDash.Services;

/// <summary>Stands in for the app-platform SDK: its analytics go to the <see cref="AnalyticsJournal"/>.</summary>
public sealed class StandInAppPlatform : IAppPlatformSdk
{
    private const string Name = "platform";

    private bool _collects;

    public StandInMode Starting { get; set; }

    public void CheckDependencies(Action<DependencyState> onChecked) => Latency.AnswerOnWorker(
        Starting, succeeded => onChecked(succeeded ? DependencyState.Available : DependencyState.Missing));

    public void EnableAnalytics() => _collects = true;

    /// <summary>Does nothing: a crash is already in the log.</summary>
    public void EnableCrashReports() { }

    public void LogEvent(string name, IReadOnlyList<EventParameter> parameters)
    {
        if (_collects)
        {
            AnalyticsJournal.Current.Write(Name, name, parameters);
        }
    }

    public void SetUserProperty(string name, string value) => LogEvent("user_property", [new(name, value)]);
}
