namespace Bralvent.Engine;

/// <summary>The languages of the text table. The numbers are stored in the player's preferences.</summary>
public enum SupportedLanguages
{
    Chinese = 6,
    English = 10,
    French = 14,
    German = 15,
    Indonesian = 20,
    Italian = 21,
    Japanese = 22,
    Korean = 23,
    Portuguese = 28,
    Russian = 30,
    Spanish = 34,
    Thai = 36,
    Turkish = 37,
    Vietnamese = 39,
    ChineseTraditional = 41,
    Hindi = 42,
}

public static class LanguageTags
{
    /// <summary>The language's BCP 47 tag.</summary>
    public static string Tag(this SupportedLanguages language) => language switch
    {
        SupportedLanguages.Chinese => "zh-Hans",
        SupportedLanguages.ChineseTraditional => "zh-Hant",
        SupportedLanguages.French => "fr",
        SupportedLanguages.German => "de",
        SupportedLanguages.Hindi => "hi",
        SupportedLanguages.Indonesian => "id",
        SupportedLanguages.Italian => "it",
        SupportedLanguages.Japanese => "ja",
        SupportedLanguages.Korean => "ko",
        SupportedLanguages.Portuguese => "pt",
        SupportedLanguages.Russian => "ru",
        SupportedLanguages.Spanish => "es",
        SupportedLanguages.Thai => "th",
        SupportedLanguages.Turkish => "tr",
        SupportedLanguages.Vietnamese => "vi",
        _ => "en",
    };

    /// <summary>The language for a system locale such as "zh" in "TW"; null when the game does not speak it.</summary>
    public static SupportedLanguages? FromLocale(string language, string? country)
    {
        string tag = language != "zh" ? language : country is "TW" or "HK" or "MO" ? "zh-Hant" : "zh-Hans";
        return Enum.GetValues<SupportedLanguages>().Cast<SupportedLanguages?>().FirstOrDefault(known => known!.Value.Tag() == tag);
    }
}
