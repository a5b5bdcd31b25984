namespace GlobalRank;

/// <summary>The pictures and the country table of the leaderboard window, kept while it is open.</summary>
public sealed class AssetRankData
{
    public const string PanelPath = "UI/GlobalRankUIPanel";

    private const string CountriesPath = "Codes/CountryCode";

    private readonly Dictionary<string, Sprite?> countrySpriteDic = [];
    private CountryCodesData? countryCodesData;
    private SpriteAtlas? avatarSpriteAtlas;

    public static AssetRankData Instance => Singleton.Of<AssetRankData>();

    public static SceneObject GetAssetGlobalRankUIPanel() => Resources.Require<SceneObject>(PanelPath);

    public static string? GetGlobalRankFileTextAsset() => Resources.Load<string>("RankData/GlobalRank");

    public static string? GetAreaRankFileTextAsset() => Resources.Load<string>("RankData/AreaRank");

    public CountryCodesData GetAssetCountryCodesData() =>
        countryCodesData ??= JsonUtils.ConvertToObject<CountryCodesData>(Resources.Load<string>(CountriesPath) ?? "") ?? new();

    public CountryCode? GetAssetCountryCode(string? code) => GetAssetCountryCodesData().data.Find(country => country.country_code == code);

    /// <summary>The flag of a country code; null when there is none.</summary>
    public Sprite? GetAssetCountrySprite(string? path)
    {
        if (!IsPlainName(path))
            return null;
        if (!countrySpriteDic.TryGetValue(path, out var flag))
        {
            flag = Resources.Load<Sprite>("Flags/" + path);
            countrySpriteDic[path] = flag;
        }
        return flag;
    }

    public Sprite? GetAssetAvatarSprite(string? path)
    {
        avatarSpriteAtlas ??= RankArt.Avatars;
        return (IsPlainName(path) ? avatarSpriteAtlas.GetSprite(path) : null) ?? avatarSpriteAtlas.GetSprite(RankArt.DefaultAvatar);
    }

    public void CleanAll()
    {
        countryCodesData = null;
        avatarSpriteAtlas = null;
        countrySpriteDic.Clear();
    }

    /// <summary>Codes and avatar ids come from the server, so they must not be able to leave their folder.</summary>
    private static bool IsPlainName([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] string? name) =>
        !string.IsNullOrEmpty(name) && name.All(char.IsAsciiLetterOrDigit);
}
