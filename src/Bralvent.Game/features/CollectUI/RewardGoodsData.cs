namespace Bralvent.Features;

/// <summary>A collectable. Its id is its category times 1000 plus its number.</summary>
public sealed class RewardGoodsData : NamedGoods
{
    /// <summary>Appended to <see cref="ImgName"/>, it names the grey picture.</summary>
    public const string GreySuffix = "_1";

    public string ImgName = "";
    public int StarCount;

    public int Category => ID / 1000;

    public Sprite? Picture => CollectSpriteManager.GetRewardGoodsTextureByType(ImgName, Category);

    public Sprite? GreyPicture => CollectSpriteManager.GetRewardGoodsTextureByType(ImgName + GreySuffix, Category);
}

public sealed class RewardGoodsDataList
{
    public const string ResourcePath = "Data/Json/RewardGoodsData";

    public List<RewardGoodsData> list = [];
}
