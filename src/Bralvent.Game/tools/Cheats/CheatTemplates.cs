/*
 * Builds the developers' panels in code: the level jump, the cheat list and the language picker.
 * The builders nest widgets, catch the ones that matter in out variables, and pass them to the
 * panel component that will drive them. The behaviour itself lies in those components, so a widget
 * left out here leaves its component with an empty reference.
 */
namespace Bralvent.Tools;

public static class CheatTemplates
{
    private const float PickerHeight = 1240;

    /// <summary>The developer panel of the settings: the level jump above the card and the cheat list below it.</summary>
    public static SceneObject DeveloperPanel() => Ui.Layer("TestPanel",
        LevelJump().At(y: 640),
        ToolTheme.Actions(new GMTools(), columns: 4, rows: 4, buttonWidth: 246, buttonHeight: 96).At(y: -680));

    /// <summary>
    /// The out variables are filled while the panel's arguments are evaluated, which is why the
    /// component that takes them is attached last. The language item stays inactive because it is
    /// only a pattern: the picker copies it once per language and activates the copies.
    /// </summary>
    public static SceneObject LanguagePicker() => Theme.Panel(nameof(Dolvane.GmLanguageUIPanel),
            Theme.Card(height: PickerHeight).With(
                Theme.Ribbon().Anchored(Anchor.Top, y: -6).With(Ui.Label("Title", "语言设置", Theme.RibbonText, width: 520).At(y: 16))),
            LanguageItem().Inactive().Out(out Toggle item),
            Ui.Group("Content", new GridLayout { Columns = 2, Step = new Vector2(390, 126) }).At(y: -30).Out(out Transform content),
            Theme.CloseButton(cardHeight: PickerHeight).Out(out Button close))
        .With(new Dolvane.GmLanguageUIPanel { languageItemPrefab = item, content = content, closeButton = close });

    /// <summary>A field for a level's number, with its Go button.</summary>
    public static Entry LevelEntry(string name)
    {
        // Six characters stop at 999999, well within an int, so a number typed here cannot
        // overflow when parsed.
        var input = new InputField { MaxLength = 6 };
        var go = ToolTheme.Button("GoBtn", "Go", Tone.Go, width: 200, height: 110);
        return new(Ui.Row(name, gap: 20, ToolTheme.Field("Level", input), go), input, go.Require<Button>());
    }

    private static SceneObject LevelJump()
    {
        var entry = LevelEntry(nameof(SelectLevelPanel));
        return entry.Root.With(new SelectLevelPanel { levelInput = entry.Field, goToBtn = entry.Send });
    }

    /// <summary>
    /// The label starts empty because the picker writes the language into each copy. The toggle
    /// receives Mark, the round plate with the check, but not Socket, which therefore stays visible
    /// either way.
    /// </summary>
    private static SceneObject LanguageItem() => Ui.Image("LanguageItem", Plates.Tile, width: 372, height: 110).Solid()
        .With(
            Ui.Label("Label", "", new TextStyle(40, Palette.Ink) { Align = TextAlign.Left }, width: 264).At(x: 36, y: 4),
            Ui.Image("Socket", Plates.Groove, width: 56, height: 56).At(x: -138, y: 4),
            Ui.Image("Mark", Plates.Round(Tone.Go), width: 60, height: 64).At(x: -138, y: 3)
                .With(Ui.Icon("Icon", Art.Get("IconCheck"), size: 36).At(y: 3))
                .Out(out SceneObject mark))
        .With(new Toggle { Mark = mark });
}
