namespace Zentib_CatchDoll;

public sealed partial class GuidePanel
{
    /// <summary>The guide's text stands below the hand that points into the console, and higher up when the hand points lower
    /// still.</summary>
    private const float GuideTextY = -810;
    private const float RaisedGuideTextY = -655;

    public static SceneObject Build() => Ui.Layer("GuidePanel",
                MainPanel.SpeechBubble("GuideText").At(y: GuideTextY).With(new GuideText { aside = new Vector2(0, RaisedGuideTextY) })
                    .Out(out GuideText text),
                GuideHand.Build().Out(out GuideHand guide))
        .With(new GuidePanel { guideHand = guide, guideText = text }).Inactive();
}
