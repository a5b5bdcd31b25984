namespace Bralvent.Scenes;

/// <summary>The scene launcher's own scenes: its menu, and the sample game that the menu starts.</summary>
public static class LauncherScenes
{
    private const float SettingsHeight = 1040;

    public static IEnumerable<SceneObject> BuildMain()
    {
        var settings = SettingsPanel().Inactive();
        var screen = ToolTheme.Screen(SceneNameDefine.MainScene,
            Ui.Icon("Emblem", Art.Get("YarnBall"), size: 360).At(y: 330),
            Ui.Column("Buttons", gap: 30,
                ToolTheme.Button("Button01", SceneNameDefine.RotatingCubeScene, Tone.Go).Out(out Button first),
                ToolTheme.Button("Button02", "Button 02").Out(out Button second),
                ToolTheme.Button("Button03", "Button 03").Out(out Button third)).At(y: -200),
            Theme.IconButton("SettingsBtn", "IconGear", Tone.Calm).Anchored(Anchor.TopLeft, x: 90, y: -90).Out(out Button gear),
            settings);
        screen.Add(new TemplateMainDemo
        {
            buttonList = [first, second, third],
            settingsPanel = settings.Require<SettingPanel>(),
            settingsBtn = gear,
        });
        return [StandaloneBoot.Build(), Initialiser(), BoardScene.Camera(), screen];
    }

    public static IEnumerable<SceneObject> BuildCube()
    {
        var cube = new SceneObject("Cube", new MeshRenderer(Shapes.Box(new Vector3(4), 0.4f), Figure.WoolOf("orange"))).Turned(x: -20);
        var back = Theme.IconButton("BackBtn", "IconBack", Tone.Calm).Anchored(Anchor.TopLeft, x: 90, y: -90);
        cube.Add(new RotatingCubeGame { backBtn = back.Require<Button>() });
        return [StandaloneBoot.Build(), BoardScene.Camera(), cube, ToolTheme.Screen(SceneNameDefine.RotatingCubeScene, back)];
    }

    private static SceneObject Initialiser() => new(nameof(GlobalInitialized),
        new GlobalInitialized { isOpenCoinSystem = true }, Ui.Canvas("CoinCanvas", Layers.Coins));

    private static SceneObject SettingsPanel()
    {
        var code = SettingTemplate.CodeEntry();
        var level = SelectLevelPanel.Entry("LevelEntry");
        var noAd = ToolTheme.CaptionedButton("NoAdBtn", "", Tone.Royal, width: 400);
        var root = Ui.Layer("SettingPanel", Ui.Veil("Dusk", Palette.Dusk), Ui.Layer("BG",
            Theme.Card(WordIDs.SettingID, height: SettingsHeight).With(SettingTemplate.HiddenButton().Out(out PointerTrigger hidden)),
            SettingTemplate.Switches(out var music, out var sound, out var vibrate).At(y: 295),
            SettingTemplate.WaysOut(out var resume, out var retry, out var back).At(y: -184),
            Theme.CloseButton(cardHeight: SettingsHeight).Out(out Button close),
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
