/*
 * Builds the message box and its panel, then fits the layout to what is shown. FitMessageBox keeps
 * no state: it reads the active flags of the icon and the cancel button, so it must be called
 * again whenever one of them changes.
 */
namespace Bralvent.UI;

public sealed partial class DialogUIPanel
{
    private const float CardBottom = -270;

    public static SceneObject Build()
    {
        // Made ahead of the tree because both its root and its caption label are needed later, as
        // FitMessageBox sizes them separately.
        var confirm = Theme.CaptionedButton("ConfirmButton", WordIDs.ConfirmID, Tone.Go);
        var box = Theme.Panel(UIAssetStr.DialogUIPanel,
            Theme.Card(height: 0).With(Theme.Ribbon().Anchored(Anchor.Top, y: -6)).Out(out SceneObject card),
            Theme.Label("TitleText", "", Theme.RibbonText, width: 520).Out(out Label title),
            Ui.Icon("Icon", null, size: 240).At(y: 320).Out(out Image icon),
            Ui.Group("Context", Theme.Label("MessageText", "", TextStyles.Body, width: 720, height: 220).Out(out Label message))
                .Out(out SceneObject context),
            Theme.Button("CancelButton", WordIDs.CancelID, Tone.Quiet, width: 360).At(x: -192, y: -120).Out(out Button cancel),
            confirm.Root,
            Theme.CloseButton(cardHeight: 0, name: "CloseButton").Out(out Button close));
        var panel = new DialogUIPanel
        {
            card = card,
            titleText = title,
            iconImage = icon,
            context = context,
            messageText = message,
            cancelButton = cancel,
            confirmButton = confirm.Root.Require<Button>(),
            confirmText = confirm.Label,
            closeBtn = close,
        };
        // The card is built with a height of 0 and gets its real size here, once the panel holds
        // the parts.
        FitMessageBox(panel);
        return box.With(panel);
    }

    /// <summary>Lays the box out for whichever of the icon and the cancel button are shown.</summary>
    public static void FitMessageBox(DialogUIPanel box)
    {
        // With an icon the card reaches from -270 to 550, without one to 380; the title follows at
        // 560 or 390.
        float top = box.iconImage.Owner.ActiveSelf ? 550 : 380;
        box.card.Sized(width: Theme.CardWidth, height: top - CardBottom).At(y: (top + CardBottom) / 2);
        box.titleText.Owner.At(y: top + 10);
        // Borrows the position from a button made for a centred card of twice the top, whose upper
        // edge is at the same height.
        box.closeBtn.Owner.At(Theme.CloseButton(cardHeight: 2 * top).Rect.LocalPosition);

        // Without a cancel button the confirm button moves to the middle and widens from 360 to
        // 560.
        bool sharesRow = box.cancelButton.Owner.ActiveSelf;
        float width = sharesRow ? 360 : 560;
        box.confirmButton.Owner.Sized(width, height: Theme.ButtonHeight).At(x: sharesRow ? 192 : 0, y: -120);
        // Keeps 88 free beside the caption, which is 272 or 472 wide.
        box.confirmText.Owner.Sized(width: width - 88, height: 90);
    }
}
