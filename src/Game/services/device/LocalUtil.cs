namespace GlintDash.Services;

/// <summary>The device's country, and its side of the tracking permission.</summary>
public static class LocalUtil
{
    /// <summary>Two letters, or empty when the device does not say.</summary>
    public static string CurCountryCode => PluginCall.Ask(plugins => plugins.countryCode(), null) ?? "";

    /// <summary>As <see cref="CurCountryCode"/>, but guessed from the language when the device does not say.</summary>
    public static string CurFixedCountryCode => CurCountryCode is { Length: > 0 } code ? code : Lang2CountryCode();

    public static string Lang2CountryCode() => CountryOf(World.Current.Platform.Locale);

    internal static string CountryOf(string locale) => LangueTool.LangueOf(locale, null) switch
    {
        LangueCode.zh_CN => "CN",

        // The language picker shows Chinese that names no script in traditional characters, yet as a country it is
        // the mainland.
        LangueCode.zh_TW => NamesNoScriptOrRegion(locale) ? "CN" : "TW",
        LangueCode.ko => "KR",
        LangueCode.pt => "BR",
        LangueCode.ru => "RU",
        _ => "",
    };

    /// <summary>Does nothing: this platform has no permission dialog.</summary>
    public static void RequestIDFAPermission() { }

    public static void onReqIDFAPermissionCallback(bool permitted) =>
        ThirdEvent.inst.SendEvent(THIRD_EVENT_TYPE.TET_IDFA_PERMISSION_REQ_INTERNAL_COMPLETE, permitted);

    /// <summary>"zh", or "zh" with only an encoding or a modifier such as "zh.UTF-8".</summary>
    private static bool NamesNoScriptOrRegion(string locale) => locale.Split('.', '@')[0].IndexOfAny(['-', '_']) < 0;
}
