/*
 * Checks how a locale's language and country codes map to a supported language, with null when
 * none fits.
 */
namespace Bralvent.Tests;

public sealed class LanguageTagsTests
{
    /// <summary>
    /// For zh the country decides: TW and HK give traditional Chinese, while CN or no country at
    /// all gives the other.
    /// </summary>
    [Theory]
    [InlineData("de", "DE", SupportedLanguages.German)]
    [InlineData("pt", "BR", SupportedLanguages.Portuguese)]
    [InlineData("zh", "CN", SupportedLanguages.Chinese)]
    [InlineData("zh", null, SupportedLanguages.Chinese)]
    [InlineData("zh", "TW", SupportedLanguages.ChineseTraditional)]
    [InlineData("zh", "HK", SupportedLanguages.ChineseTraditional)]
    [InlineData("ja", "JP", SupportedLanguages.Japanese)]
    [InlineData("hi", "IN", SupportedLanguages.Hindi)]
    [InlineData("en", "GB", SupportedLanguages.English)]
    [InlineData("nl", "NL", null)]
    public void TheSystemLocalePicksTheLanguageOfTheFirstLaunch(string language, string? country, SupportedLanguages? expected) =>
        Assert.Equal(expected, LanguageTags.FromLocale(language, country));
}
