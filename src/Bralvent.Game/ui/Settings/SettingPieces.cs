namespace Bralvent.UI;

/// <summary>What both settings panels build alike: the hidden button, the three switches, the ways out and the field for the
/// developer access code.</summary>
public static class SettingPieces
{
    /// <summary>From one way out to the next.</summary>
    public const float ButtonStep = Theme.ButtonHeight + 30;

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

    private static SceneObject Switch(string name, string icon, WordIDs caption) => Ui.Group(name,
            Face("Open", icon, Tone.Go).Out(out SceneObject on),
            Face("Close", icon, Tone.Quiet).With(Ui.Icon("Slash", Art.Get("Slash"), size: 124).At(y: 6)).Out(out SceneObject off),
            Theme.Text("Caption", caption, TextStyles.Heading with { Size = 40 }, width: 224).At(y: -132))
        .Sized(width: 170, height: 176).Clickable().With(new Faces { on = on, off = off });

    private static SceneObject Face(string name, string icon, Tone tone) =>
        Ui.Image(name, Plates.Button(tone), width: 170, height: 176).With(Ui.Icon("Icon", Art.Get(icon), size: 96).At(y: 6));
}
