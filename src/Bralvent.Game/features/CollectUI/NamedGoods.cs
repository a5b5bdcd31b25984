/*
 * Holds one text column for each supported language and picks among them when a name is asked for.
 * LocalName passes the current language to NameIn, whose switch chooses the column.
 * RewardGoodsData derives from it and adds a picture and a category worked out from the id.
 */
namespace Bralvent.Features;

/// <summary>A row of a table whose names come in every language.</summary>
public abstract class NamedGoods
{
    public int ID;

    /// <summary>The name in simplified Chinese.</summary>
    public string GoodsName = "";
    public string English = "";
    public string Japanese = "";
    public string Portugal = "";
    public string Korean = "";
    public string ChineseTraditional = "";
    public string Spanish = "";
    public string German = "";
    public string French = "";
    public string Russian = "";
    public string Italian = "";
    public string Indonesia = "";
    public string Thai = "";
    public string Turkish = "";
    public string Vietnamese = "";
    public string Hindi = "";

    /// <summary>
    /// Worked out anew at each read, so it follows a change of language.
    /// </summary>
    public string LocalName => NameIn(Localization.Language);

    /// <summary>
    /// English serves each language without a case of its own. A column left empty is returned as
    /// "", with no fallback to English.
    /// </summary>
    public string NameIn(SupportedLanguages language) => language switch
    {
        SupportedLanguages.Chinese => GoodsName,
        SupportedLanguages.ChineseTraditional => ChineseTraditional,
        SupportedLanguages.French => French,
        SupportedLanguages.German => German,
        SupportedLanguages.Hindi => Hindi,
        SupportedLanguages.Indonesian => Indonesia,
        SupportedLanguages.Italian => Italian,
        SupportedLanguages.Japanese => Japanese,
        SupportedLanguages.Korean => Korean,
        SupportedLanguages.Portuguese => Portugal,
        SupportedLanguages.Russian => Russian,
        SupportedLanguages.Spanish => Spanish,
        SupportedLanguages.Thai => Thai,
        SupportedLanguages.Turkish => Turkish,
        SupportedLanguages.Vietnamese => Vietnamese,
        _ => English,
    };
}
