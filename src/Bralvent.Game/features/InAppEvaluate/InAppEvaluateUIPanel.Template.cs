/*
 * Supplies the panel class with its own scene tree. Build lays out the card and its contents,
 * collects the controls through Out, and sets them on the component before it is attached.
 */
namespace Bralvent.Features;

public sealed partial class InAppEvaluateUIPanel
{
    private const float Height = 980;
    private const float StarSize = 128;

    /// <summary>
    /// The order of the buttons in the row sets the score that each gives, since the panel counts a
    /// star's index plus one.
    /// </summary>
    public static SceneObject Build() => Theme.Panel(UIAssetStr.InAppEvaluateUIPanel,
            Theme.Card(WordIDs.RateTitleID, height: Height),
            Ui.Icon("Emblem", Art.Get("YarnBall"), size: 220).At(y: 250),
            Theme.Text("Message", WordIDs.RateMessageID, TextStyles.Body, width: 720, height: 130).At(y: 55),
            Ui.Row("Stars", gap: 16, Enumerable.Range(0, InAppEvaluateUIPanel.FullMarks).Select(_ => Star()))
                .At(y: -100).Out(out SceneObject row),
            Theme.Button("EvaluateBtn", WordIDs.RateID, Tone.Go).At(y: -320).Out(out Button evaluate),
            Theme.CloseButton(cardHeight: Height, name: "CancelBtn").Out(out Button cancel))
        .With(new InAppEvaluateUIPanel { stars = [.. row.GetAllInChildren<Button>()], evaluateBtn = evaluate, cancelBtn = cancel });

    /// <summary>
    /// The lit copy is about 136 units wide over a star of 128, so it reaches past the edge of the
    /// plain one.
    /// </summary>
    private static SceneObject Star() => Ui.Icon("Star", Art.Get("IconStar"), size: StarSize, Palette.Thread).Clickable()
        .With(Ui.Icon("Lit", Art.Get("IconStar"), size: StarSize * 1.06f, Palette.Of(Tone.Warm)));
}
