/*
 * Builds the rating panel's scene tree: a card with an emblem, a message, a row of stars and two
 * buttons. The Out calls catch the row and the buttons while the tree is built, and these then go
 * to the InAppEvaluateUIPanel component that is attached last.
 */
namespace Bralvent.Features;

public static class InAppEvaluateTemplate
{
    private const float Height = 980;
    private const float StarSize = 128;

    public static SceneObject Build() => Theme.Panel(UIAssetStr.InAppEvaluateUIPanel,
            Theme.Card(Height, WordIDs.RateTitleID),
            Ui.Icon("Emblem", Art.Get("YarnBall"), 220).At(0, 250),
            Theme.Text("Message", WordIDs.RateMessageID, TextStyles.Body, 720, 130).At(0, 55),
            Ui.Row("Stars", 16, Enumerable.Range(0, InAppEvaluateUIPanel.FullMarks).Select(_ => Star()))
                .At(0, -100).Out(out SceneObject row),
            Theme.Button("EvaluateBtn", WordIDs.RateID, Tone.Go).At(0, -320).Out(out Button evaluate),
            Theme.CloseButton(Height, name: "CancelBtn").Out(out Button cancel))
        .With(new InAppEvaluateUIPanel { stars = [.. row.GetAllInChildren<Button>()], evaluateBtn = evaluate, cancelBtn = cancel });

    /// <summary>
    /// The lit image must stay the star's first child, because the panel switches Children[0].
    /// </summary>
    private static SceneObject Star() => Ui.Icon("Star", Art.Get("IconStar"), StarSize, Palette.Thread).Clickable()
        .With(Ui.Icon("Lit", Art.Get("IconStar"), StarSize * 1.06f, Palette.Of(Tone.Warm)));
}
