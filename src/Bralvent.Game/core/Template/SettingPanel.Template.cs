/*
 * Assembles the settings popup and hands its widgets to the SettingPanel component that drives
 * them. The pieces are collected through out variables while the tree is built, and the component
 * is added last, when they all exist. The visible body lies in a child named "BG", the name that
 * GlobalUI looks up to animate a panel.
 */
namespace Bralvent.Core;

public sealed partial class SettingPanel
{
    /// <summary>
    /// Shared by the card and its close button, whose place depends on the card's height.
    /// </summary>
    private const float Height = 1040;

    public static SceneObject Build()
    {
        var code = SettingPieces.CodeEntry();
        var level = SelectLevelPanel.Entry("LevelEntry");
        // The caption stays empty here, since ShowSwitches writes it from the current ad setting.
        var noAd = ToolTheme.CaptionedButton("NoAdBtn", "", Tone.Royal, width: 400);
        var root = Ui.Layer("SettingPanel", Ui.Veil("Dusk", Palette.Dusk), Ui.Layer("BG",
            Theme.Card(WordIDs.SettingID, height: Height).With(SettingPieces.HiddenButton().Out(out PointerTrigger hidden)),
            SettingPieces.Switches(out var music, out var sound, out var vibrate).At(y: 295),
            SettingPieces.WaysOut(out var resume, out var retry, out var back).At(y: -184),
            Theme.CloseButton(cardHeight: Height).Out(out Button close),
            code.Root.At(y: 720),
            Ui.Layer("TestPanel",
                level.Root.At(y: -800),
                ToolTheme.Button("ClearBtn", "清理本地数据", Tone.Royal, width: 400).At(x: -210, y: -650).Out(out Button clear),
                noAd.Root.At(x: 210, y: -650).Out(out Button noAdButton))
                    .Out(out SceneObject tools)));

        return root.With(new SettingPanel
        {
            noAdTip = noAd.Label,
            testInput = code.Field,
            codeEntry = code.Root,
            levelInput = level.Field,
            testPanel = tools,
            musicSwitch = music,
            soundSwitch = sound,
            vibrateSwitch = vibrate,
            resumeBtn = resume,
            retryBtn = retry,
            backBtn = back,
            closeBtn = close,
            testBtn = hidden,
            checkBtn = code.Send,
            goBtn = level.Send,
            clearBtn = clear,
            noAdBtn = noAdButton,
        });
    }
}
