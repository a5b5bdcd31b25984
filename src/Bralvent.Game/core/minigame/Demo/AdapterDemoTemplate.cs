/*
 * Builds a screen for trying out the platform features: a text field with its keyboard, and
 * buttons for recording, the side bar and the home screen shortcut. Each widget is a themed button
 * with its own component added, and that component decides when the button can be seen.
 */
namespace TovrinMiniGame;

public static class AdapterDemoTemplate
{
    /// <summary>The three widgets along the bottom stay invisible on a platform that lacks their features.</summary>
    public static SceneObject Build() => ToolTheme.Screen("Adapter demo",
        new TovrinMiniGameDemo(),
        ToolTheme.Button("Button", "").Inactive(),
        Ui.Column("ButtonsContent", 24).At(0, 60),
        ToolTheme.Field("Keyboard", new InputField { Placeholder = "Type here" }, 560).At(0, -560).Out(out SceneObject field)
            .With(new Keyboard { input = field.Child<InputField>("Input") }),
        Ui.Row("Widgets", 20,
            Recording(),
            Widget("SlideBarBtn", "侧边栏").With(new SlideBarBtn { slideBarPanelPrefab = SlideBarPopUp() }),
            Widget("CreateShortcutBtn", "添加到桌面").With(new CreateShortcutBtn())).At(0, -760));

    private static SceneObject Widget(string name, string caption) => ToolTheme.Button(name, caption, Tone.Warm, 320);

    /// <summary>
    /// Gives the caption's object the name it also has in RecordingBtn's own template. The lookup
    /// relies on the themed button calling that child "Text".
    /// </summary>
    private static SceneObject Recording()
    {
        var button = Widget("RecordingBtn", "");
        button.Child("Text").Name = "RecordingBtnText";
        return button.With(new RecordingBtn());
    }

    /// <summary>
    /// Serves as the prefab of SlideBarBtn and is no child of the screen. The card and its close
    /// button take the same height, 480, and must change together.
    /// </summary>
    private static SceneObject SlideBarPopUp() => Ui.Canvas("SlideBarPanel", Layers.Panels,
        new SlideBarPanel(),
        Ui.Veil("BG", Palette.Dusk),
        Ui.Layer("PopUp",
            Theme.Card(480, WordIDs.SlideBarID),
            Theme.Button("EnterSliderBarBtn", WordIDs.ConfirmID, Tone.Go).At(0, -20),
            Theme.CloseButton(480)));
}
