/*
 * Lays out the launcher's menu and passes its buttons and settings panel to TemplateMainDemo,
 * which gives them their behaviour.
 */
namespace Bralvent.Core;

public sealed partial class TemplateMainDemo
{
    /// <summary>The launcher's menu, with its settings panel hidden over it.</summary>
    public static SceneObject Build()
    {
        // Built inactive, so it stays out of sight until the gear button has GlobalUI show it.
        var settings = SettingPanel.Build().Inactive();
        // The order of buttonList matters: OnActivated pairs buttons with handlers by position, so
        // the first one must stay the button that starts the sample game.
        return ToolTheme.Screen(SceneNameDefine.MainScene,
                Ui.Icon("Emblem", Art.Get("YarnBall"), size: 360).At(y: 330),
                Ui.Column("Buttons", gap: 30,
                    ToolTheme.Button("Button01", SceneNameDefine.RotatingCubeScene, Tone.Go).Out(out Button first),
                    ToolTheme.Button("Button02", "Button 02").Out(out Button second),
                    ToolTheme.Button("Button03", "Button 03").Out(out Button third)).At(y: -200),
                Theme.IconButton("SettingsBtn", "IconGear", Tone.Calm).Anchored(Anchor.TopLeft, x: 90, y: -90).Out(out Button gear),
                settings)
            .With(new TemplateMainDemo
            {
                buttonList = [first, second, third],
                settingsPanel = settings.Require<SettingPanel>(),
                settingsBtn = gear,
            });
    }
}
