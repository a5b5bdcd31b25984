namespace Bralvent.UI;

public sealed partial class GuideUI3D
{
    private const float HintHeight = 340;
    private const float BubbleWidth = 460;
    private const float BubbleHeight = 108;
    private const float EdgeMargin = 24;
    private const float HandSize = 190;
    private const float RippleSize = 150;
    private const float RippleLargest = 1.1f;

    /// <summary>Where the caption would stand best: under the hand, which reaches about 215 below the fingertip while tapping.</summary>
    private const float CaptionBelow = -290;

    private static readonly Vector2 HandPivot = new(0.33f, 0.95f);

    /// <summary>How far a tapping hand lifts from the fingertip.</summary>
    private static readonly Vector3 TapLift = new(22, -30, 0);

    public static SceneObject Build() => Ui.Layer("GuideUI3D",
            Ui.Group("Guide",
                Ui.Icon("Ripple", Art.Get("Ripple"), size: RippleSize).With(Animator.Playing("ripple", Ripple)),
                Hand("Click").With(new Animator { States = { [GuideUI3D.TapAnimation] = Tap } }).Out(out Animator click),
                Ui.Group("Caption",
                    Ui.Image("Bubble", Plates.Toast, width: BubbleWidth, height: BubbleHeight),
                    Theme.Label("text", "", TextStyles.Body with { Color = Color.White, Size = 42 }, width: 400, height: 76).At(y: 2)
                        .Out(out Label text))
                    .At(y: CaptionBelow).Out(out UIRect caption)).Out(out UIRect hand),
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
    /// Puts the hand's caption as near under the hand as it can go, all of it on the screen, without covering the hand or
    /// what is <paramref name="hidden"/>, and if it can help it not what is <paramref name="crowded"/>. All is in the
    /// space of the hand's parent, in which the fingertip is at <paramref name="fingertip"/>.
    /// </summary>
    public static void PlaceCaption(UIRect caption, Vector2 fingertip, Rect screen, IEnumerable<Rect> hidden, IReadOnlyList<Rect> crowded)
    {
        var inset = new Vector2(EdgeMargin);
        var reach = new Rect(HandReach.Min + fingertip, HandReach.Max + fingertip);
        var spot = CaptionSpot.Find(new Rect(screen.Min + inset, screen.Max - inset), new Vector2(BubbleWidth, BubbleHeight),
            fingertip + new Vector2(0, CaptionBelow), [reach, .. hidden], crowded);
        caption.Owner.At(new Vector3(spot - fingertip, 0));
    }

    /// <summary>What the hand and its ripple may cover while tapping, about the fingertip.</summary>
    public static Rect HandReach
    {
        get
        {
            var rest = new Rect(-HandPivot * HandSize, (Vector2.One - HandPivot) * HandSize);
            var ripple = Engine.Rect.Around(Vector2.Zero, new Vector2(RippleSize * RippleLargest));
            var lifted = TapLift.XY();
            return new Rect(Vector2.Min(Vector2.Min(rest.Min, rest.Min + lifted), ripple.Min), Vector2.Max(Vector2.Max(rest.Max, rest.Max + lifted), ripple.Max));
        }
    }

    /// <summary>A pointing hand whose pivot is its fingertip.</summary>
    public static SceneObject Hand(string name) => Ui.Icon(name, Art.Get("Hand"), size: HandSize).Pivoted(HandPivot);

    /// <summary>The pose of a hand that taps again and again.</summary>
    public static void Tap(Transform hand, float time)
    {
        float lift = 0.5f + 0.5f * MathF.Cos(MathF.Tau * time);
        hand.LocalPosition = TapLift * lift;
        hand.LocalScale = new Vector3(0.9f + 0.1f * lift);
    }

    private static void Ripple(Transform ring, float time)
    {
        float age = (time + 0.5f) % 1;
        ring.LocalScale = new Vector3(0.3f + (RippleLargest - 0.3f) * age);
        ring.Owner.Require<Image>().Color = Color.White.WithAlpha(1 - age);
    }

    private static SceneObject Hint(WordIDs text) => Ui.Image("Hint", Plates.Toast, width: 760, height: 124)
        .Anchored(Anchor.Bottom, y: HintHeight)
        .With(Theme.Text("Text", text, TextStyles.Body with { Color = Color.White }, width: 690, height: 88).At(y: 2));
}
