namespace Bralvent.Features;

/// <summary>Finds the pictures of goods in the atlas of their category.</summary>
public sealed class CollectSpriteManager
{
    /// <summary>The resource folder whose pictures are taken from the figures of the same name.</summary>
    public const string PictureFolder = "GoodsPicture";

    private SpriteAtlas? spriteAtlas;
    private SpriteAtlas? spriteAtlas2;

    public static CollectSpriteManager Instance => Singleton.Of<CollectSpriteManager>();

    public static void Initialized(SpriteAtlas[] spriteAtlasList) =>
        (Instance.spriteAtlas, Instance.spriteAtlas2) = (spriteAtlasList[0], spriteAtlasList[1]);

    /// <summary>Null until the atlases are given, and for a category without one.</summary>
    public static Sprite? GetRewardGoodsTextureByType(string name, int type)
    {
        if (Instance.spriteAtlas is null)
            return null;
        Log.Info($"获取贴图->{name}-->{type}");
        return type switch
        {
            0 => Instance.spriteAtlas.GetSprite(name),
            1 => Instance.spriteAtlas2?.GetSprite(name),
            _ => null,
        };
    }

    /// <summary>Builds a picture of <see cref="PictureFolder"/>.</summary>
    public static Sprite? LoadPicture(string name)
    {
        bool grey = name.EndsWith(RewardGoodsData.GreySuffix);
        string figure = Figure.Folder + (grey ? name[..^RewardGoodsData.GreySuffix.Length] : name);
        return ContentException.In(figure, () => Resources.Store.ReadText(figure) is null ? null : Figure.Picture(name, figure, grey));
    }
}
