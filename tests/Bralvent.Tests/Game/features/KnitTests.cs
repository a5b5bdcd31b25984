/*
 * Covers the knitting step that follows a won level: the order of stitches, the hold-to-knit
 * button with its hint, stored progress, the picture data and the gallery. Most tests launch level
 * 2, jump ahead with SkipToKnitting and then hold the button through Knit. Each level adds one
 * share of stitches to the current picture, and a picture is complete after a configured number of
 * levels. KnitData and the player's art collection hold that progress between levels and runs.
 */
namespace Bralvent.Tests;

public sealed class KnitTests
{
    private static KnitConfig Config => Resources.Require<KnitConfig>(KnitConfig.ResourcePath);

    /// <summary>
    /// Tiles not yet stitched already exist as children but are fully transparent, so alpha tells
    /// the two apart.
    /// </summary>
    private static int Stitched(GameHarness game) =>
        game.Find("MaskImg")!.Transform.Children.Count(tile => tile.Owner.Require<Image>().Color.A > 0);

    /// <summary>
    /// Colours follow the given list, so all of colour 1 precedes colour 3, and the tile of
    /// unlisted colour 7 is dropped. Within a colour the higher y comes first and then the lower x:
    /// (0,1), (2,1), (1,0).
    /// </summary>
    [Fact]
    public void StitchesComeColourByColourAndRowByRowFromTheTop()
    {
        const string Table = """
            [{"pos":[0,0],"color":[3]}, {"pos":[1,0],"color":[1]}, {"pos":[2,1],"color":[1]},
             {"pos":[0,1],"color":[1]}, {"pos":[1,1],"color":[7]}]
            """;

        var order = new TileDataToOrder(Table, [1, 3]).InKnitOrder();

        Assert.Equal([[0, 1], [2, 1], [1, 0], [0, 0]], order.Select(tile => tile.pos));
    }

    [Fact]
    public void KnittingPausesOnReleaseAndFinishesByItselfNearTheEnd()
    {
        using var game = GameHarness.Launch(level: 2, player: player => player.isFirstPlayer = true);
        game.SkipToKnitting();

        game.Knit(0.5f);
        int paused = Stitched(game);
        // A second without a press must add no stitches and must bring the hand hint back.
        game.Run(1);
        Assert.InRange(paused, Config.Share * 0.4f, Config.Share * 0.6f);
        Assert.Equal(paused, Stitched(game));
        Assert.NotNull(game.Find("LongTapGuide/Hand"));
        Assert.Null(game.Find(AfterWin.NextButton));

        // Together the presses make 0.88, which leaves the share at least one stitch short. The
        // half second that follows has no press, so the rest must come by itself.
        game.Knit(0.38f);
        Assert.InRange(Stitched(game), Config.Share * 0.9f, Config.Share - 1);
        game.Run(0.5f);
        Assert.Equal(Config.Share, Stitched(game));
        Assert.Null(game.Find("LongTapGuide"));

        game.Tap(AfterWin.NextButton);
        game.RunUntilBoardOpens();
        game.SkipToKnitting();
        // The next level opens with the first share already in place, and the hint does not return
        // for a player who has knitted once.
        Assert.Equal(Config.Share, Stitched(game));
        Assert.Null(game.Find("LongTapGuide"));
    }

    [Theory]
    [InlineData(SupportedLanguages.Chinese, "按住")]
    [InlineData(SupportedLanguages.English, "Hold")]
    [InlineData(SupportedLanguages.German, "Gedrückt halten")]
    public void TheLongPressHintSpeaksThePlayersLanguage(SupportedLanguages language, string caption)
    {
        using var game = GameHarness.Launch(level: 2, player: player => player.isFirstPlayer = true, language: language);
        game.SkipToKnitting();
        game.Run(1.3f);

        Assert.Equal(caption, game.Find("LongTapGuide/Tips")?.Require<Label>().Text);
    }

    [Fact]
    public void TheHintsRippleAtItsWidestStaysOffTheKnitButtonsCaption()
    {
        using var game = GameHarness.Launch(level: 2, player: player => player.isFirstPlayer = true);
        game.SkipToKnitting();
        game.Run(1.8f);

        var ripple = game.Find("LongTapGuide/Point")!.Rect.ScreenArea;
        var caption = game.Find("KnitBtn/Text")!.Rect.ScreenArea;
        // A ripple that is still small would miss the caption trivially, so its size is checked
        // before the overlap.
        Assert.True(ripple.Width > 100, $"The ripple is only {ripple.Width} wide while the hand holds.");
        Assert.False(ripple.Overlaps(caption), $"The ripple {ripple} covers part of the caption {caption}.");
    }

    /// <summary>
    /// The store is set to the last picture, one level short of complete. Nothing is knitted before
    /// the relaunch, so the reward and the wrap to picture 0 must be saved on entering the knitting
    /// step, not when the last stitch is done.
    /// </summary>
    [Fact]
    public void QuittingBeforeTheLastShareKeepsTheArtPieceAndThePicturesStartOver()
    {
        using var game = GameHarness.Launch(level: 2);
        KnitData.SetTileDataIndex(Config.ItemDatas.Count - 1);
        KnitData.SetTileDataProgress(Config.CompletedNeedLevel - 1);
        game.SkipToKnitting();

        var art = game.Relaunch().PlayerData.artCollectionData;

        Assert.Equal([Config.ItemDatas[^1].id], art.getRewards);
        Assert.Equal(new { Picture = 0, Progress = 0 }, new { Picture = art.tileDataIndex, Progress = art.tileDataProgress });
    }

    /// <summary>
    /// An index outside the list falls back to picture 0, while a valid index with impossible
    /// progress keeps its picture and restarts only the progress.
    /// </summary>
    [Theory]
    [InlineData(999, 1, 0)]
    [InlineData(-1, 0, 0)]
    [InlineData(1, 999, 1)]
    public void ImpossibleStoredProgressStartsAgain(int index, int progress, int expectedIndex)
    {
        using var game = GameHarness.Launch(level: 2, player: player =>
            player.artCollectionData = new ArtCollectionData { tileDataIndex = index, tileDataProgress = progress });

        game.SkipToKnitting();

        // Progress is 1 with no stitches because the level just won is counted before its share is
        // knitted.
        Assert.Equal(new { Picture = expectedIndex, Progress = 1, Stitched = 0 },
            new { Picture = KnitData.GetTileDataIndex(), Progress = KnitData.GetTileDataProgress(), Stitched = Stitched(game) });
        Assert.Contains(game.Errors, error => error.Contains("knitting progress"));
    }

    [Fact]
    public void EveryPictureIsWholeAndHasItsTextsInEveryLanguage()
    {
        using var game = GameHarness.Open(Catalog.MainScene);

        // Both sides are compared in sorted order, so a picture file without an entry fails just
        // as an entry without a file does.
        Assert.Equal(Resources.Store.List("Picture"), Config.ItemDatas.DistinctBy(art => art.id).Select(art => art.tex.Name).Order());
        foreach (var picture in Config.ItemDatas)
        {
            // The stitch count must be exactly shares times levels, or the last level would end
            // with tiles missing or left over.
            Assert.Equal(Config.Share * Config.CompletedNeedLevel, picture.tileDataToOrder.InKnitOrder().Count);
            foreach (string table in (string[])[ArtGoodsDataList.NamesPath, ArtGoodsDataList.DescriptionsPath])
            {
                var row = Resources.Require<ArtGoodsDataList>(table).FindData(picture.id)!;
                Assert.All(Enum.GetValues<SupportedLanguages>(), language => Assert.NotEmpty(row.NameIn(language)));
            }
        }
    }

    [Fact]
    public void TheGalleryShowsOnlyEarnedPieces()
    {
        using var game = GameHarness.Launch(level: 2, player: player => player.isFirstPlayer = true);
        // Only the second picture is earned, so cell 0 is the locked case and cell 1 the open one;
        // cells follow the order of the configured pictures.
        game.PlayerData.artCollectionData.getRewards = [Config.ItemDatas[1].id];
        game.SkipToKnitting();
        game.Knit();
        game.Tap("DisplayBtn");
        game.Run(0.5f);
        var cells = game.Find<ArtCollectionUI>()!.Owner.GetAllInChildren<ArtCollectionItemBtn>();
        Assert.Equal($"Progress:1/{cells.Count}", game.Find("Progress/ProgressText")!.Require<Label>().Text);

        game.Tap(Harness.ScreenPointOf(cells[0].Owner));
        game.Run(0.5f);
        Assert.Equal("???", cells[0].Owner.GetInChildren<Label>()!.Text);
        Assert.Null(game.Find<ArtDisplayUIPanel>());

        game.Tap(Harness.ScreenPointOf(cells[1].Owner));
        game.Run(1);
        Assert.Same(Config.ItemDatas[1].tex, game.Find("Photo/Target")!.Require<Image>().Sprite);
        game.Tap("ArtDisplayUIPanel/CloseBtn");
        Assert.Null(game.Find<ArtDisplayUIPanel>());
    }
}
