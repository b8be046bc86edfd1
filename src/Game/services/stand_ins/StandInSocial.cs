namespace GlintDash.Services;

/// <summary>
/// Stands in for the social SDK: its events go to the <see cref="AnalyticsJournal"/>. There are no accounts and no
/// friends, so every login, share and invitation ends as cancelled.
/// </summary>
public sealed class StandInSocial : ISocialSdk
{
    private const string Name = "social";

    public StandInMode Starting { get; set; }

    /// <summary>The link through which the game is said to have been installed.</summary>
    public string? DeferredLink { get; set; }

    public bool IsStarted { get; private set; }

    public bool IsLoggedIn => false;

    public string? AccessToken => null;

    public void Start(Action onEnded) => Latency.Answer(Starting, succeeded =>
    {
        IsStarted = succeeded;
        onEnded();
    });

    public void ReportActivation() => LogEvent("app_activated", null, []);

    public void FetchDeferredLink(Action<string?> onLink) => Later(() => onLink(DeferredLink));

    public void LogEvent(string name, double? valueToSum, IReadOnlyList<EventParameter> parameters) =>
        AnalyticsJournal.Current.Write(
            Name, name, valueToSum is { } value ? [new("value_to_sum", value), .. parameters] : parameters);

    public void LogIn(IReadOnlyList<string> readPermissions, Action onEnded) => Later(onEnded);

    public void LogOut() { }

    public void Share(
        string link, string title, string description, string? photoLink, Action<SocialOutcome> onEnded) =>
        Cancel(onEnded);

    public void Invite(string message, string data, string title, Action<SocialOutcome> onEnded) => Cancel(onEnded);

    private static void Cancel(Action<SocialOutcome> onEnded) => Later(() => onEnded(new(Cancelled: true)));

    private static void Later(Action answer) => Latency.Answer(StandInMode.Succeed, _ => answer());
}
