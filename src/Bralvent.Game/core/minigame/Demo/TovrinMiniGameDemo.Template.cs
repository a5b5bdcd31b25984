/*
 * Assembles the demo screen: an inactive template button, the column its copies go in, a keyboard
 * and a row of three platform widgets. The template and the column are handed to the component,
 * which fills the column at run time.
 */
namespace TovrinMiniGame;

public sealed partial class TovrinMiniGameDemo
{
    /// <summary>The three widgets along the bottom stay invisible on a platform that lacks their features.</summary>
    public static SceneObject Build() => ToolTheme.Screen("Adapter demo",
            ToolTheme.Button("Button", "").Inactive().Out(out Button origin),
            Ui.Column("ButtonsContent", gap: 24).At(y: 60).Out(out Transform buttons),
            Keyboard.Build().At(y: -560),
            Ui.Row("Widgets", gap: 20,
                RecordingBtn.Build(),
                SlideBarBtn.Build(),
                Widget("CreateShortcutBtn", "添加到桌面").With(new CreateShortcutBtn())).At(y: -760))
        .With(new TovrinMiniGameDemo { _buttonOrigin = origin, _buttonsContent = buttons });

    /// <summary>
    /// Shared with the widgets' own Build methods, so a change here restyles them together.
    /// </summary>
    internal static SceneObject Widget(string name, string caption) => ToolTheme.Button(name, caption, Tone.Warm, width: 320);
}
