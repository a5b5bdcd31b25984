/*
 * Builds the object trees of two challenge panels: the entry card for a level and the screen for a
 * won one. Both methods lay out named parts, catch those the panel needs in out variables, and
 * attach a panel holding them as the last step, when the variables are filled. Gift makes the
 * small booster icons on the entry card's second button.
 */
namespace Bralvent.UI;

public static class ChallengeTemplates
{
    /// <summary>
    /// Parts at the card's top edge are placed from this height: measured from the middle the edge
    /// is at 540, the ribbon at 534 and the level's name at 550.
    /// </summary>
    private const float EntryHeight = 1080;

    /// <summary>
    /// The well, the rays and the picture share one centre at 190 and are stacked in the order
    /// given. The name and the picture are built empty.
    /// </summary>
    public static SceneObject Entry() => Theme.Panel(UIAssetStr.ChallengeGoLevelUIPanel,
            Theme.Card(height: EntryHeight),
            Theme.Ribbon().At(y: EntryHeight / 2 - 6),
            Theme.Label("LevelName", "", Theme.RibbonText, width: 520).At(y: EntryHeight / 2 + 10).Out(out Label levelName),
            Theme.Well("Well", width: 720, height: 490).At(y: 190),
            Theme.Rays("Rays", size: 480).At(y: 190),
            Ui.Icon("Picture", null, size: 450).At(y: 190).Out(out Image picture),
            Theme.Button("GoBtn", WordIDs.StartID, Tone.Go, "IconPlay", width: 640).At(y: -170).Out(out Button go),
            Ui.Image("PlayVideoBtn", Plates.Button(Tone.Warm), width: 640, height: 180).At(y: -365).Clickable().Out(out Button helped).With(
                Ui.Icon("Icon", Art.Get("IconAd"), size: 72).At(x: -232, y: 6),
                Gift("BoosterAddBox").At(x: -90, y: 8),
                Gift("BoosterCleanAll").At(x: 130, y: 8)),
            Theme.CloseButton(cardHeight: EntryHeight).Out(out Button close))
        .With(new ChallengeGoLevelUIPanel
        {
            levelName = levelName,
            picture = picture,
            goBtn = go,
            playVideoBtn = helped,
            closeBtn = close,
        });

    /// <summary>
    /// The trophy, the button row and the two effects are separate groups because
    /// ChallengePassUIPanel.ShowPanel brings them in at different times; all but the trophy's group
    /// start inactive.
    /// </summary>
    public static SceneObject Pass() => Theme.Panel(UIAssetStr.ChallengePassUIPanel,
            Ui.Group("Context",
                Theme.Rays("Rays", size: 1060),
                Ui.Icon("Trophy", Art.Get("FeatureTrophy"), size: 520),
                Theme.Ribbon(WordIDs.ChallengeWonID).At(y: 440).Scaled(1.2f)).At(y: 150).Out(out UIRect context),
            Ui.Group("BtnGroup", Theme.Button("BackHomeBtn", WordIDs.BackHomeID, Tone.Go, "IconHome").Out(out Button home))
                .At(y: -380).Inactive().Out(out UIRect row))
        .With(
            Ui.Group("FireworksEffect", new UIParticles
            {
                Sprite = Art.Get("IconSparkle"),
                Colors = [Color.White, Palette.Butter],
                Settings = new() { Burst = 44, Rate = 6, Lifetime = 1.4f, Speed = (600, 1300), Size = (34, 84), Drag = 1.8f },
            }).At(y: 200).Inactive().Out(out UIParticles fireworks),
            Ui.Group("ConfettiEffect", new UIParticles
            {
                Sprite = Art.Get("IconStar"),
                Colors = [.. Palette.Party],
                Settings = new()
                {
                    Burst = 40,
                    Rate = 12,
                    Lifetime = 4.5f,
                    Speed = (150, 1000),
                    Size = (26, 52),
                    Drag = 1.2f,
                    Gravity = 480,
                    Spin = 240,
                },
            }).Anchored(Anchor.Top, y: 40).Inactive().Out(out UIParticles confetti))
        .With(new ChallengePassUIPanel
        {
            contentRectTrans = context,
            btnGroupRectTrans = row,
            backHomeBtn = home,
            fireworksEffect = fireworks,
            confettiEffect = confetti,
        });

    /// <summary>
    /// The count is a child of the icon, so its 102 is measured from the icon's middle. For the
    /// gift at 130 it lies at 232, within the button's right edge at 320.
    /// </summary>
    private static SceneObject Gift(string drawing) =>
        Ui.Icon(drawing, Art.Get(drawing), size: 120)
            .With(Theme.Label("Count", "+1", TextStyles.On(Tone.Warm, size: 52), width: 80).At(x: 102));
}
