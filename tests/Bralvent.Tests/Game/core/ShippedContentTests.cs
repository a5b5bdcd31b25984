/*
 * Checks the content that ships with the game: that files load, that figures pass the checks in
 * LeftInTheAir, OutOfSight, Unseen and Blending, and that texts and goods names are complete. The
 * figure checks collect their findings with the path in front and expect an empty list, so one
 * failing run names the figures concerned. The last test goes the other way: it damages a file in
 * a copy of the content through Break and looks at the report.
 */
using System.Text.Json.Nodes;

namespace Bralvent.Tests;

public sealed class ShippedContentTests
{
    private static readonly string ContentFolder = ContentCopy.Shipped;

    [Fact]
    public void EveryShippedFileAndPictureLoadsWithoutAFault()
    {
        using var game = GameHarness.Open(Catalog.MainScene);
        var goods = Resources.Require<RewardGoodsDataList>(RewardGoodsDataList.ResourcePath).list;
        // Icon and goods paths are derived from the levels and the goods list, not from the files
        // present. That way a picture that was never drawn fails here, which a listing of the
        // folder could not reveal.
        string[] levelIcons = [.. Resources.Store.List("Level").Select(level => $"{LevelTemplate.IconFolder}/{level}")];
        string[] goodsPictures = [.. goods.SelectMany(item => new[] { item.ImgName, item.ImgName + RewardGoodsData.GreySuffix })
            .Select(name => $"{CollectSpriteManager.PictureFolder}/{name}")];

        // Assert.All goes through the whole sequence before it fails, so the message lists each
        // path that does not load.
        Assert.All(ShippedPaths().Concat(levelIcons).Concat(goodsPictures),
            path => Assert.True(Resources.Store.Load(path) is not null, $"{path} does not load."));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void NoShippedFigureLeavesAnythingHangingInTheAirAsItIsTakenApart()
    {
        using var harness = Harness.Bare();
        Catalog.Install(harness.Runtime);
        // Levels and the figures in Figure.Folder are checked together; the prefix of the path
        // later tells LeftInTheAir.Find whether it has a level before it.
        string[] paths = [.. Resources.Store.List(LevelAssetLoader.prex).Select(name => LevelAssetLoader.prex + name)
            .Concat(Resources.Store.List(Figure.Folder).Select(name => Figure.Folder + name))];

        Assert.Empty(paths.SelectMany(path =>
            LeftInTheAir.Find(Figure.Read(path)!, path.StartsWith(LevelAssetLoader.prex)).Select(stranding => $"{path}: {stranding}")));
    }

    [Fact]
    public void NoLayerOfAShippedLevelIsHiddenByItsNeighboursOnceItIsOnTop() =>
        Assert.Empty(FaultsOfEveryLevel(figure => OutOfSight.Find(figure)));

    [Fact]
    public void EveryFixedLayerOfAShippedLevelShowsAColourOfItsOwn() => Assert.Empty(FaultsOfEveryLevel(Unseen.Find));

    [Fact]
    public void NoFixedLayerOfAShippedLevelPeelsToTheColourOfAPartThatItTouches() =>
        Assert.Empty(FaultsOfEveryLevel(Blending.Find));

    [Fact]
    public void EveryLanguageHasEveryTextAndEveryGoodsItsName()
    {
        using var game = GameHarness.Open(Catalog.MainScene);
        var goods = Resources.Require<RewardGoodsDataList>(RewardGoodsDataList.ResourcePath).list;
        Assert.True(goods.Count >= 30, $"Only {goods.Count} goods are shipped.");
        // Both categories must have goods, and a category other than 0 and 1 fails.
        Assert.Equal([0, 1], goods.Select(item => item.Category).Distinct().Order());

        foreach (var language in Enum.GetValues<SupportedLanguages>())
        {
            var texts = Resources.Require<Dictionary<string, string>>($"Text/{language}");
            // The keys must match the names in WordIDs in both directions: a missing text fails,
            // and so does one that no id asks for. Both sides are sorted because the order in the
            // file does not matter.
            Assert.Equal(Enum.GetNames<WordIDs>().Order(), texts.Keys.Order());
            Assert.All(texts, text => Assert.False(string.IsNullOrWhiteSpace(text.Value), $"{language}: {text.Key}"));
            Assert.All(goods, item => Assert.False(string.IsNullOrWhiteSpace(item.NameIn(language)), $"{language}: goods {item.ID}"));
        }
    }

    [Theory]
    [InlineData("Text/German", "$.MusicID (line 4)")]
    [InlineData("Audio/coin", "$.tracks[0].nots")]
    [InlineData("Data/Json/RewardGoodsData", "$.list[0].StarCount")]
    [InlineData("Picture/1_Fox", "rows[3]: expected 30 characters")]
    [InlineData("Figure/Apple", "colour")]
    public void ABrokenFileIsReportedInOneLineThatNamesTheFileAndTheFault(string path, string fault)
    {
        using var content = new ContentCopy();
        // The edit must come before the game opens, because the game reads from the copied folder.
        content.Edit(path, text => Break(path, text));

        using var game = GameHarness.Open(Catalog.MainScene, contentFolder: content.Folder);

        Assert.Null(Resources.Store.Load(path));
        // Exactly one error may start with this path, however often the file was asked for.
        string error = Assert.Single(game.Errors, line => line.StartsWith($"content/{path}: "));
        Assert.Contains(fault, error);
        Assert.DoesNotContain('\n', error);
    }

    /// <summary>One typical slip for each kind of file.</summary>
    private static string Break(string path, string text)
    {
        // Replace leaves the text as it is when it finds nothing. If a shipped file is reworded so
        // that its phrase here no longer occurs, the file stays whole and the test fails where it
        // expects null.
        switch (path)
        {
            case "Text/German":
                return text.Replace("\"Musik\",", "\"Musik\"");
            case "Audio/coin":
                return text.Replace("\"notes\"", "\"nots\"");
            case "Data/Json/RewardGoodsData":
                return text.Replace("\"StarCount\": 1", "\"StarCount\": \"one\"");
            case "Figure/Apple":
                return text.Replace("\"color\"", "\"colour\"");
            default:
                var picture = JsonNode.Parse(text)!;
                // Row 3 loses its first two characters, so its length no longer fits the expected
                // 30.
                picture["rows"]![3] = picture["rows"]![3]!.GetValue<string>()[2..];
                return picture.ToJsonString();
        }
    }

    /// <summary>Every data file and drawing under the content folder, as the path it is loaded by.</summary>
    private static IEnumerable<string> ShippedPaths() =>
        Directory.EnumerateFiles(ContentFolder, "*", SearchOption.AllDirectories)
            .Where(file => Path.GetExtension(file) is ".json" or ".svg")
            .Select(file => Path.ChangeExtension(Path.GetRelativePath(ContentFolder, file), null).Replace('\\', '/'));

    /// <summary>What a check of the figure finds in each shipped level, each with its level's path.</summary>
    private static string[] FaultsOfEveryLevel<T>(Func<Figure, IEnumerable<T>> find)
    {
        // The harness and the catalogue must be in place before the store is listed. The result is
        // built as an array for the same reason: a lazy query would run after the harness has been
        // disposed.
        using var harness = Harness.Bare();
        Catalog.Install(harness.Runtime);
        return [.. Resources.Store.List(LevelAssetLoader.prex).Select(name => LevelAssetLoader.prex + name)
            .SelectMany(path => find(Figure.Read(path)!).Select(fault => $"{path}: {fault}"))];
    }
}
