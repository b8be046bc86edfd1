namespace GlintDash.Services;

/// <summary>Receives the source and campaign of the install, on a plug-in thread.</summary>
public delegate void GoogleInstallReferrerDelegate(Dictionary<string, string> referrer);

/// <summary>Asks the store which campaign led to this install. Without the plug-in no answer ever comes.</summary>
public static class GoogleIntallReferrer
{
    public const string SourceKey = "utm_source";
    public const string CampaignKey = "utm_campaign";

    public static void GetGoogleInstallReferrerInfo(GoogleInstallReferrerDelegate? callback) =>
        PluginCall.Try(plugins => plugins.getGoogleInstallReferrerInfo(new AndoridInstallReferrerInterface(callback)));

    private sealed class AndoridInstallReferrerInterface(GoogleInstallReferrerDelegate? callback)
        : IInstallReferrerEvents
    {
        public void OnInstallReferrerEventsFinished(IReadOnlyDictionary<string, string?> data) =>
            callback?.Invoke(new()
            {
                [SourceKey] = data.GetValueOrDefault(SourceKey) ?? "",
                [CampaignKey] = data.GetValueOrDefault(CampaignKey) ?? "",
            });
    }
}
