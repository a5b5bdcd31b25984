/*
 * Builds the lobby overlay as one tree of four layers: top, left, right and bottom. The small
 * helpers each return one styled piece, and Build places it. Buttons and labels are caught through
 * Out as the tree is evaluated, then passed to a LobbyUI attached to the root, which wires the
 * clicks and writes the texts. The start button's two labels come out through StartButton's own
 * out parameters, because they sit deeper in the tree.
 */
namespace Bralvent.UI;

public static class LobbyTemplate
{
    /// <summary>
    /// Distance of the side columns from the window's edge. The right column uses it negated, so
    /// that both move inwards.
    /// </summary>
    private const float SideInset = 110;
    private const float SideHeight = 330;

    /// <summary>
    /// The whole tree has to be built before the LobbyUI is made, since its initializer reads the
    /// variables that the Out calls fill. The bottom buttons are placed by centre: start covers y
    /// -738 to -542 and challenge -892 to -760, which leaves 22 units between them.
    /// </summary>
    public static SceneObject Build()
    {
        var lobby = Ui.Layer(UIAssetStr.LobbyUI,
            Ui.Layer("TopLayer",
                Theme.IconButton("SettingBtn", "IconGear", Tone.Calm).Anchored(Anchor.TopLeft).Out(out Button settings),
                Sign().Anchored(Anchor.Top, y: -104),
                Ui.Row("BtnGroup", 20,
                    Spare("FeedbackBtn", "IconShare").Out(out Button feedback),
                    Spare("TipsBtn", "IconSparkle").Out(out Button tips)).Anchored(Anchor.Top, y: -260)),
            Ui.Layer("LeftLayer", Ui.Column("BtnGroup", 56,
                Feature("CollectBtn", "FeatureAlbum", WordIDs.AlbumID, Tone.Berry).Out(out Button album),
                Feature("ArtCollectionBtn", "FeatureGallery", WordIDs.LobbyGalleryID, Tone.Warm).Out(out Button gallery),
                Feature("RankBtn", "FeatureTrophy", WordIDs.RankID, Tone.Calm).Out(out Button rank),
                Spare("MoreGameBtn", "IconPlus").Out(out Button moreGames),
                Spare("SliderBtn", "IconStar").Out(out Button sideBar)).Anchored(Anchor.Left, SideInset, SideHeight)),
            Ui.Layer("RightLayer", Ui.Column("BtnGroup", 56,
                Feature("DaySignedBtn", "FeatureCalendar", WordIDs.DailyGiftID, Tone.Calm).Out(out Button dailyGift),
                Feature("CatchDollBtn", "FeatureClaw", WordIDs.LobbyClawID, Tone.Royal).Out(out Button claw),
                Feature("SkinBtn", "FeatureSkin", WordIDs.SkinsID, Tone.Go).Out(out Button skins)).Anchored(Anchor.Right, -SideInset, SideHeight)),
            Ui.Layer("BottomLayer",
                StartButton(out var record, out var streak).At(0, -640).Out(out Button start),
                ChallengeButton().At(0, -826).Out(out Button challenge)));

        // Spare buttons are built inactive, so the search has to include inactive objects, or they
        // would be left without a TapBtn.
        lobby.GetAllInChildren<Button>(includeInactive: true).ForEach(button => button.Owner.With(new TapBtn()));
        return lobby.With(new LobbyUI
        {
            settingBtn = settings,
            feedBackBtn = feedback,
            tipsBtn = tips,
            collectBtn = album,
            artCollectionBtn = gallery,
            rankBtn = rank,
            moreGameBtn = moreGames,
            sliderBtn = sideBar,
            daySignedBtn = dailyGift,
            catchDollBtn = claw,
            skinBtn = skins,
            startBtn = start,
            levelProgressText = record,
            winningStreakText = streak,
            challengeBtn = challenge,
        });
    }

    /// <summary>
    /// The text is moved right to make room for the yarn: the picture covers x -224 to -128 and the
    /// text box -126 to 214, so widening either makes them overlap.
    /// </summary>
    private static SceneObject Sign() => Ui.Image("Sign", Plates.Button(Tone.Berry), 500, 150).With(
        Theme.Label("Text", "Bralvent", TextStyles.On(Tone.Berry, 84), 340, 110).At(44, 8),
        Ui.Icon("Yarn", Art.Get("AppIcon"), 96).At(-176, 8));

    /// <summary>The way into the next level, with the player's record on it and the winning streak above it.</summary>
    private static SceneObject StartButton(out Label record, out Label streak) =>
        Ui.Image("StartBtn", Plates.Button(Tone.Go), 640, 196).Clickable().With(
            Ui.Icon("Icon", Art.Get("IconPlay"), 88).At(-216, 0),
            Theme.Label("LevelText", "", TextStyles.On(Tone.Go, 84), 420, 110).At(50, 2).Out(out record),
            Theme.Pill("WinningStreak", 380, 72).At(0, 112).With(
                Ui.Icon("Flame", Art.Get("Flame"), 84).At(-160, 14),
                Theme.Label("WinningStreakText", "", TextStyles.Heading with { Size = 36 }, 290).At(24, 4).Out(out streak)));

    /// <summary>
    /// The caption is centred at 46 rather than 0 because the trophy takes the left side, up to x
    /// -124; the text box begins at -114.
    /// </summary>
    private static SceneObject ChallengeButton() => Ui.Image("ChallengeModeBtn", Plates.Button(Tone.Royal), 500, 132).Clickable().With(
        Ui.Icon("Icon", Art.Get("FeatureTrophy"), 92).At(-170, 7),
        Theme.Text("Text", WordIDs.ChallengeID, TextStyles.On(Tone.Royal, 52), 320, 80).At(46, 8));

    /// <summary>
    /// The tag is 184 wide on a tile of 168, so it sticks out 8 units on each side, and its centre
    /// at -78 lets it hang 16 units below the tile's lower edge at -92. The tone colours the tag
    /// and its text, while the tile looks the same for each feature.
    /// </summary>
    private static SceneObject Feature(string name, string drawing, WordIDs caption, Tone tone) =>
        Ui.Image(name, Plates.Tile, 168, 184).Clickable().With(
            Ui.Icon("Icon", Art.Get(drawing), 128).At(0, 18),
            Ui.Image("Tag", Plates.Round(tone), 184, 60).At(0, -78).With(
                Theme.Text("Text", caption, TextStyles.On(tone, 32), 160, 46).At(0, 4)));

    /// <summary>A button that has nothing to offer on a desktop.</summary>
    private static SceneObject Spare(string name, string icon) => Theme.IconButton(name, icon, Tone.Quiet).Inactive();
}
