/*
 * Composes the HUD canvas and the prize pop-up out of nested UI calls. Out variables catch
 * buttons, labels and images while the tree is being made, and the component attached at the end
 * receives them as its fields. Hud joins the controls, the guide's overlay and the dialog on one
 * canvas. Prize is a tree of its own, with a camera that renders the dolls and a canvas ordered
 * above the HUD's.
 */
namespace Zentib_CatchDoll;

/// <summary>The HUD, the guide's overlay and the prize pop-up.</summary>
internal static class ClawUITemplates
{
    /// <summary>The layer that only the pop-up's camera shows.</summary>
    public const int PrizeLayer = 5;

    private const float ButtonPitch = 140;
    /// <summary>
    /// Distance in UI units from the middle of the joystick's path to each of its outer points.
    /// </summary>
    private const float JoystickReach = 110;
    private const float PlaqueHeight = 220;

    /// <summary>How far below the countdown's plaque the guide's fingertip stops, so that the hand points up at it and covers none of it.</summary>
    private const float BelowPlaque = 18;

    /// <summary>The guide's text stands below the hand that points into the console, and higher up when the hand points lower still.</summary>
    private const float GuideTextY = -810;
    /// <summary>
    /// 155 units above the usual place. GuideText moves here while the hand's area overlaps the
    /// usual one, and goes back once it does not.
    /// </summary>
    private const float RaisedGuideTextY = -655;

    private static readonly TextStyle Bubble = TextStyles.Body with { Color = Color.White };

    public static SceneObject Hud()
    {
        // Made before the canvas because Controls needs the dialog's component to give to
        // MainPanel. It starts inactive.
        var dialog = Dialog().Inactive();
        return Ui.Canvas("UICanvas", Layers.Panels, Controls(dialog.Require<DialogueBoxUIPanel>()), Guide(), dialog);
    }

    public static SceneObject Prize()
    {
        // One hidden model for each figure, in the order of DollTemplates.Figures. The panel gets
        // this same list, so an index into it matches an index into Figures.
        List<SceneObject> models = [.. DollTemplates.Figures.Select(figure => DollTemplates.Looks(figure).Inactive())];
        var turntable = new SceneObject("DollParent", models);
        // The camera's mask is 1 << 5 = 32, which lets through layer 5 and no other. Each part of
        // the turntable therefore needs the layer itself, and this has to run after the models
        // have been added.
        turntable.SelfAndDescendants().ForEach(part => part.Layer = PrizeLayer);
        // The orders build on one another: the HUD's canvas at Panels, the prize canvas one higher
        // and this camera two higher, so that the doll comes after the veil and the rays.
        var camera = new Camera { Order = Layers.Panels + 2, LayerMask = 1 << PrizeLayer, FieldOfView = 22 };
        var canvas = Ui.Canvas("PrizeCanvas", Layers.Panels + 1,
            Ui.Veil("BG", Palette.Dusk),
            Theme.Rays("Rays", size: 1200).At(y: 40),
            Theme.Ribbon(WordIDs.DollWonID).At(y: 600),
            Theme.Button("GetBtn", WordIDs.GetID, Tone.Go).At(y: -560).Out(out Button collect));
        // The dolls hang under the turntable whose transform the panel receives, so turning that
        // one object turns whichever doll is showing. The whole pop-up starts inactive.
        return new SceneObject("ShowDollPanel",
            new ShowDollPanel { uiCamera = camera, dollObjs = models, rotSpeed = 40, dollParent = turntable.Transform, getBtn = collect },
            turntable,
            new SceneObject("UICamera", camera).At(0, 1.45f, -11).Turned(8),
            canvas).Inactive();
    }

    /// <summary>
    /// C# evaluates the arguments before the call that uses them, so each out variable is set by
    /// the time the MainPanel at the end reads it. The countdown's guide point lies inside the
    /// plaque's group, at y -110 - 18 = -128 from its centre, and so moves along with the plaque.
    /// </summary>
    private static SceneObject Controls(DialogueBoxUIPanel dialog) => Ui.Layer("MainPanel",
            Ui.Group("LeftTop",
                Theme.IconButton("BackHomeBtn", "IconHome", Tone.Calm).Out(out Button home),
                Theme.IconButton("SetBtn", "IconGear", Tone.Calm).At(x: ButtonPitch).Out(out Button settings),
                Theme.IconButton("ResetBtn", "IconRetry", Tone.Warm).At(x: 2 * ButtonPitch).Out(out Button reset))
                    .Anchored(Anchor.TopLeft).Out(out UIRect corner),
            Theme.Pill("CoinCount", width: 170, height: 76).Anchored(Anchor.TopRight, x: -112, y: -120).With(
                Theme.Label("CoinCountText", "", TextStyles.Heading with { Size = 44 }, width: 96).At(x: 24, y: 2).Out(out Label coins),
                Ui.Icon("Icon", Art.Get("Coin"), size: 88).At(x: -66)),
            Ui.Image("CountDownBg", Plates.Button(Tone.Royal), width: 520, height: PlaqueHeight).At(y: 612).Out(out Image countDownBox).With(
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
    /// Shared by the hint and the guide's text. Both look up the CanvasGroup to fade it and the
    /// Label among the children to write into, so neither may be dropped here.
    /// </summary>
    private static SceneObject SpeechBubble(string name) => Ui.Image(name, Plates.Toast, width: 880, height: 150)
        .With(new CanvasGroup(), Theme.Label("Text", "", Bubble, width: 800, height: 116).At(y: 2));

    private static SceneObject Guide()
    {
        // Right, left, middle, then up, down, middle. Scaled by JoystickReach this gives (110, 0),
        // (-110, 0), (0, 0), (0, 110), (0, -110) and (0, 0); the order of the points under
        // PathParent is the order of this list.
        Vector2[] strokes = [Vector2.UnitX, -Vector2.UnitX, default, Vector2.UnitY, -Vector2.UnitY, default];
        // The layer starts inactive and is switched on by GuidePanel.Show.
        return Ui.Layer("GuidePanel",
                SpeechBubble("GuideText").At(y: GuideTextY).With(new GuideText { aside = new Vector2(0, RaisedGuideTextY) })
                    .Out(out GuideText text),
                Ui.Icon("GuideHand", Art.Get("ClawArrows"), size: 340)
                    .With(
                        Ui.Group("PathParent", strokes.Select(to => Ui.Group("Point").At(x: to.X * JoystickReach, y: to.Y * JoystickReach)))
                            .Out(out Transform path),
                        PointingHand.Build("HandImg").Out(out Image hand))
                    .With(new GuideHand { handImg = hand, pathParent = path }).Out(out GuideHand guide))
            .With(new GuidePanel { guideHand = guide, guideText = text }).Inactive();
    }

    private static SceneObject Dialog()
    {
        // The buttons are 360 wide with centres 384 apart, which leaves a gap of 24 between them.
        var popup = Theme.Popup("DialogueBoxUIPanel",
            Theme.Card(height: 760),
            Ui.Icon("Icon", Art.Get("Coin"), size: 190).At(y: 215),
            Ui.Group("Context", Theme.Label("MessageText", "", TextStyles.Body, width: 720, height: 220).At(y: -10).Out(out Label message)),
            Theme.Button("CancelButton", WordIDs.CancelID, Tone.Quiet, width: 360).At(x: -192, y: -230).Out(out Button cancel),
            Theme.Button("ConfirmButton", WordIDs.ConfirmID, Tone.Go, width: 360).At(x: 192, y: -230).Out(out Button confirm));
        return popup.Root.With(new DialogueBoxUIPanel { backdrop = popup.Backdrop, messageText = message, cancelButton = cancel, confirmButton = confirm });
    }
}
