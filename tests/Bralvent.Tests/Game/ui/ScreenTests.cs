/*
 * Checks what depends on the device and the language: the sorting of screens by shape, the HUD's
 * place below a notch, the fallback for blank translations and the choice of font. The shape test
 * calls the classifier alone, the HUD and translation tests launch the game, and the font test
 * needs only one label in a bare harness.
 */
namespace Bralvent.Tests;

public sealed class ScreenTests
{
    /// <summary>
    /// The shape is height divided by width. The classes are not simple bands: 2.167 is iPhoneX and
    /// 2.222 is SuperNarrow, yet 2.2 between them is Normal, as are 1.6 and the landscape 0.5625.
    /// </summary>
    [Theory]
    [InlineData(1080, 2340, DeviceInfo.DeviceType.iPhoneX)]
    [InlineData(1080, 1920, DeviceInfo.DeviceType.Normal)]
    [InlineData(1080, 2160, DeviceInfo.DeviceType.AndroidNarrow)]
    [InlineData(1536, 2048, DeviceInfo.DeviceType.iPad)]
    [InlineData(1440, 3200, DeviceInfo.DeviceType.SuperNarrow)]
    [InlineData(1200, 1920, DeviceInfo.DeviceType.Normal)]
    [InlineData(1000, 2200, DeviceInfo.DeviceType.Normal)]
    [InlineData(1920, 1080, DeviceInfo.DeviceType.Normal)]
    public void TheScreenIsSortedByItsShape(float width, float height, DeviceInfo.DeviceType expected) =>
        Assert.Equal(expected, DeviceInfo.Classify(height / width));

    /// <summary>
    /// The first size has the iPhoneX ratio of 2.167, the second the Normal one of 1.778. On the
    /// first the settings button sits 75 lower and the progress strip 30 lower.
    /// </summary>
    [Theory]
    [InlineData(540, 1170, -165, -195)]
    [InlineData(540, 960, -90, -165)]
    public void TheHudMovesItsTopRowClearOfANotch(int width, int height, float settingsY, float stripY)
    {
        using var game = GameHarness.Launch(level: 3);
        game.Runtime.Stage.FitTo(width, height);
        // The size changes after the launch, so the level is left and entered again before the
        // places are read.
        game.Ctrl.BackToHome();
        game.Ctrl.StartNewGame();
        game.RunUntilBoardOpens();

        Assert.Equal(new Vector2(90, settingsY), game.Find("GameUI/SettingBtn")!.Rect.AnchoredPosition);
        Assert.Equal(stripY, game.Find<LevelProgressUI>()!.Rect.AnchoredPosition.Y);
    }

    /// <summary>A translation left empty or blank shows the English text, as one left out does; one given stands.</summary>
    [Fact]
    public void ABlankTranslationShowsTheEnglishText()
    {
        using var content = new ContentCopy();
        // Every French entry is blanked but one, which is kept to show that a real translation
        // still wins. One blank is a space and a tab, so a check for empty text alone would not
        // do.
        content.Edit("Text/French", text => Json.Write(Json.Read<Dictionary<string, string>>(text).ToDictionary(text => text.Key, text =>
            text.Key switch
            {
                nameof(WordIDs.TIPS_MyRecordLevelID) => "Mon record : niveau {0}",
                nameof(WordIDs.LevelID) => " \t",
                _ => "",
            })));
        using var game = GameHarness.Launch(level: 3, language: SupportedLanguages.French, contentFolder: content.Folder);
        game.GoHomePastTheCalendar();

        var english = Json.Read<Dictionary<string, string>>(File.ReadAllText(Path.Combine(content.Folder, "Text/English.json")));
        Assert.All(Enum.GetNames<WordIDs>().Where(id => id != nameof(WordIDs.TIPS_MyRecordLevelID)),
            id => Assert.Equal(english[id], Localization.Get(id)));
        // Read from the active labels, so that the fallback is also proved on the screen and not
        // just in the lookup.
        string[] shown = [.. World.FindAll<Label>().Where(label => label.Owner.ActiveInHierarchy).Select(label => label.Text)];
        Assert.Contains("Mon record : niveau 3", shown);
        Assert.Contains(english[nameof(WordIDs.LobbyClawID)], shown);
    }

    [Fact]
    public void ALabelTakesTheDisplayFontOnlyInTheLanguagesThatItSuits()
    {
        using var harness = Harness.Bare();
        harness.Runtime.Resources.Register(TextLanguageFontReplace.DisplayFontPath, () => TextLanguageFontReplace.Display);
        var label = Theme.Label("Label", "", TextStyles.Body, 400).Spawn().Require<Label>();
        SupportedLanguages[] plain =
        [
            SupportedLanguages.French, SupportedLanguages.German, SupportedLanguages.Italian, SupportedLanguages.Japanese,
            SupportedLanguages.Korean, SupportedLanguages.Portuguese, SupportedLanguages.Russian, SupportedLanguages.Spanish,
            SupportedLanguages.ChineseTraditional,
        ];

        // Japanese goes first so that the enum's first language is reached by a change too. The
        // label is made once and must follow each change of language.
        foreach (var language in Enum.GetValues<SupportedLanguages>().Prepend(SupportedLanguages.Japanese))
        {
            Localization.Language = language;
            Assert.Same(plain.Contains(language) ? Font.Default : TextLanguageFontReplace.Display, label.Style.Font);
        }
    }
}
