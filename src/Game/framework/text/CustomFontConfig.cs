namespace GlintDash.Framework;

/// <summary>Names the UI's font. Every language leaves the choice to the toolkit, which follows the script.</summary>
public static class CustomFontConfig
{
    public const string FONT_SUPPORT = "";
    public const string FONT_DEF = "";

    public static void ValidateFontByLangCode() => UIStrings.DefaultFont = FONT_DEF;
}
