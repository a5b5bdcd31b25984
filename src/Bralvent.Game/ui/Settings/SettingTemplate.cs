namespace Bralvent.UI;

public static class SettingTemplate
{
    /// <summary>The card's height with the switches alone, and what each button adds to it.</summary>
    private const float BareHeight = 500;
    private const float ButtonStep = Theme.ButtonHeight + 30;

    /// <summary>From the card's lower edge to the middle of the code field, which thus keeps clear of the top bar.</summary>
    private const float CodeEntryDrop = 100;

    public static SceneObject Build()
    {
        var code = CodeEntry();
        var root = Theme.Panel(UIAssetStr.SettingUIPanel,
            Theme.Card(WordIDs.SettingID, height: BareHeight).With(HiddenButton().Out(out PointerTrigger hidden)).Out(out SceneObject card),
            Switches(out var music, out var sound, out var vibrate).Out(out SceneObject switches),
            WaysOut(out var resume, out var retry, out var back).Out(out SceneObject buttons),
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
    public static void FitToButtons(SettingUIPanel panel)
    {
        var buttons = panel.btnGroup;
        float buttonRoom = buttons.Transform.Children.Count(button => button.Owner.ActiveSelf) * ButtonStep;
        float top = (BareHeight + buttonRoom) / 2;
        panel.card.Sized(width: Theme.CardWidth, height: 2 * top);
        panel.toggleGroup.At(y: top - 225);
        buttons.At(y: 66 - top + buttonRoom / 2);
        panel.closeBtn.Owner.At(Theme.CloseButton(cardHeight: 2 * top).Rect.LocalPosition);
        panel.codeEntry.At(y: -top - CodeEntryDrop);
    }

    /// <summary>The button at the top of the card that, held long enough, shows the field for the developer access code.</summary>
    public static SceneObject HiddenButton() =>
        Ui.Group("TestBtn", new PointerTrigger()).Sized(width: 520, height: 130).Anchored(Anchor.Top).Solid();

    public static SceneObject Switches(out Faces music, out Faces sound, out Faces vibrate) => Ui.Row("ToggleGroup", gap: 70,
        Switch("MusicBtn", "IconMusic", WordIDs.MusicID).Out(out music),
        Switch("SoundBtn", "IconSound", WordIDs.SoundID).Out(out sound),
        Switch("VibrateBtn", "IconVibrate", WordIDs.VibrateID).Out(out vibrate));

    /// <summary>The buttons that leave the settings, and the screen under them, one below the other.</summary>
    public static SceneObject WaysOut(out Button resume, out Button retry, out Button back) =>
        Ui.Column("BtnGroup", gap: ButtonStep - Theme.ButtonHeight,
            Theme.Button("ResumeBtn", WordIDs.ResumeID, Tone.Go, "IconPlay").Out(out resume),
            Theme.Button("RetryBtn", WordIDs.RetryID, Tone.Warm, "IconRetry").Out(out retry),
            Theme.Button("BackBtn", WordIDs.BackHomeID, Tone.Calm, "IconHome").Out(out back));

    /// <summary>The field for the developer access code, hidden.</summary>
    public static Entry CodeEntry()
    {
        var code = new InputField { Style = TextStyles.Heading, MaxLength = 12 };
        var check = Theme.RoundButton("CheckBtn", "IconCheck", Tone.Go, size: 96).At(x: 196, y: 2);
        return new(
            Theme.Pill("CodeEntry", width: 520, height: 130).Solid().Inactive().With(
                Ui.Group("TestInput", code).Sized(width: 340, height: 100).At(x: -60, y: 4),
                check),
            code,
            check.Require<Button>());
    }

    /// <summary>Gives the three switches the faces of the player's settings.</summary>
    public static void ShowSwitches(Faces music, Faces sound, Faces vibrate)
    {
        music.Show(GlobalSettings.MusicStatus == 1);
        sound.Show(GlobalSettings.SoundStatus == 1);
        vibrate.Show(GlobalSettings.VibrateStatus == 1);
    }

    private static SceneObject Switch(string name, string icon, WordIDs caption) => Ui.Group(name,
            Face("Open", icon, Tone.Go).Out(out SceneObject on),
            Face("Close", icon, Tone.Quiet).With(Ui.Icon("Slash", Art.Get("Slash"), size: 124).At(y: 6)).Out(out SceneObject off),
            Theme.Text("Caption", caption, TextStyles.Heading with { Size = 40 }, width: 224).At(y: -132))
        .Sized(width: 170, height: 176).Clickable().With(new Faces { on = on, off = off });

    private static SceneObject Face(string name, string icon, Tone tone) =>
        Ui.Image(name, Plates.Button(tone), width: 170, height: 176).With(Ui.Icon("Icon", Art.Get(icon), size: 96).At(y: 6));
}
