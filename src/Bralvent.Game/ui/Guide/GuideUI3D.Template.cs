namespace Bralvent.UI;

public sealed partial class GuideUI3D
{
    private const float HintHeight = 340;
    private const float BubbleWidth = 460;
    private const float BubbleHeight = 108;
    private const float EdgeMargin = 24;
    private const float RippleSize = 150;
    private const float RippleLargest = 1.1f;

    /// <summary>
    /// Where the caption would stand best: beyond the hand, below the fingertip of an upright hand, which reaches about 215
    /// below it while tapping.
    /// </summary>
    private const float CaptionBelow = -290;

    public static SceneObject Build() => Ui.Layer("GuideUI3D",
            Ui.Group("Guide",
                Ui.Icon("Ripple", Art.Get("Ripple"), size: RippleSize).With(Animator.Playing("ripple", Ripple)),
                PointingHand.Build("Click").With(new Animator { States = { [GuideUI3D.TapAnimation] = PointingHand.Tap } })
                    .Out(out Animator click),
                Ui.Group("Caption",
                    Ui.Image("Bubble", Plates.Toast, width: BubbleWidth, height: BubbleHeight),
                    Theme.Label("text", "", TextStyles.Body with { Color = Color.White, Size = 42 }, width: 400, height: 76).At(y: 2)
                        .Out(out Label text))
                    .At(y: CaptionBelow).Out(out UIRect caption)).Out(out UIRect hand),
            Ui.Layer("SliderScreen",
                Ui.Icon("Arrows", Art.Get("SwipeArrows"), size: 620).At(y: -240),
                PointingHand.Build("Hand").With(Animator.Playing("swipe", (swiping, time) =>
                    swiping.LocalPosition = new Vector3(220 * MathF.Sin(2.6f * time), -250, 0))),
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
    /// Turns the hand about its fingertip to the side where it covers none of the <paramref name="faces"/> and stays on
    /// the screen, and then covers least of the <paramref name="target"/> and of what is <paramref name="crowded"/>. All
    /// is in the space of the hand's parent, in which the fingertip is at <paramref name="fingertip"/>.
    /// </summary>
    /// <returns>The turn, in degrees anticlockwise from a hand that points straight up.</returns>
    public static float TurnHand(Transform hand, Vector2 fingertip, Rect screen, IReadOnlyList<ConvexOutline> faces, ConvexOutline? target,
        IReadOnlyList<Rect> crowded)
    {
        var inset = new Vector2(EdgeMargin);
        float turn = HandSide.Find(PointingHand.Cover, fingertip, new Rect(screen.Min + inset, screen.Max - inset), faces, target, crowded);
        hand.LocalRotation = Maths.AngleAxis(turn, Vector3.UnitZ);
        return turn;
    }

    /// <summary>
    /// Puts the hand's caption as near beyond the hand as it can go, all of it on the screen, without covering the hand or
    /// what is <paramref name="hidden"/>, and if it can help it not what is <paramref name="crowded"/>. All is in the
    /// space of the hand's parent, in which the fingertip is at <paramref name="fingertip"/> and the hand is turned by
    /// <paramref name="turn"/> degrees.
    /// </summary>
    public static void PlaceCaption(
        UIRect caption, Vector2 fingertip, float turn, Rect screen, IEnumerable<Rect> hidden, IReadOnlyList<Rect> crowded)
    {
        var inset = new Vector2(EdgeMargin);
        var turning = Matrix3x2.CreateRotation(float.DegreesToRadians(turn));
        var reach = HandReach(turning);
        var spot = CaptionSpot.Find(new Rect(screen.Min + inset, screen.Max - inset), new Vector2(BubbleWidth, BubbleHeight),
            fingertip + Vector2.Transform(new Vector2(0, CaptionBelow), turning),
            [new Rect(reach.Min + fingertip, reach.Max + fingertip), .. hidden], crowded);
        caption.Owner.At(new Vector3(spot - fingertip, 0));
    }

    /// <summary>What the hand and its ripple may cover while tapping, about the fingertip, once the hand is turned.</summary>
    private static Rect HandReach(Matrix3x2 turning)
    {
        var ripple = Engine.Rect.Around(Vector2.Zero, new Vector2(RippleSize * RippleLargest));
        var corners = PointingHand.Corners.Select(corner => Vector2.Transform(corner, turning)).ToArray();
        return new Rect(corners.Aggregate(ripple.Min, Vector2.Min), corners.Aggregate(ripple.Max, Vector2.Max));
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
