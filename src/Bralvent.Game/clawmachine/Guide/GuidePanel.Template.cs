namespace Zentib_CatchDoll;

public sealed partial class GuidePanel
{
    private const float JoystickReach = 110;

    /// <summary>The guide's text stands below the hand that points into the console, and higher up when the hand points lower still.</summary>
    private const float GuideTextY = -810;
    private const float RaisedGuideTextY = -655;

    public static SceneObject Build()
    {
        Vector2[] strokes = [Vector2.UnitX, -Vector2.UnitX, default, Vector2.UnitY, -Vector2.UnitY, default];
        return Ui.Layer("GuidePanel",
                MainPanel.SpeechBubble("GuideText").At(y: GuideTextY).With(new GuideText { aside = new Vector2(0, RaisedGuideTextY) })
                    .Out(out GuideText text),
                Ui.Icon("GuideHand", Art.Get("ClawArrows"), size: 340)
                    .With(
                        Ui.Group("PathParent", strokes.Select(to => Ui.Group("Point").At(x: to.X * JoystickReach, y: to.Y * JoystickReach)))
                            .Out(out Transform path),
                        PointingHand.Build("HandImg").Out(out Image hand))
                    .With(new GuideHand { handImg = hand, pathParent = path }).Out(out GuideHand guide))
            .With(new GuidePanel { guideHand = guide, guideText = text }).Inactive();
    }
}
