/*
 * Builds two dialogs, a message box and the slide bar's prompt. MessageBox makes its parts with
 * provisional sizes and leaves the final layout to FitMessageBox, which reads whether the icon and
 * the cancel button are active. It therefore has to run again after either is switched on or off.
 */
namespace Bralvent.UI;

public static class DialogTemplates
{
    private const float CardBottom = -270;

    public static SceneObject MessageBox()
    {
        var box = Theme.Panel(UIAssetStr.DialogUIPanel,
            Theme.Card(0).With(Theme.Ribbon().Anchored(Anchor.Top, y: -6)).Out(out SceneObject card),
            Theme.Label("TitleText", "", Theme.RibbonText, 520).Out(out Label title),
            Ui.Icon("Icon", null, 240).At(0, 320).Out(out Image icon),
            Ui.Group("Context", Theme.Label("MessageText", "", TextStyles.Body, 720, 220).Out(out Label message)).Out(out SceneObject context),
            Theme.Button("CancelButton", WordIDs.CancelID, Tone.Quiet, width: 360).At(-192, -120).Out(out Button cancel),
            Theme.Button("ConfirmButton", WordIDs.ConfirmID, Tone.Go, out Label confirmText).Out(out Button confirm),
            Theme.CloseButton(0, name: "CloseButton").Out(out Button close));
        var panel = new DialogUIPanel
        {
            card = card,
            titleText = title,
            iconImage = icon,
            context = context,
            messageText = message,
            cancelButton = cancel,
            confirmButton = confirm,
            confirmText = confirmText,
            closeBtn = close,
        };
        // Needs the panel's fields, so it comes after they are set.
        FitMessageBox(panel);
        return box.With(panel);
    }

    /// <summary>Lays the box out for whichever of the icon and the cancel button are shown.</summary>
    public static void FitMessageBox(DialogUIPanel box)
    {
        // The bottom edge stays at -270 and only the top moves: with an icon the card is 820 high
        // and centred at 140, without one 650 high and centred at 55.
        float top = box.iconImage.Owner.ActiveSelf ? 550 : 380;
        box.card.Sized(Theme.CardWidth, top - CardBottom).At(0, (top + CardBottom) / 2);
        box.titleText.Owner.At(0, top + 10);
        // A centred card twice as high as top has its upper edge at top, so a button made for it
        // gives the right place; only its position is used.
        box.closeBtn.Owner.At(Theme.CloseButton(2 * top).Rect.LocalPosition);

        // Side by side, two buttons of 360 at -192 and 192 leave a gap of 24.
        bool sharesRow = box.cancelButton.Owner.ActiveSelf;
        float width = sharesRow ? 360 : 560;
        box.confirmButton.Owner.Sized(width, Theme.ButtonHeight).At(sharesRow ? 192 : 0, -120);
        box.confirmText.Owner.Sized(width - 88, 90);
    }

    /// <summary>
    /// The card and the close button must be given the same height, 760, or the button leaves its
    /// place on the card.
    /// </summary>
    public static SceneObject SlideBar() => Theme.Panel(UIAssetStr.SlideBarUIPanel,
            Ui.Group("PopUp",
                Theme.Card(760, WordIDs.SlideBarID),
                Ui.Icon("Emblem", Art.Get("AppIcon"), 300).At(0, 90),
                Theme.Button("EnterSliderBarBtn", WordIDs.ConfirmID, Tone.Go).At(0, -220).Out(out Button enter),
                Theme.CloseButton(760).Out(out Button close)))
        .With(new SlideBarUIPanel { closeBtn = close, enterSliderBarBtn = enter });
}
