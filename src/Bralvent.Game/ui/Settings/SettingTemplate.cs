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
                Ui.Group("TestBtn", new PointerTrigger()).Sized(520, 130).Anchored(Anchor.Top).Solid().Out(out PointerTrigger hidden)),
            Ui.Row("ToggleGroup", 70,
                Switch("MusicBtn", "IconMusic", WordIDs.MusicID),
                Switch("SoundBtn", "IconSound", WordIDs.SoundID),
                Switch("VibrateBtn", "IconVibrate", WordIDs.VibrateID)),
            Ui.Column("BtnGroup", ButtonStep - Theme.ButtonHeight,
                Theme.Button("ResumeBtn", WordIDs.ResumeID, Tone.Go, "IconPlay"),
                Theme.Button("RetryBtn", WordIDs.RetryID, Tone.Warm, "IconRetry"),
                Theme.Button("BackBtn", WordIDs.BackHomeID, Tone.Calm, "IconHome")),
            Theme.CloseButton(BareHeight),
            CodeEntry(out var code, out var check),
            CheatTemplates.DeveloperPanel().Inactive().Out(out SceneObject developerPanel));

        var panel = root.Add(new SettingUIPanel { testPanel = developerPanel, testInput = code });
        hidden.Down += panel._OnTestBtnDown;
        hidden.Up += panel._OnTestBtnUp;
        check.Clicked += panel._OnCheckBtnClk;
        return root;
    }

    /// <summary>Makes the card just tall enough for the buttons that are shown, and puts the code field under it.</summary>
    public static void FitToButtons(SceneObject content)
    {
        var buttons = content.Child("BtnGroup");
        float buttonRoom = buttons.Transform.Children.Count(button => button.Owner.ActiveSelf) * ButtonStep;
        float top = (BareHeight + buttonRoom) / 2;
        content.Child("Card").Sized(Theme.CardWidth, 2 * top);
        content.Child("ToggleGroup").At(0, top - 225);
        buttons.At(0, 66 - top + buttonRoom / 2);
        content.Child("CloseBtn").At(Theme.CloseButton(2 * top).Rect.LocalPosition);
        content.Child("CodeEntry").At(0, -top - CodeEntryDrop);
    }

    /// <summary>The field for the developer access code, hidden.</summary>
    public static SceneObject CodeEntry(out InputField code, out Button check) => Theme.Pill("CodeEntry", 520, 130).Solid().Inactive().With(
        Ui.Group("TestInput", new InputField { Style = TextStyles.Heading, MaxLength = 12 }).Sized(340, 100).At(-60, 4).Out(out code),
        Theme.RoundButton("CheckBtn", "IconCheck", Tone.Go, 96).At(196, 2).Out(out check));

    /// <summary>Gives the three switches the faces of the player's settings.</summary>
    public static void ShowSwitches(Button music, Button sound, Button vibrate)
    {
        ShowSwitch(music, GlobalSettings.MusicStatus);
        ShowSwitch(sound, GlobalSettings.SoundStatus);
        ShowSwitch(vibrate, GlobalSettings.VibrateStatus);
    }

    public static SceneObject Switch(string name, string icon, WordIDs caption) => Ui.Group(name,
        Face("Open", icon, Tone.Go),
        Face("Close", icon, Tone.Quiet).With(Ui.Icon("Slash", Art.Get("Slash"), 124).At(0, 6)),
        Theme.Text("Caption", caption, TextStyles.Heading with { Size = 40 }, 224).At(0, -132)).Sized(170, 176).Clickable();

    private static void ShowSwitch(Button button, int status)
    {
        button.Owner.Child("Open").SetActive(status == 1);
        button.Owner.Child("Close").SetActive(status != 1);
    }

    private static SceneObject Face(string name, string icon, Tone tone) =>
        Ui.Image(name, Plates.Button(tone), 170, 176).With(Ui.Icon("Icon", Art.Get(icon), 96).At(0, 6));
}
