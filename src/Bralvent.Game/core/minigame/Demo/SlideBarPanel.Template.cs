/*
 * Lays out the pop-up's card, confirm button and close button, and hands both buttons to the
 * component, which attaches their click handlers once created.
 */
namespace TovrinMiniGame;

public sealed partial class SlideBarPanel
{
    public static SceneObject Build() => Ui.Canvas("SlideBarPanel", Layers.Panels,
            Ui.Veil("BG", Palette.Dusk),
            Ui.Layer("PopUp",
                Theme.Card(WordIDs.SlideBarID, height: 480),
                Theme.Button("EnterSliderBarBtn", WordIDs.ConfirmID, Tone.Go).At(y: -20).Out(out Button enter),
                Theme.CloseButton(cardHeight: 480).Out(out Button close)))
        .With(new SlideBarPanel { closeBtn = close, enterSliderBarBtn = enter });
}
