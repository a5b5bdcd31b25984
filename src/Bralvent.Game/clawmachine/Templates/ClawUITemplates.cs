namespace Zentib_CatchDoll;

/// <summary>The HUD, the guide's overlay and the prize pop-up.</summary>
internal static class ClawUITemplates
{
    /// <summary>The layer that only the pop-up's camera shows.</summary>
    public const int PrizeLayer = 5;

    private const float ButtonPitch = 140;
    private const float JoystickReach = 110;

    /// <summary>The guide's text stands below the hand that points into the console, and higher up when the hand points lower still.</summary>
    private const float GuideTextY = -810;
    private const float RaisedGuideTextY = -655;

    private static readonly TextStyle Bubble = TextStyles.Body with { Color = Color.White };

    public static SceneObject Hud()
    {
        var dialog = Dialog().Inactive();
        return Ui.Canvas("UICanvas", Layers.Panels, Controls(dialog.Require<DialogueBoxUIPanel>()), Guide(), dialog);
    }

    public static SceneObject Prize()
    {
        List<SceneObject> models = [.. DollTemplates.Figures.Select(figure => DollTemplates.Looks(figure).Inactive())];
        var turntable = new SceneObject("DollParent", models);
        turntable.SelfAndDescendants().ForEach(part => part.Layer = PrizeLayer);
        var camera = new Camera { Order = Layers.Panels + 2, LayerMask = 1 << PrizeLayer, FieldOfView = 22 };
        return new SceneObject("ShowDollPanel",
            new ShowDollPanel { uiCamera = camera, dollObjs = models, rotSpeed = 40 },
            turntable,
            new SceneObject("UICamera", camera).At(0, 1.45f, -11).Turned(8),
            Ui.Canvas("PrizeCanvas", Layers.Panels + 1,
                Ui.Veil("BG", Palette.Dusk),
                Theme.Rays("Rays", 1200).At(0, 40),
                Theme.Ribbon(WordIDs.DollWonID).At(0, 600),
                Theme.Button("GetBtn", WordIDs.GetID, Tone.Go).At(0, -560))).Inactive();
    }

    private static SceneObject Controls(DialogueBoxUIPanel dialog) => Ui.Layer("MainPanel",
            Ui.Group("LeftTop",
                Theme.IconButton("BackHomeBtn", "IconHome", Tone.Calm),
                Theme.IconButton("SetBtn", "IconGear", Tone.Calm).At(ButtonPitch, 0),
                Theme.IconButton("ResetBtn", "IconRetry", Tone.Warm).At(2 * ButtonPitch, 0))
                    .Anchored(Anchor.TopLeft).Out(out UIRect corner),
            Theme.Pill("CoinCount", 170, 76).Anchored(Anchor.TopRight, -112, -120).With(
                Theme.Label("CoinCountText", "", TextStyles.Heading with { Size = 44 }, 96).At(24, 2),
                Ui.Icon("Icon", Art.Get("Coin"), 88).At(-66, 0)),
            Ui.Image("CountDownBg", Plates.Button(Tone.Royal), 520, 220).At(0, 612).With(
                Theme.Label("CountDownText", "", TextStyles.On(Tone.Royal, 76), 400).At(0, 8),
                // The guide's hand points at the plaque's lip, clear of the time.
                Ui.Group("GuideTrans").At(60, -92)),
            Theme.IconButton("RightBtn", "IconShelf", Tone.Berry, 150).Anchored(Anchor.BottomRight, -150, 150).Inactive(),
            Theme.IconButton("LeftBtn", "IconBack", Tone.Berry, 150).Anchored(Anchor.BottomLeft, 150, 150).Inactive(),
            SpeechBubble("HintText").With(new HintText()).Inactive())
        .With(new MainPanel
        {
            leftTopRectTran = corner,
            dialogueBoxUIPanel = dialog,
            settingUIPanel = Resources.Require<SceneObject>(UIAssetStr.PathOf(UIAssetStr.SettingUIPanel)).Require<SettingUIPanel>(),
        });

    private static SceneObject SpeechBubble(string name) => Ui.Image(name, Plates.Toast, 880, 150)
        .With(new CanvasGroup(), Theme.Label("Text", "", Bubble, 800, 116).At(0, 2));

    private static SceneObject Guide()
    {
        Vector2[] strokes = [Vector2.UnitX, -Vector2.UnitX, default, Vector2.UnitY, -Vector2.UnitY, default];
        return Ui.Layer("GuidePanel", new GuidePanel(),
            SpeechBubble("GuideText").At(0, GuideTextY).With(new GuideText { aside = new Vector2(0, RaisedGuideTextY) }),
            Ui.Icon("GuideHand", Art.Get("ClawArrows"), 340).With(
                new GuideHand(),
                Ui.Group("PathParent", strokes.Select(to => Ui.Group("Point").At(to.X * JoystickReach, to.Y * JoystickReach))),
                GuideTemplate.Hand("HandImg"))).Inactive();
    }

    private static SceneObject Dialog() => Theme.Panel<DialogueBoxUIPanel>("DialogueBoxUIPanel",
        Theme.Card(760),
        Ui.Icon("Icon", Art.Get("Coin"), 190).At(0, 215),
        Ui.Group("Context", Theme.Label("MessageText", "", TextStyles.Body, 720, 220).At(0, -10)),
        Theme.Button("CancelButton", WordIDs.CancelID, Tone.Quiet, width: 360).At(-192, -230),
        Theme.Button("ConfirmButton", WordIDs.ConfirmID, Tone.Go, width: 360).At(192, -230));
}
