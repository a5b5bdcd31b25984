/*
 * Builds the claw machine's screen and wires the MainPanel component to its controls. Hud is the
 * entry: it makes the dialog, passes its component to Build, and sets the controls, the guide's
 * overlay and the dialog on one canvas. Build catches each control in an out variable as it is
 * created and fills the component's fields from them at the end.
 */
namespace Zentib_CatchDoll;

public sealed partial class MainPanel
{
    /// <summary>
    /// The buttons at the top left sit at x 0, 140 and 280 within their group.
    /// </summary>
    private const float ButtonPitch = 140;
    private const float PlaqueHeight = 220;

    /// <summary>How far below the countdown's plaque the guide's fingertip stops, so that the hand points up at it and covers none
    /// of it.</summary>
    private const float BelowPlaque = 18;

    private static readonly TextStyle Bubble = TextStyles.Body with { Color = Color.White };

    /// <summary>The claw machine's screen: the controls, the guide's overlay and the dialog.</summary>
    public static SceneObject Hud()
    {
        // Has to exist before Build runs, which takes its component. It stays inactive until it is
        // needed.
        var dialog = DialogueBoxUIPanel.Build().Inactive();
        return Ui.Canvas("UICanvas", Layers.Panels, Build(dialog.Require<DialogueBoxUIPanel>()), GuidePanel.Build(), dialog);
    }

    /// <summary>
    /// The plaque's centre is at y 612 and its lower edge at 502, so the guide's point ends up at
    /// 484. RightBtn and LeftBtn start inactive; GuideMgr.ShowShelfGuide is one place that turns
    /// RightBtn on. The hint is inactive too and is handed over as a template.
    /// </summary>
    private static SceneObject Build(DialogueBoxUIPanel dialog) => Ui.Layer("MainPanel",
            Ui.Group("LeftTop",
                Theme.IconButton("BackHomeBtn", "IconHome", Tone.Calm).Out(out Button home),
                Theme.IconButton("SetBtn", "IconGear", Tone.Calm).At(x: ButtonPitch).Out(out Button settings),
                Theme.IconButton("ResetBtn", "IconRetry", Tone.Warm).At(x: 2 * ButtonPitch).Out(out Button reset))
                    .Anchored(Anchor.TopLeft).Out(out UIRect corner),
            Theme.Pill("CoinCount", width: 170, height: 76).Anchored(Anchor.TopRight, x: -112, y: -120).With(
                Theme.Label("CoinCountText", "", TextStyles.Heading with { Size = 44 }, width: 96).At(x: 24, y: 2).Out(out Label coins),
                Ui.Icon("Icon", Art.Get("Coin"), size: 88).At(x: -66)),
            Ui.Image("CountDownBg", Plates.Button(Tone.Royal), width: 520, height: PlaqueHeight).At(y: 612).Out(out Image countDownBox)
                .With(
                    Theme.Label("CountDownText", "", TextStyles.On(Tone.Royal, size: 76), width: 400).At(y: 8).Out(out Label countDown),
                    Ui.Group("GuideTrans").At(x: 60, y: -PlaqueHeight / 2 - BelowPlaque).Out(out Transform countDownGuide)),
            Theme.IconButton("RightBtn", "IconShelf", Tone.Berry, size: 150).Anchored(Anchor.BottomRight, x: -150, y: 150).Inactive()
                .Out(out Button toShelf),
            Theme.IconButton("LeftBtn", "IconBack", Tone.Berry, size: 150).Anchored(Anchor.BottomLeft, x: 150, y: 150).Inactive()
                .Out(out Button toMachine),
            SpeechBubble("HintText").With(new HintText()).Inactive().Out(out HintText hint))
        .With(new MainPanel
        {
            leftTopRectTran = corner,
            dialogueBoxUIPanel = dialog,
            settingUIPanel = Resources.Require<SceneObject>(UIAssetStr.PathOf(UIAssetStr.SettingUIPanel)).Require<SettingUIPanel>(),
            backHomeBtn = home,
            setBtn = settings,
            resetBtn = reset,
            coinCountText = coins,
            countDownBox = countDownBox,
            countDownText = countDown,
            CountDownGuideTrans = countDownGuide,
            RightBtn = toShelf,
            LeftBtn = toMachine,
            hintTemplate = hint,
        });

    /// <summary>
    /// GuidePanel builds its text from this as well, hence internal. HintText and GuideText both
    /// depend on the CanvasGroup for fading and on finding a Label among the children.
    /// </summary>
    internal static SceneObject SpeechBubble(string name) => Ui.Image(name, Plates.Toast, width: 880, height: 150)
        .With(new CanvasGroup(), Theme.Label("Text", "", Bubble, width: 800, height: 116).At(y: 2));
}
