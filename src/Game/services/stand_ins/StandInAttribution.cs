namespace GlintDash.Services;

/// <summary>
/// Stands in for the install-attribution SDK: its events go to the journal, its key and secret nowhere.
/// </summary>
public sealed class StandInAttribution : IAttributionSdk
{
    private const string Name = "attribution";

    public void Start(SceneObject? host, string key, string secret, TimeSpan visitTimeout) => LogEvent("started", []);

    public void LogEvent(string name, IReadOnlyList<EventParameter> parameters) =>
        AnalyticsJournal.Current.Write(Name, name, parameters);
}
