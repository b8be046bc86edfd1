namespace GlintDash.Services;

/// <summary>How a share or an invitation ended.</summary>
public sealed record SocialOutcome(string? RawResult = null, string? Error = null, bool Cancelled = false);

/// <summary>What the game needs of a social SDK. It answers later, on the main thread.</summary>
public interface ISocialSdk
{
    bool IsStarted { get; }

    bool IsLoggedIn { get; }

    string? AccessToken { get; }

    /// <summary>Calls back whether or not the start succeeded; <see cref="IsStarted"/> tells which.</summary>
    void Start(Action onEnded);

    void ReportActivation();

    /// <summary>Answers with the link through which the game was installed, or null.</summary>
    void FetchDeferredLink(Action<string?> onLink);

    void LogEvent(string name, double? valueToSum, IReadOnlyList<EventParameter> parameters);

    void LogIn(IReadOnlyList<string> readPermissions, Action onEnded);

    void LogOut();

    void Share(string link, string title, string description, string? photoLink, Action<SocialOutcome> onEnded);

    void Invite(string message, string data, string title, Action<SocialOutcome> onEnded);
}
