/*
 * Starts the game on a copy of the content in which drawings have been damaged, and checks that
 * screens still open, buttons still answer and play goes on. Each test harms the copy before the
 * launch and passes its folder to the harness. The first test damages three chosen icons and
 * compares the errors exactly; the others use BreakEveryDrawing and look only at whether the game
 * can still be used.
 */
namespace Bralvent.Tests;

/// <summary>A damaged drawing costs only itself: the screens that show it are built without it, and every button works.</summary>
public sealed class BrokenArtTests
{
    [Fact]
    public void TheHudAndTheLobbyAreBuiltWithoutTheirBrokenIconsAndTheirButtonsStillWork()
    {
        // Declared before the game and so disposed after it: the folder outlives the game that
        // reads from it.
        using var content = new ContentCopy();
        content.Break("Art/IconGear.svg", Damage.Empty);
        content.Break("Art/FeatureGallery.svg", Damage.LinkToItself);
        // This is the third kind of harm, a missing file, beside an empty one and a link to
        // itself. The album icon is left whole to show that its neighbours do not suffer.
        File.Delete(Path.Combine(content.Folder, "Art/FeatureClaw.svg"));
        using var game = GameHarness.Launch(level: 3, contentFolder: content.Folder);

        Assert.Null(IconOf(game, "GameUI/SettingBtn"));
        game.GoHomePastTheCalendar();
        Assert.Equal(new { Gear = false, Gallery = false, Claw = false, Album = true },
            new
            {
                Gear = IconOf(game, "LobbyUI/TopLayer/SettingBtn") is not null,
                Gallery = IconOf(game, "LeftLayer/BtnGroup/ArtCollectionBtn") is not null,
                Claw = IconOf(game, "RightLayer/BtnGroup/CatchDollBtn") is not null,
                Album = IconOf(game, "LeftLayer/BtnGroup/CollectBtn") is not null,
            });
        game.Tap("ArtCollectionBtn");
        game.Run(0.5f);

        Assert.NotNull(game.Find(UIAssetStr.ArtCollectionUI));
        // The list is compared as a whole, so a drawing may be reported only once, even though the
        // gear is missing on two screens, and no other error may appear.
        Assert.Equal(
        [
            "content/Art/FeatureClaw.svg: There is no such file.",
            "content/Art/FeatureGallery.svg: cannot be read: Too many levels of symbolic links.",
            "content/Art/IconGear.svg: the file is empty; expected an SVG drawing.",
        ], game.Errors.Order());
    }

    [Theory]
    [InlineData("ArtCollectionBtn", UIAssetStr.ArtCollectionUI)]
    [InlineData("CollectBtn", UIAssetStr.CollectUIPanel)]
    [InlineData("DaySignedBtn", UIAssetStr.UI_DailySignedPanel)]
    [InlineData("ChallengeModeBtn", UIAssetStr.ChallengeLevelUIPanel)]
    [InlineData("RankBtn", UIAssetStr.RankUIPanel)]
    [InlineData("SkinBtn", UIAssetStr.SkinPanel)]
    public void WithEveryDrawingBrokenEachScreenOfTheLobbyStillOpens(string button, string panel)
    {
        using var content = BreakEveryDrawing();
        using var game = GameHarness.Launch(level: 3, contentFolder: content.Folder);
        game.GoHomePastTheCalendar();

        // Some of the buttons are hidden until their feature opens, so each is pressed as its own handler is called.
        game.Find<LobbyUI>()!.Owner.SelfAndDescendants().Single(node => node.Name == button).Require<Button>().OnPointerClick(default);
        game.Run(1);

        Assert.NotNull(game.Find(panel));
    }

    [Fact]
    public void WithEveryDrawingBrokenTheClawMachinePlaysAndALevelIsWon()
    {
        using var content = BreakEveryDrawing();
        using var game = GameHarness.Launch(level: 3, contentFolder: content.Folder);
        game.Win();
        // Winning level 3 must move the player on to 4 before the route through the lobby to the
        // claw machine begins.
        Assert.Equal(4, game.PlayerData.Level);
        game.Ctrl.BackToHome();
        game.Tap("btn_Quit");
        game.Tap("CatchDollBtn");
        var player = new ClawPlayer(game);
        player.WaitForMachine();

        Assert.True(player.Play(), "The claw did not lift the doll.");
    }

    /// <summary>Every drawing of the art, the textures and the flags, in each shape of harm by turns.</summary>
    private static ContentCopy BreakEveryDrawing()
    {
        var content = new ContentCopy();
        // The kinds of damage are dealt out in turn along the sorted paths, starting over after
        // the last, so a given drawing gets the same harm in each run as long as the set of files
        // stays the same.
        var damages = Enum.GetValues<Damage>();
        var drawings = ((string[])["Art", "Texture", "Flags"])
            .SelectMany(folder => Directory.EnumerateFiles(Path.Combine(content.Folder, folder), "*.svg", SearchOption.AllDirectories))
            .Order();
        foreach (var (drawing, i) in drawings.Select((drawing, i) => (drawing, i)))
            ContentCopy.Harm(drawing, damages[i % damages.Length]);
        return content;
    }

    /// <summary>
    /// Null means that the icon's node and Image were built but hold no sprite. If the node itself
    /// were missing, the call would throw, so a lost button cannot pass for a lost drawing.
    /// </summary>
    private static Sprite? IconOf(GameHarness game, string button) => game.Find($"{button}/Icon")!.Require<Image>().Sprite;
}
