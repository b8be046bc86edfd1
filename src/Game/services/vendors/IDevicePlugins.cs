namespace GlintDash.Services;

/// <summary>Hears the install referrer, on a plug-in thread.</summary>
public interface IInstallReferrerEvents
{
    void OnInstallReferrerEventsFinished(IReadOnlyDictionary<string, string?> data);
}

/// <summary>The native plug-ins for country, screen cut-out and install referrer, by their own method names.</summary>
public interface IDevicePlugins
{
    string? countryCode();

    bool hasNotchInScreenAtHuawei();

    bool hasNotchInScreenAtXiaomi();

    bool hasNotchInScreenAtOppo();

    bool hasNotchInScreenAtVivo();

    int getNotchSizeAtHuawei();

    int getNotchSizeAtXiaomi();

    void getGoogleInstallReferrerInfo(IInstallReferrerEvents events);
}
