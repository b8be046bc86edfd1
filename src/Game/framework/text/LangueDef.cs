/*
 * Looks up the name a language uses for itself in one fixed table that is only read after it is
 * built. A code missing from the table is logged as an error and answered with an empty string, so
 * a caller that shows the name must expect blank text.
 */
namespace GlintDash.Framework;

/// <summary>What each language calls itself.</summary>
public static class LangueDef
{
    /// <summary>
    /// Entries are set through the indexer, so a repeated code would overwrite the earlier name
    /// instead of throwing.
    /// </summary>
    private static readonly Dictionary<string, string> Names = new()
    {
        [LangueCode.id] = "Indonesia",
        [LangueCode.ms] = "Melayu",
        [LangueCode.pl] = "Polski",
        [LangueCode.uk] = "Українська",
        [LangueCode.th] = "ไทย",
        [LangueCode.ar] = "العربية",
        [LangueCode.tr] = "Türk dili",
        [LangueCode.en_US] = "English",
        [LangueCode.zh_TW] = "繁體中文",
        [LangueCode.ru] = "русский язык",
        [LangueCode.ko] = "한국어",
        [LangueCode.pt] = "Português",
        [LangueCode.zh_CN] = "简体中文",
        [LangueCode.vi] = "Tiếng việt",
        [LangueCode.fr] = "Le français",
        [LangueCode.de] = "Deutsche",
        [LangueCode.es] = "Español",
        [LangueCode.it] = "Italiano",
        [LangueCode.ja] = "日本語",
        [LangueCode.nl] = "Nederlands",
    };

    public static string GetLangueName(string langueCode)
    {
        if (Names.TryGetValue(langueCode, out string? name))
        {
            return name;
        }

        Log.Error("@LangueDefine un handle langue name: " + langueCode);
        return "";
    }
}
