namespace GlintDash.Framework;

/// <summary>Finds the game's language from the system's locale.</summary>
public static class LangueTool
{
    private const string Malaysia = "MY";

    private static readonly string[] NamedByLanguage =
    [
        LangueCode.de, LangueCode.fr, LangueCode.id, LangueCode.ja, LangueCode.ko, LangueCode.pt,
        LangueCode.ru, LangueCode.es, LangueCode.th, LangueCode.tr, LangueCode.vi,
    ];

    /// <summary>Every code that can be chosen. Each has its two files under assets/Langue.</summary>
    internal static IEnumerable<string> Choosable =>
        [LangueCode.en_US, LangueCode.zh_CN, LangueCode.zh_TW, LangueCode.ms, .. NamedByLanguage];

    public static string GetSystemDefaultLangue() =>
        LangueOf(World.Current.Platform.Locale, ThirdSDK.inst.GetCurCountryCode());

    /// <summary>The code for a locale such as "pt-BR", "zh-Hans" or "zh_CN.UTF-8".</summary>
    internal static string LangueOf(string locale, string? countryCode)
    {
        string[] tags = locale.ToLowerInvariant().Split('-', '_', '.', '@');
        return tags[0] switch
        {
            "zh" => IsSimplified(tags) ? LangueCode.zh_CN : LangueCode.zh_TW,
            string language when NamedByLanguage.Contains(language) => language,
            _ => countryCode == Malaysia ? LangueCode.ms : LangueCode.en_US,
        };
    }

    /// <summary>A locale that names no script implies one by its region.</summary>
    private static bool IsSimplified(string[] tags) => tags is [_, "hans" or "cn" or "sg", ..];
}
