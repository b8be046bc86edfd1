/*
 * Checks how the game picks its language from the system locale and how it loads the text tables.
 * LangueOf maps a locale and a country to a table name, CountryOf supplies a country from the
 * locale alone, and LangueModel.Init loads one table for GameText and one for UIStrings.
 */
using GlintDash.Services;

namespace GlintDash.Tests;

public sealed class LanguageTests
{
    /// <summary>
    /// For Chinese the script outweighs the country, so zh-Hant-CN gives zh_TW. For Malaysia the
    /// country outweighs the language, and a language without a table falls back to en_US.
    /// </summary>
    [Theory]
    [InlineData("de-AT", "AT", "de")]
    [InlineData("pt_BR.UTF-8", "BR", "pt")]
    [InlineData("zh-CN", "CN", "zh_CN")]
    [InlineData("zh-Hans-HK", "HK", "zh_CN")]
    [InlineData("zh-Hant-CN", "CN", "zh_TW")]
    [InlineData("zh", null, "zh_TW")]
    [InlineData("en-MY", "MY", "ms")]
    [InlineData("it-IT", "IT", "en_US")]
    [InlineData("", null, "en_US")]
    public void TheLanguageFollowsTheLocale(string locale, string? country, string expected) =>
        Assert.Equal(expected, LangueTool.LangueOf(locale, country));

    /// <summary>
    /// The guess goes by language: pt-PT gives BR although it names PT, and en-GB gives an empty
    /// string.
    /// </summary>
    [Theory]
    [InlineData("zh", "CN")]
    [InlineData("zh.UTF-8", "CN")]
    [InlineData("zh-Hans", "CN")]
    [InlineData("zh-TW", "TW")]
    [InlineData("zh_Hant.UTF-8", "TW")]
    [InlineData("pt-PT", "BR")]
    [InlineData("en-GB", "")]
    public void AMissingCountryIsGuessedFromTheLanguage(string locale, string country) =>
        Assert.Equal(country, LocalUtil.CountryOf(locale));

    [Fact]
    public void AChinesePlayerGetsBothTables() => Fresh.Run(new Platform { Locale = "zh-CN" }, game =>
    {
        LangueModel.inst.Init();
        Assert.Equal(("等级", "加载中…"), (GameText.TIPS_IDLE_0, UIStrings.Translate("Loading...")));
    });

    [Fact]
    public void AFaultyFileGivesWhatItCanAndNeverStopsTheStart() => Fresh.Run(game =>
    {
        // Both tables must be registered before Init reads them. An entry without text keeps its
        // original, and of two entries for the same original the first wins. The two files
        // together leave one warning.
        Resources.Register("Langue/en_US_ui", () => "<texts><cut");
        Resources.Register("Langue/en_US_code", () => """
            <any><!-- note --><a>Hello</a><b original="Level"/>
            <b original="Lv">First</b><b original="Lv">Second</b></any>
            """);
        LangueModel.inst.Init();

        Assert.Equal(("Hello", "First", "Level"), (GameText.COMMON_15, GameText.TIPS_IDLE_9, GameText.TIPS_IDLE_0));
        Assert.Single(game.TakeWarnings());
    });
}
