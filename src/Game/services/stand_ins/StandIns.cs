namespace GlintDash.Services;

/// <summary>How a stand-in meets a call.</summary>
public enum StandInMode
{
    Succeed,
    Fail,

    /// <summary>It never answers.</summary>
    Stall,
}

/// <summary>
/// The local stand-ins for every vendor SDK. They answer as the real ones would, later and from the same kind of
/// thread, but open no connection. Each can be told to fail or to stall.
/// </summary>
public static class StandIns
{
    public static StandInAds Ads { get; } = new();

    public static StandInAppPlatform AppPlatform { get; } = new();

    public static StandInRemoteConfig RemoteConfig { get; } = new();

    public static StandInSocial Social { get; } = new();

    public static StandInAttribution Attribution { get; } = new();

    public static StandInPlugins Plugins { get; } = new();
}
