/*
 * Builds the overlay that this component controls and attaches the component to its root. Build
 * arranges four layers from the helpers' pieces and catches each button through Out. The start
 * button is made beforehand by Start, which returns its root together with the two labels that
 * change. The initializer at the end assigns the private fields, and the other parts of the class
 * rely on them being set when they connect clicks and write texts.
 */
namespace Bralvent.UI;

public sealed partial class LobbyUI
{
    private const float SideInset = 110;
    /// <summary>
    /// The side columns are raised above the middle by this much, equally on both sides.
    /// </summary>
    private const float SideHeight = 330;

    /// <summary>
    /// Returns the root with its LobbyUI attached. A button added to the tree also needs an Out, a
    /// field in the initializer and a click handler in OnCreated; otherwise a tap on it reaches no
    /// code of this class.
    /// </summary>
    public static SceneObject Build()
    {
        // Made before the tree because it is used twice: its root goes into the bottom layer, and
        // its labels and button go into the initializer.
        var start = Start();
        var lobby = Ui.Layer(UIAssetStr.LobbyUI,
            Ui.Layer("TopLayer",
                Theme.IconButton("SettingBtn", "IconGear", Tone.Calm).Anchored(Anchor.TopLeft).Out(out Button settings),
                Sign().Anchored(Anchor.Top, y: -104),
                Ui.Row("BtnGroup", gap: 20,
                    Spare("FeedbackBtn", "IconShare").Out(out Button feedback),
                    Spare("TipsBtn", "IconSparkle").Out(out Button tips)).Anchored(Anchor.Top, y: -260)),
            Ui.Layer("LeftLayer", Ui.Column("BtnGroup", gap: 56,
                Feature("CollectBtn", "FeatureAlbum", WordIDs.AlbumID, Tone.Berry).Out(out Button album),
                Feature("ArtCollectionBtn", "FeatureGallery", WordIDs.LobbyGalleryID, Tone.Warm).Out(out Button gallery),
                Feature("RankBtn", "FeatureTrophy", WordIDs.RankID, Tone.Calm).Out(out Button rank),
                Spare("MoreGameBtn", "IconPlus").Out(out Button moreGames),
                Spare("SliderBtn", "IconStar").Out(out Button sideBar)).Anchored(Anchor.Left, x: SideInset, y: SideHeight)),
            Ui.Layer("RightLayer", Ui.Column("BtnGroup", gap: 56,
                Feature("DaySignedBtn", "FeatureCalendar", WordIDs.DailyGiftID, Tone.Calm).Out(out Button dailyGift),
                Feature("CatchDollBtn", "FeatureClaw", WordIDs.LobbyClawID, Tone.Royal).Out(out Button claw),
                Feature("SkinBtn", "FeatureSkin", WordIDs.SkinsID, Tone.Go).Out(out Button skins))
                    .Anchored(Anchor.Right, x: -SideInset, y: SideHeight)),
            Ui.Layer("BottomLayer",
                start.Root.At(y: -640),
                ChallengeButton().At(y: -826).Out(out Button challenge)));

        // Inactive buttons are included because Spare hides its own, and they too must get a
        // TapBtn. One pass over the finished tree covers every button, so the helpers need not add
        // it.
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
            startBtn = start.Root.Require<Button>(),
            levelProgressText = start.Record,
            winningStreakText = start.Streak,
            challengeBtn = challenge,
        });
    }

    /// <summary>
    /// Picture and text share a plate 500 wide. The yarn, 96 wide around -176, ends at x -128, and
    /// the text box, 340 wide around 44, starts at -126, so a larger size for one needs a new
    /// position for the other.
    /// </summary>
    private static SceneObject Sign() => Ui.Image("Sign", Plates.Button(Tone.Berry), width: 500, height: 150).With(
        Theme.Label("Text", "Bralvent", TextStyles.On(Tone.Berry, size: 84), width: 340, height: 110).At(x: 44, y: 8),
        Ui.Icon("Yarn", Art.Get("AppIcon"), size: 96).At(x: -176, y: 8));

    /// <summary>The way into the next level, with the player's record on it and the winning streak above it.</summary>
    private static StartButton Start()
    {
        // The two labels are kept as objects so that they can be placed in the tree and then asked
        // for their Label component. Both start empty; OnActivated writes the level and the
        // streak.
        var record = Theme.Label("LevelText", "", TextStyles.On(Tone.Go, size: 84), width: 420, height: 110).At(x: 50, y: 2);
        var streak = Theme.Label("WinningStreakText", "", TextStyles.Heading with { Size = 36 }, width: 290).At(x: 24, y: 4);
        // The streak's pill is a child of the button and moves with it. Centred at y 112 and 72
        // high, it covers 76 to 148 and so straddles the button's upper edge at 98.
        return new(
            Ui.Image("StartBtn", Plates.Button(Tone.Go), width: 640, height: 196).Clickable().With(
                Ui.Icon("Icon", Art.Get("IconPlay"), size: 88).At(x: -216),
                record,
                Theme.Pill("WinningStreak", width: 380, height: 72).At(y: 112)
                    .With(Ui.Icon("Flame", Art.Get("Flame"), size: 84).At(x: -160, y: 14), streak)),
            record.Require<Label>(),
            streak.Require<Label>());
    }

    /// <summary>
    /// The text box is shifted right by 46 to clear the trophy, which ends at x -124, 10 units
    /// before the box begins.
    /// </summary>
    private static SceneObject ChallengeButton() => Ui.Image("ChallengeModeBtn", Plates.Button(Tone.Royal), width: 500, height: 132)
        .Clickable().With(
            Ui.Icon("Icon", Art.Get("FeatureTrophy"), size: 92).At(x: -170, y: 7),
            Theme.Text("Text", WordIDs.ChallengeID, TextStyles.On(Tone.Royal, size: 52), width: 320, height: 80).At(x: 46, y: 8));

    /// <summary>
    /// The caption is a word id, resolved by Theme.Text, while the drawing is the name of an art
    /// asset. The tag is centred at y -78 and 60 high, so it covers -108 to -48: it overlaps the
    /// foot of the tile and hangs 16 units below it.
    /// </summary>
    private static SceneObject Feature(string name, string drawing, WordIDs caption, Tone tone) =>
        Ui.Image(name, Plates.Tile, width: 168, height: 184).Clickable().With(
            Ui.Icon("Icon", Art.Get(drawing), size: 128).At(y: 18),
            Ui.Image("Tag", Plates.Round(tone), width: 184, height: 60).At(y: -78).With(
                Theme.Text("Text", caption, TextStyles.On(tone, size: 32), width: 160, height: 46).At(y: 4)));

    /// <summary>A button that has nothing to offer on a desktop.</summary>
    private static SceneObject Spare(string name, string icon) => Theme.IconButton(name, icon, Tone.Quiet).Inactive();
}
