/*
 * Runs the game on a copy of the content in which one or more picture files are cut off, and
 * follows the knitting, the reward screens and the gallery. A test sets up the broken copy,
 * launches with a chosen picture and progress, and wins or opens the gallery. Where Mend then puts
 * the shipped file back, a new start has to show what was earned in the meantime. Stored reads
 * what the record says and Stitched what the screen shows, so that the two can be compared.
 */
namespace Bralvent.Tests;

/// <summary>
/// A picture whose file is broken costs only its own showing: the stored progress keeps pointing at the same picture, the
/// other pictures knit and show as they would, and a mended file finds the player's wins where they were.
/// </summary>
public sealed class BrokenPictureTests
{
    private const string Fox = "Picture/1_Fox";
    /// <summary>
    /// The id stored as a reward. It differs from the place in the list, which counts from 0: the
    /// Fox has id 1 and stands at place 0.
    /// </summary>
    private const int FoxId = 1;
    private const string FoxFault = "content/Picture/1_Fox: ";

    private static KnitConfig Config => Resources.Require<KnitConfig>(KnitConfig.ResourcePath);

    private static ContentCopy WithTheFoxCutShort()
    {
        var content = new ContentCopy();
        // Half of the text leaves the JSON without its end, so the file cannot be parsed.
        content.Edit(Fox, text => text[..(text.Length / 2)]);
        return content;
    }

    private static void Mend(ContentCopy content) =>
        File.Copy(Path.Combine(ContentCopy.Shipped, Fox + ".json"), Path.Combine(content.Folder, Fox + ".json"), overwrite: true);

    private static (int Picture, int Progress) Stored(GameHarness game) =>
        (game.PlayerData.artCollectionData.tileDataIndex, game.PlayerData.artCollectionData.tileDataProgress);

    /// <summary>
    /// Tiles not yet knitted are there too but fully transparent, so only those with some opacity
    /// count.
    /// </summary>
    private static int Stitched(GameHarness game) =>
        game.Find("MaskImg")!.Transform.Children.Count(tile => tile.Owner.Require<Image>().Color.A > 0);

    /// <summary>Wins the level and waits for the ways on, without knitting: there may be nothing to knit.</summary>
    private static void WinWithoutKnitting(GameHarness game)
    {
        game.Ctrl.OnGameWin();
        game.Tap("CollectDisplayUIPanel/CloseBtn");
        // The button may exist before it can be used, so the wait is for it to be active.
        game.RunUntil(() => game.Find(AfterWin.NextButton) is { ActiveInHierarchy: true });
    }

    private static List<ArtCollectionItemBtn> GalleryCells(GameHarness game)
    {
        game.GoHomePastTheCalendar();
        game.Tap("ArtCollectionBtn");
        game.Run(0.5f);
        return game.Find<ArtCollectionUI>()!.Owner.GetAllInChildren<ArtCollectionItemBtn>();
    }

    [Fact]
    public void TheLastPictureIsFinishedAndGivenAsItWouldBeWithAnEarlierOneBroken()
    {
        using var content = WithTheFoxCutShort();
        // Place 9 is the last picture, and with progress 2 it needs one more win. The broken Fox
        // at place 0 must not shift that place.
        using var game = GameHarness.Launch(level: 2, player: player => player.artCollectionData =
            new ArtCollectionData { tileDataIndex = 9, tileDataProgress = 2, IsFirstGuide = false }, contentFolder: content.Folder);
        var butterfly = Config.At(9)!;

        game.SkipToKnitting();
        // Before the new win is knitted, the picture shows the stitches of the two earlier ones.
        Assert.Equal(2 * Config.Share, Stitched(game));
        game.Knit();
        game.RunUntil(() => game.Find<ArtDisplayUIPanel>() is not null);
        game.Run(1);

        Assert.Same(butterfly.tex, game.Find("Photo/Target")!.Require<Image>().Sprite);
        Assert.Equal([butterfly.id], game.PlayerData.artCollectionData.getRewards);
        // After the last picture the record wraps round to place 0 with no progress, even though
        // the picture there is the broken one.
        Assert.Equal((0, 0), Stored(game));
        // The fault is reported once, although the game has passed the list of pictures several
        // times over.
        Assert.Single(game.Errors, error => error.StartsWith(FoxFault, StringComparison.Ordinal));
        Assert.DoesNotContain(game.Errors, error => error.Contains("knitting progress"));
        Assert.Equal((0, 0), Stored(game.Relaunch()));
    }

    /// <summary>
    /// The picture on the needles is the broken one: its win counts as it would with the file whole, nothing is knitted or
    /// shown for it, and the long-press hint waits for a win with stitches.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 2, new int[0])]
    [InlineData(2, 1, 0, new[] { FoxId })]
    public void WinsOnABrokenPictureCountAndShowOnceItIsMended(int progress, int picture, int progressAfter, int[] earned)
    {
        using var content = WithTheFoxCutShort();
        using var game = GameHarness.Launch(level: 2, player: player =>
        {
            player.isFirstPlayer = true;
            // The place is left at its default 0, the Fox. A win moves progress 1 to 2 on the same
            // picture; from 2 it completes the picture, so the record goes to place 1 with
            // progress 0 and the Fox's id is earned.
            player.artCollectionData = new ArtCollectionData { tileDataProgress = progress };
        }, contentFolder: content.Folder);

        WinWithoutKnitting(game);
        game.Run(1);

        Assert.Equal(earned, game.PlayerData.artCollectionData.getRewards);
        // The win is counted, but there is no showcase and no knit button. The hint must not be
        // used up either, since there was nothing to press.
        Assert.Equal(new { Stored = (picture, progressAfter), Showcase = false, KnitButton = false, Hint = false, HintKept = true },
            new
            {
                Stored = Stored(game),
                Showcase = game.Find<ArtDisplayUIPanel>() is not null,
                KnitButton = game.Find(AfterWin.KnitButton) is not null,
                Hint = game.Find("LongTapGuide/Hand") is not null,
                HintKept = game.PlayerData.artCollectionData.IsFirstGuide,
            });
        game.Tap(AfterWin.NextButton);
        game.RunUntilBoardOpens();

        // The file is mended while the game is closed, so the new start reads it whole.
        game.Relaunch(whileClosed: () => Mend(content));
        Assert.Equal((picture, progressAfter), Stored(game));
        game.SkipToKnitting();
        // The stitches follow from the stored progress: two shares on the mended Fox, or none on
        // the next picture when the Fox was completed.
        Assert.Equal(progressAfter * Config.Share, Stitched(game));
        game.Run(1.3f);
        // This win has stitches to knit, so the hint that was held back now appears.
        Assert.NotNull(game.Find("LongTapGuide/Hand"));
    }

    [Fact]
    public void TheGalleryLeavesOutABrokenPictureAndShowsItEarnedOnceMended()
    {
        using var content = WithTheFoxCutShort();
        // Both launches start from the same record, in which the Fox and picture 2 are earned;
        // only the state of the file differs.
        static GameHarness Launch(ContentCopy content) => GameHarness.Launch(level: 2, player: player =>
            player.artCollectionData = new ArtCollectionData { getRewards = [FoxId, 2] }, contentFolder: content.Folder);

        using (var game = Launch(content))
        {
            var cells = GalleryCells(game);
            Assert.Equal(Config.Places - 1, cells.Count);
            // Two pictures are earned, but the Fox counts neither as earned nor in the total while
            // it is broken.
            Assert.Equal($"Progress:1/{cells.Count}", game.Find("Progress/ProgressText")!.Require<Label>().Text);
            // The cells close up over the gap, so the first one shows the picture at place 1.
            Assert.Same(Config.At(1)!.tex, cells[0].Owner.Child("UnLock").Require<Image>().Sprite);
        }

        Mend(content);
        using var mended = Launch(content);
        var all = GalleryCells(mended);
        Assert.Equal(new { Cells = Config.Places, Progress = $"Progress:2/{Config.Places}" },
            new { Cells = all.Count, Progress = mended.Find("Progress/ProgressText")!.Require<Label>().Text });
        // With the file whole, the Fox is back in the first cell, unlocked from the id that stayed
        // in the record.
        Assert.Same(Config.At(0)!.tex, all[0].Owner.Child("UnLock").Require<Image>().Sprite);
    }

    [Fact]
    public void WithEveryPictureBrokenTheGameStillPlaysAndCountsItsWins()
    {
        using var content = new ContentCopy();
        // A lone opening brace is unfinished JSON, so none of the pictures can be read.
        foreach (string picture in Directory.EnumerateFiles(Path.Combine(content.Folder, "Picture")))
            File.WriteAllText(picture, "{");
        using var game = GameHarness.Launch(level: 2, player: player => player.isFirstPlayer = true, contentFolder: content.Folder);

        WinWithoutKnitting(game);
        game.Tap(AfterWin.NextButton);
        game.RunUntilBoardOpens();

        // The level goes up and the win counts as progress 1 at place 0, just as it would with a
        // picture to knit.
        Assert.Equal(new { Level = 3, Stored = (0, 1) }, new { game.PlayerData.Level, Stored = Stored(game) });
    }
}
