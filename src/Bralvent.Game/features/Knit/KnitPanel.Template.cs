/*
 * Lays out the knitting panel and attaches the KnitPanel component with its parts. Build loads the
 * shared KnitConfig, which sizes the blank picture and is also handed to the component, so both
 * work on the same grid. Picture, KnitButton, Thread and Basket each build one branch of the tree,
 * and what the component must move later is caught through Out. The guide's hand is placed from
 * the button's position and tied to its pointer trigger.
 */
namespace Bralvent.Features;

public sealed partial class KnitPanel
{
    /// <summary>
    /// Gives the card its width, and its height of 1010 with the 90 added in Build.
    /// </summary>
    private const float FrameSize = 920;
    /// <summary>
    /// The height at which the picture's middle sits, not its size; the card's middle lies 25 above
    /// it.
    /// </summary>
    private const float PictureHeight = 150;
    private const float BallSize = 270;

    /// <summary>
    /// The thread's first knot is set from here, 40 higher at (-300, -550), so moving the basket
    /// moves the thread's start with it.
    /// </summary>
    private static readonly Vector3 BasketPlace = new(-300, -590, 0);
    private const float ButtonWidth = 520;
    private const float CaptionGap = 12;

    /// <summary>
    /// The guide's hand adds HintPlace to this and lands at (405, -612), so it follows the button
    /// when this changes.
    /// </summary>
    private static readonly Vector3 ButtonPlace = new(200, -560, 0);

    /// <summary>Where the first guide's hand presses the knit button, from its middle: towards its right end.</summary>
    private static readonly Vector3 HintPlace = new(205, -52, 0);

    public static SceneObject Build()
    {
        var config = Resources.Require<KnitConfig>(KnitConfig.ResourcePath);
        return Ui.Layer("KnitPanel",
                Ui.Group("KnitPanel",
                    Theme.Card(WordIDs.LevelCompleteID, height: FrameSize + 90, width: FrameSize).At(y: PictureHeight + 25),
                    Picture(config, out var sourceTile).At(y: PictureHeight).Out(out Transform tiles),
                    KnitButton().At(ButtonPlace).With(new PointerTrigger()).Out(out Button knit).Out(out PointerTrigger press),
                    Ui.Group("CenterPoint", new Graphic()).Out(out UIRect handle),
                    Thread().Out(out UISpline thread)),
                Basket(out var ball).At(BasketPlace).Out(out SceneObject basket),
                LongTapGuide.Build().At(ButtonPlace + HintPlace).Out(out LongTapGuide hint))
            .With(
                new KnitPanel
                {
                    Config = config,
                    tileRoot = tiles,
                    sourceTile = sourceTile,
                    knitButton = knit,
                    handle = handle,
                    line = thread,
                    basket = basket,
                    ball = ball,
                },
                FisrtGuideKnit.For(hint, press));
    }

    /// <summary>The caption ends short of where the guide's ripple spreads, so that the ripple never hides its last letters.</summary>
    private static SceneObject KnitButton()
    {
        var (button, caption) = Theme.CaptionedButton("KnitBtn", WordIDs.HoldToKnitID, Tone.Warm, width: ButtonWidth);
        var rect = caption.Rect;
        // Both ends are measured from the button's middle. The left end stays where the theme put
        // it, and the right end becomes 193 less the ripple's reach.
        float left = rect.AnchoredPosition.X - rect.Size.X / 2, right = HintPlace.X - LongTapGuide.RippleReach - CaptionGap;
        rect.Size = rect.Size with { X = right - left };
        // The rect is placed by its middle, so a new width needs a new position: ends at -200 and
        // 100 would give a width of 300 around -50. Without this step the left end would move too.
        rect.AnchoredPosition = rect.AnchoredPosition with { X = (left + right) / 2 };
        return button;
    }

    /// <summary>
    /// The source tile sits at the grid's origin, the place of stitch (0, 0), so the panel finds
    /// each stitch's place by adding only its offset. It has no sprite of its own, since each copy
    /// gets one when it is laid.
    /// </summary>
    private static SceneObject Picture(KnitConfig config, out Image sourceTile)
    {
        var blank = config.Blank(Stitches.Of(Palette.Linen, depth: 0.1f));
        return Ui.Image("MaskImg", blank, width: blank.Size.X, height: blank.Size.Y).With(
            Ui.Image("SourceTile", null, width: Stitches.Size.X, height: Stitches.Size.Y).At(x: config.Origin.X, y: config.Origin.Y)
                .Set<Image>(image => image.IsUnsnapped = true).Out(out sourceTile));
    }

    /// <summary>Until the first press it hangs from the picture's lower edge.</summary>
    private static SceneObject Thread() => Ui.Group("Line", new UISpline
    {
        Sprite = Art.Get("ThreadPly"),
        Spacing = 11,
        Knots = [BasketPlace + new Vector3(0, 40, 0), new(-90, -410, 0), new(0, -240, 0)],
    });

    /// <summary>The basket with the ball that the thread comes from; the ball's children are the points that the thread circles.</summary>
    private static SceneObject Basket(out Image ball) => Ui.Image("Basket", Art.Get("BasketBack"), width: 400, height: 440).With(
        Ui.Image("LineRange", Art.Get("PaleYarnBall"), width: BallSize, height: BallSize).At(y: 55)
            .Set<Image>(image => image.FillKind = FillKind.Dwindle)
            .With(Ui.Group("Point").At(y: -90), Ui.Group("Point").At(x: 60, y: -40), Ui.Group("Point").At(x: 0, y: 0), Ui.Group("Point")
                .At(x: -50, y: -60))
            .Out(out ball),
        Ui.Image("Front", Art.Get("BasketFront"), width: 400, height: 440));
}
