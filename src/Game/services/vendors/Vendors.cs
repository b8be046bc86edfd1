namespace GlintDash.Services;

/// <summary>
/// The SDKs and plug-ins that the wrappers talk to. All are local stand-ins; a port to a store would put the real
/// ones here before the start-up chain runs.
/// </summary>
public static class Vendors
{
    public static IMobileAdsSdk Ads { get; set; } = StandIns.Ads;

    public static IAppPlatformSdk AppPlatform { get; set; } = StandIns.AppPlatform;

    public static IRemoteConfigSdk RemoteConfig { get; set; } = StandIns.RemoteConfig;

    public static ISocialSdk Social { get; set; } = StandIns.Social;

    public static IAttributionSdk Attribution { get; set; } = StandIns.Attribution;

    public static IDevicePlugins Plugins { get; set; } = StandIns.Plugins;
}
