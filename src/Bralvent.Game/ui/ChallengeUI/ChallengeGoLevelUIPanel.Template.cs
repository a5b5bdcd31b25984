/*
 * Builds the panel for entering a challenge level: a card with a ribbon and a picture, two ways to
 * play and a close button. The controls come out through out variables and go into the component's
 * private fields at the end. The name and the picture start empty, for InitData to fill.
 */
namespace Bralvent.UI;

public sealed partial class ChallengeGoLevelUIPanel
{
    private const float EntryHeight = 1080;

    /// <summary>
    /// Heights count from the card's middle, so its top edge is at 540, the ribbon at 534 and the
    /// level name at 550.
    /// </summary>
    public static SceneObject Build() => Theme.Panel(UIAssetStr.ChallengeGoLevelUIPanel,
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
    /// The "+1" is fixed text, so it has to agree with the booster numbers that Enter sets.
    /// </summary>
    private static SceneObject Gift(string drawing) =>
        Ui.Icon(drawing, Art.Get(drawing), size: 120)
            .With(Theme.Label("Count", "+1", TextStyles.On(Tone.Warm, size: 52), width: 80).At(x: 102));
}
