namespace Bralvent.Tests;

public sealed class ShippedContentTests
{
    private static readonly string ContentFolder = Path.Combine(AppContext.BaseDirectory, "content");

    [Fact]
    public void EveryShippedFileAndPictureLoadsWithoutAFault()
    {
        using var game = GameHarness.Open(Catalog.MainScene);
        var goods = Resources.Require<RewardGoodsDataList>(RewardGoodsDataList.ResourcePath).list;
        string[] levelIcons = [.. Resources.Store.List("Level").Select(level => $"{LevelTemplate.IconFolder}/{level}")];
        string[] goodsPictures = [.. goods.SelectMany(item => new[] { item.ImgName, item.ImgName + RewardGoodsData.GreySuffix })
            .Select(name => $"{CollectSpriteManager.PictureFolder}/{name}")];

        Assert.All(ShippedPaths().Concat(levelIcons).Concat(goodsPictures), path => Assert.True(Resources.Store.Load(path) is not null, path));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void EveryLanguageHasEveryTextAndEveryGoodsItsName()
    {
        using var game = GameHarness.Open(Catalog.MainScene);
        var goods = Resources.Require<RewardGoodsDataList>(RewardGoodsDataList.ResourcePath).list;
        Assert.True(goods.Count >= 30);
        Assert.Equal([0, 1], goods.Select(item => item.Category).Distinct().Order());

        foreach (var language in Enum.GetValues<SupportedLanguages>())
        {
            var texts = Resources.Require<Dictionary<string, string>>($"Text/{language}");
            Assert.Equal(Enum.GetNames<WordIDs>().Order(), texts.Keys.Order());
            Assert.All(texts, text => Assert.False(string.IsNullOrWhiteSpace(text.Value), $"{language}: {text.Key}"));
            Assert.All(goods, item => Assert.False(string.IsNullOrWhiteSpace(item.NameIn(language)), $"{language}: goods {item.ID}"));
        }
    }

    /// <summary>Every data file and drawing under the content folder, as the path it is loaded by.</summary>
    private static IEnumerable<string> ShippedPaths() =>
        Directory.EnumerateFiles(ContentFolder, "*", SearchOption.AllDirectories)
            .Where(file => Path.GetExtension(file) is ".json" or ".svg")
            .Select(file => Path.ChangeExtension(Path.GetRelativePath(ContentFolder, file), null).Replace('\\', '/'));
}
