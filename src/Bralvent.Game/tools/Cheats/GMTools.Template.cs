namespace Bralvent.Tools;

public sealed partial class GMTools
{
    /// <summary>The developer panel of the settings: the level jump above the card and the cheat list below it.</summary>
    public static SceneObject DeveloperPanel() => Ui.Layer("TestPanel",
        SelectLevelPanel.Build().At(y: 640),
        TestUIPanel.Actions(new GMTools(), columns: 4, rows: 4, buttonWidth: 246, buttonHeight: 96).At(y: -680));
}
