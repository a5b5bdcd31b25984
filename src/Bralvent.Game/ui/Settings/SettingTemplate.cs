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
        var root = Theme.Panel(UIAssetStr.SettingUIPanel,
            Theme.Card(BareHeight, WordIDs.SettingID).With(
                    Ui.Group("TestBtn", new PointerTrigger()).Sized(520, 130).Anchored(Anchor.Top).Solid().Out(out PointerTrigger hidden))
                .Out(out SceneObject card),
            Ui.Row("ToggleGroup", 70,
                Switch("MusicBtn", "IconMusic", WordIDs.MusicID).Out(out Faces music),
                Switch("SoundBtn", "IconSound", WordIDs.SoundID).Out(out Faces sound),
                Switch("VibrateBtn", "IconVibrate", WordIDs.VibrateID).Out(out Faces vibrate)).Out(out SceneObject switches),
            Ui.Column("BtnGroup", ButtonStep - Theme.ButtonHeight,
                Theme.Button("ResumeBtn", WordIDs.ResumeID, Tone.Go, "IconPlay").Out(out Button resume),
                Theme.Button("RetryBtn", WordIDs.RetryID, Tone.Warm, "IconRetry").Out(out Button retry),
                Theme.Button("BackBtn", WordIDs.BackHomeID, Tone.Calm, "IconHome").Out(out Button back)).Out(out SceneObject buttons),
            Theme.CloseButton(BareHeight).Out(out Button close),
            CodeEntry(out var code, out var check).Out(out SceneObject codeEntry),
            CheatTemplates.DeveloperPanel().Inactive().Out(out SceneObject developerPanel));

        var panel = root.Add(new SettingUIPanel
        {
            testPanel = developerPanel,
            testInput = code,
            codeEntry = codeEntry,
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
        });
        hidden.Down += panel._OnTestBtnDown;
        hidden.Up += panel._OnTestBtnUp;
        check.Bind(panel._OnCheckBtnClk);
        return root;
    }

    /// <summary>Makes the card just tall enough for the buttons that are shown, and puts the code field under it.</summary>
    public static void FitToButtons(SettingUIPanel panel)
    {
        var buttons = panel.btnGroup;
        float buttonRoom = buttons.Transform.Children.Count(button => button.Owner.ActiveSelf) * ButtonStep;
        float top = (BareHeight + buttonRoom) / 2;
        panel.card.Sized(Theme.CardWidth, 2 * top);
        panel.toggleGroup.At(0, top - 225);
        buttons.At(0, 66 - top + buttonRoom / 2);
        panel.closeBtn.Owner.At(Theme.CloseButton(2 * top).Rect.LocalPosition);
        panel.codeEntry.At(0, -top - CodeEntryDrop);
    }

    /// <summary>The field for the developer access code, hidden.</summary>
    public static SceneObject CodeEntry(out InputField code, out Button check) => Theme.Pill("CodeEntry", 520, 130).Solid().Inactive().With(
        Ui.Group("TestInput", new InputField { Style = TextStyles.Heading, MaxLength = 12 }).Sized(340, 100).At(-60, 4).Out(out code),
        Theme.RoundButton("CheckBtn", "IconCheck", Tone.Go, 96).At(196, 2).Out(out check));

    /// <summary>Gives the three switches the faces of the player's settings.</summary>
    public static void ShowSwitches(Faces music, Faces sound, Faces vibrate)
    {
        music.Show(GlobalSettings.MusicStatus == 1);
        sound.Show(GlobalSettings.SoundStatus == 1);
        vibrate.Show(GlobalSettings.VibrateStatus == 1);
    }

    public static SceneObject Switch(string name, string icon, WordIDs caption) => Ui.Group(name,
            Face("Open", icon, Tone.Go).Out(out SceneObject on),
            Face("Close", icon, Tone.Quiet).With(Ui.Icon("Slash", Art.Get("Slash"), 124).At(0, 6)).Out(out SceneObject off),
            Theme.Text("Caption", caption, TextStyles.Heading with { Size = 40 }, 224).At(0, -132))
        .Sized(170, 176).Clickable().With(new Faces { on = on, off = off });

    private static SceneObject Face(string name, string icon, Tone tone) =>
        Ui.Image(name, Plates.Button(tone), 170, 176).With(Ui.Icon("Icon", Art.Get(icon), 96).At(0, 6));
}
