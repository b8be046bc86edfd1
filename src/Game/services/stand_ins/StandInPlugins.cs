namespace GlintDash.Services;

/// <summary>Stands in for the device plug-ins: the country is the locale's, and a window has no cut-out.</summary>
public sealed class StandInPlugins : IDevicePlugins
{
    /// <summary>When they fail, every call throws; when they stall, the referrer never comes.</summary>
    public StandInMode Mode { get; set; }

    /// <summary>What the store is said to know of the install.</summary>
    public Dictionary<string, string?> Referrer { get; } = [];

    /// <summary>The region of a locale such as "pt-BR", "zh-Hans-CN" or "ms_MY.UTF-8".</summary>
    public string? countryCode() => Answer(World.Current.Platform.Locale.Split('.', '@')[0].Split('-', '_')
        .Skip(1).FirstOrDefault(tag => tag.Length == 2)?.ToUpperInvariant());

    public bool hasNotchInScreenAtHuawei() => Answer(false);

    public bool hasNotchInScreenAtXiaomi() => Answer(false);

    public bool hasNotchInScreenAtOppo() => Answer(false);

    public bool hasNotchInScreenAtVivo() => Answer(false);

    public int getNotchSizeAtHuawei() => Answer(0);

    public int getNotchSizeAtXiaomi() => Answer(0);

    public void getGoogleInstallReferrerInfo(IInstallReferrerEvents events)
    {
        Dictionary<string, string?> referrer = Answer(Referrer);
        Latency.AnswerOnWorker(Mode, _ => events.OnInstallReferrerEventsFinished(referrer));
    }

    private T Answer<T>(T value) =>
        Mode == StandInMode.Fail ? throw new InvalidOperationException("The plug-in is missing.") : value;
}
