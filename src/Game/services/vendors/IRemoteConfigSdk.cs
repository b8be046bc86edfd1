namespace GlintDash.Services;

public enum FetchState
{
    Succeeded,
    Pending,
    Throttled,
    Failed,

    /// <summary>There is nowhere to fetch from.</summary>
    NoSource,
}

/// <summary>How a fetch of the remote configuration ended.</summary>
public readonly record struct FetchOutcome(FetchState State, DateTime ThrottledUntil = default);

/// <summary>What the game needs of the app platform's remote configuration.</summary>
public interface IRemoteConfigSdk
{
    void SetDefaults(IReadOnlyDictionary<string, object> defaults);

    /// <summary>Answers later, on a worker thread. What it fetched stays unseen until <see cref="Activate"/>.</summary>
    void Fetch(TimeSpan cacheExpiration, Action<FetchOutcome> onEnded);

    void Activate();

    /// <summary>The text of the active value, else of the default, else null.</summary>
    string? Read(string key);
}
