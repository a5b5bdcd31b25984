/*
 * Builds the dialog's popup, card and buttons, and gives the panel on its root the parts it works
 * with.
 */
namespace Bralvent.UI;

public sealed partial class DialogueBoxUIPanel
{
    public static SceneObject Build()
    {
        var popup = Theme.Popup("DialogueBoxUIPanel",
            Theme.Card(height: 760),
            Ui.Icon("Icon", Art.Get("Coin"), size: 190).At(y: 215),
            Ui.Group("Context", Theme.Label("MessageText", "", TextStyles.Body, width: 720, height: 220).At(y: -10).Out(out Label message)),
            Theme.Button("CancelButton", WordIDs.CancelID, Tone.Quiet, width: 360).At(x: -192, y: -230).Out(out Button cancel),
            Theme.Button("ConfirmButton", WordIDs.ConfirmID, Tone.Go, width: 360).At(x: 192, y: -230).Out(out Button confirm));
        // The backdrop is passed by itself because the panel fades it in place while the box
        // shrinks and flies away.
        return popup.Root.With(new DialogueBoxUIPanel
        {
            backdrop = popup.Backdrop,
            messageText = message,
            cancelButton = cancel,
            confirmButton = confirm,
        });
    }
}
