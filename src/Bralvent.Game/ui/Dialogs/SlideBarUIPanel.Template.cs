/*
 * Builds the side bar invitation and hands its two buttons to the SlideBarUIPanel component, whose
 * OnAwake wires them to closing and to entering the side bar.
 */
namespace Bralvent.UI;

public sealed partial class SlideBarUIPanel
{
    public static SceneObject Build() => Theme.Panel(UIAssetStr.SlideBarUIPanel,
            Ui.Group("PopUp",
                Theme.Card(WordIDs.SlideBarID, height: 760),
                Ui.Icon("Emblem", Art.Get("AppIcon"), size: 300).At(y: 90),
                Theme.Button("EnterSliderBarBtn", WordIDs.ConfirmID, Tone.Go).At(y: -220).Out(out Button enter),
                Theme.CloseButton(cardHeight: 760).Out(out Button close)))
        .With(new SlideBarUIPanel { closeBtn = close, enterSliderBarBtn = enter });
}
