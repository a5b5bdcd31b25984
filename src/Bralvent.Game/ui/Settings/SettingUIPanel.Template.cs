namespace Bralvent.UI;

public sealed partial class SettingUIPanel
{
    /// <summary>The card's height with the switches alone; each button shown adds a <see cref="SettingPieces.ButtonStep"/>.</summary>
    private const float BareHeight = 500;

    /// <summary>From the card's lower edge to the middle of the code field, which thus keeps clear of the top bar.</summary>
    private const float CodeEntryDrop = 100;

    public static SceneObject Build()
    {
        var code = SettingPieces.CodeEntry();
        var root = Theme.Panel(UIAssetStr.SettingUIPanel,
            Theme.Card(WordIDs.SettingID, height: BareHeight).With(SettingPieces.HiddenButton().Out(out PointerTrigger hidden))
                .Out(out SceneObject card),
            SettingPieces.Switches(out var music, out var sound, out var vibrate).Out(out SceneObject switches),
            SettingPieces.WaysOut(out var resume, out var retry, out var back).Out(out SceneObject buttons),
            Theme.CloseButton(cardHeight: BareHeight).Out(out Button close),
            code.Root,
            GMTools.DeveloperPanel().Inactive().Out(out SceneObject developerPanel));

        return root.With(new SettingUIPanel
        {
            testPanel = developerPanel,
            testInput = code.Field,
            codeEntry = code.Root,
            card = card,
            toggleGroup = switches,
            musicSwitch = music,
            soundSwitch = sound,
            vibrateSwitch = vibrate,
            btnGroup = buttons,
            resumeBtn = resume,
            retryBtn = retry,
            backBtn = back,
            closeBtn = close,
            testBtn = hidden,
            checkBtn = code.Send,
        });
    }

    /// <summary>Makes the card just tall enough for the buttons that are shown, and puts the code field under it.</summary>
    private void FitToButtons()
    {
        float buttonRoom = btnGroup.Transform.Children.Count(button => button.Owner.ActiveSelf) * SettingPieces.ButtonStep;
        float top = (BareHeight + buttonRoom) / 2;
        card.Sized(width: Theme.CardWidth, height: 2 * top);
        toggleGroup.At(y: top - 225);
        btnGroup.At(y: 66 - top + buttonRoom / 2);
        closeBtn.Owner.At(Theme.CloseButton(cardHeight: 2 * top).Rect.LocalPosition);
        codeEntry.At(y: -top - CodeEntryDrop);
    }
}
