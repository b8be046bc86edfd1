namespace GlintDash.Services;

/// <summary>The device's country, and its side of the tracking permission.</summary>
public static class LocalUtil
{
    /// <summary>Two letters, or empty when the device does not say.</summary>
    public static string CurCountryCode => PluginCall.Ask(plugins => plugins.countryCode(), null) ?? "";

    /// <summary>As <see cref="CurCountryCode"/>, but guessed from the language when the device does not say.</summary>
    public static string CurFixedCountryCode => CurCountryCode is { Length: > 0 } code ? code : Lang2CountryCode();

    public static string Lang2CountryCode() => LangueTool.LangueOf(World.Current.Platform.Locale, null) switch
    {
        LangueCode.zh_CN => "CN",
        LangueCode.zh_TW => "TW",
        LangueCode.ko => "KR",
        LangueCode.pt => "BR",
        LangueCode.ru => "RU",
        _ => "",
    };

    /// <summary>Does nothing: this platform has no permission dialog.</summary>
    public static void RequestIDFAPermission() { }

    public static void onReqIDFAPermissionCallback(bool permitted) =>
        ThirdEvent.inst.SendEvent(THIRD_EVENT_TYPE.TET_IDFA_PERMISSION_REQ_INTERNAL_COMPLETE, permitted);
}
