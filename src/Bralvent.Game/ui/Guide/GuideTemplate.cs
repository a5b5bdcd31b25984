namespace Bralvent.UI;

public static class GuideTemplate
{
    private const float HintHeight = 340;
    private const float BubbleWidth = 460;
    private const float EdgeMargin = 24;

    /// <summary>Where the caption stands over the fingertip, and under the hand, which reaches about 215 below it while tapping.</summary>
    private const float CaptionAbove = 130;
    private const float CaptionBelow = -290;

    public static SceneObject Build() => Ui.Layer("GuideUI3D",
            Ui.Group("Guide",
                Ui.Icon("Ripple", Art.Get("Ripple"), size: 150).With(Animator.Playing("ripple", Ripple)),
                Hand("Click").With(new Animator { States = { [GuideUI3D.TapAnimation] = Tap } }).Out(out Animator click),
                Ui.Group("Caption",
                    Ui.Image("Bubble", Plates.Toast, width: BubbleWidth, height: 108),
                    Theme.Label("text", "", TextStyles.Body with { Color = Color.White, Size = 42 }, width: 400, height: 76).At(y: 2)
                        .Out(out Label text))
                    .At(y: CaptionAbove).Out(out UIRect caption)).Out(out UIRect hand),
            Ui.Layer("SliderScreen",
                Ui.Icon("Arrows", Art.Get("SwipeArrows"), size: 620).At(y: -240),
                Hand("Hand").With(Animator.Playing("swipe", (swiping, time) => swiping.LocalPosition = new Vector3(220 * MathF.Sin(2.6f * time), -250, 0))),
                Hint(WordIDs.GuideTipsSwipeID)).Out(out SceneObject swipe),
            Ui.Layer("SliderZoomScreen", Hint(WordIDs.GuideTipsZoomID)).Out(out SceneObject zoom))
        .Inactive()
        .With(new GuideUI3D
        {
            _guide = hand,
            _caption = caption,
            _captionText = text,
            _click = click,
            sliderScreen = swipe,
            sliderZoomScreen = zoom,
        });

    /// <summary>
    /// Keeps the hand's caption off the box and slot rows at the top, which the player is about to watch: under the hand
    /// when the fingertip is in the upper half of the screen, over it otherwise, and always inside the screen's edges.
    /// </summary>
    public static void PlaceCaption(UIRect caption, Vector2 fingertip, Vector2 screen)
    {
        float reach = screen.X / 2 - BubbleWidth / 2 - EdgeMargin;
        float x = Math.Clamp(fingertip.X, -reach, reach) - fingertip.X;
        caption.Owner.At(x, y: fingertip.Y > 0 ? CaptionBelow : CaptionAbove);
    }

    /// <summary>A pointing hand whose pivot is its fingertip.</summary>
    public static SceneObject Hand(string name) => Ui.Icon(name, Art.Get("Hand"), size: 190).Pivoted(new Vector2(0.33f, 0.95f));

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

    private static SceneObject Hint(WordIDs text) => Ui.Image("Hint", Plates.Toast, width: 760, height: 124)
        .Anchored(Anchor.Bottom, y: HintHeight)
        .With(Theme.Text("Text", text, TextStyles.Body with { Color = Color.White }, width: 690, height: 88).At(y: 2));
}
