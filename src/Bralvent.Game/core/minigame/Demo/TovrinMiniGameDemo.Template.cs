namespace TovrinMiniGame;

public sealed partial class TovrinMiniGameDemo
{
    /// <summary>The three widgets along the bottom stay invisible on a platform that lacks their features.</summary>
    public static SceneObject Build()
    {
        var typed = new InputField { Placeholder = "Type here" };
        return ToolTheme.Screen("Adapter demo",
                ToolTheme.Button("Button", "").Inactive().Out(out Button origin),
                Ui.Column("ButtonsContent", gap: 24).At(y: 60).Out(out Transform buttons),
                ToolTheme.Field("Keyboard", typed, width: 560).At(y: -560).With(new Keyboard { input = typed }),
                Ui.Row("Widgets", gap: 20,
                    RecordingBtn.Build(),
                    Widget("SlideBarBtn", "侧边栏").With(new SlideBarBtn { slideBarPanelPrefab = SlideBarPopUp() }),
                    Widget("CreateShortcutBtn", "添加到桌面").With(new CreateShortcutBtn())).At(y: -760))
            .With(new TovrinMiniGameDemo { _buttonOrigin = origin, _buttonsContent = buttons });
    }

    private static SceneObject Widget(string name, string caption) => ToolTheme.Button(name, caption, Tone.Warm, width: 320);

    private static SceneObject SlideBarPopUp() => Ui.Canvas("SlideBarPanel", Layers.Panels,
            Ui.Veil("BG", Palette.Dusk),
            Ui.Layer("PopUp",
                Theme.Card(WordIDs.SlideBarID, height: 480),
                Theme.Button("EnterSliderBarBtn", WordIDs.ConfirmID, Tone.Go).At(y: -20).Out(out Button enter),
                Theme.CloseButton(cardHeight: 480).Out(out Button close)))
        .With(new SlideBarPanel { closeBtn = close, enterSliderBarBtn = enter });
}
