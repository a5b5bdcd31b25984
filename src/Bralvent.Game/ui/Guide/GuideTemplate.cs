namespace Bralvent.UI;

public static class GuideTemplate
{
    private const float HintHeight = 340;

    /// <summary>The caption hangs under the hand: a taken piece's strand rises to the boxes, and a caption above the hand would lie across it.</summary>
    private const float CaptionY = -290;

    public static SceneObject Build() => Ui.Layer("GuideUI3D",
            Ui.Group("Guide",
                Ui.Icon("Ripple", Art.Get("Ripple"), 150).With(Animator.Playing("ripple", Ripple)),
                Hand("Click").With(new Animator { States = { [GuideUI3D.TapAnimation] = Tap } }).Out(out Animator click),
                Ui.Image("Bubble", Plates.Toast, 460, 108).At(0, CaptionY),
                Theme.Label("text", "", TextStyles.Body with { Color = Color.White, Size = 42 }, 400, 76).At(0, CaptionY + 2)).Out(out UIRect hand),
            Ui.Layer("SliderScreen",
                Ui.Icon("Arrows", Art.Get("SwipeArrows"), 620).At(0, -240),
                Hand("Hand").With(Animator.Playing("swipe", (swiping, time) => swiping.LocalPosition = new Vector3(220 * MathF.Sin(2.6f * time), -250, 0))),
                Hint(WordIDs.GuideTipsSwipeID)).Out(out SceneObject swipe),
            Ui.Layer("SliderZoomScreen", Hint(WordIDs.GuideTipsZoomID)).Out(out SceneObject zoom))
        .Inactive()
        .With(new GuideUI3D { _guide = hand, _click = click, sliderScreen = swipe, sliderZoomScreen = zoom });

    /// <summary>A pointing hand whose pivot is its fingertip.</summary>
    public static SceneObject Hand(string name) => Ui.Icon(name, Art.Get("Hand"), 190).Pivoted(new Vector2(0.33f, 0.95f));

    /// <summary>The pose of a hand that taps again and again.</summary>
    public static void Tap(Transform hand, float time)
    {
        float lift = 0.5f + 0.5f * MathF.Cos(MathF.Tau * time);
        hand.LocalPosition = new Vector3(22, -30, 0) * lift;
        hand.LocalScale = new Vector3(0.9f + 0.1f * lift);
    }

    private static void Ripple(Transform ring, float time)
    {
        float age = (time + 0.5f) % 1;
        ring.LocalScale = new Vector3(0.3f + 0.8f * age);
        ring.Owner.Require<Image>().Color = Color.White.WithAlpha(1 - age);
    }

    private static SceneObject Hint(WordIDs text) => Ui.Image("Hint", Plates.Toast, 760, 124).Anchored(Anchor.Bottom, y: HintHeight)
        .With(Theme.Text("Text", text, TextStyles.Body with { Color = Color.White }, 690, 88).At(0, 2));
}
