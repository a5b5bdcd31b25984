/*
 * Builds the scene tree of the knitting panel from one required config. Build gives that config to
 * the panel component and to Picture, so the logic and the blank canvas work from the same data.
 * Thread and the knit button sit inside the inner group, while the basket and the hint are its
 * siblings, passed after it.
 */
namespace Bralvent.Features;

public static class KnitTemplate
{
    private const float FrameSize = 920;
    private const float PictureHeight = 150;
    private const float BallSize = 270;

    /// <summary>
    /// Also the start of the thread: the first knot lies 40 above it, at (-300, -550), so moving
    /// the basket moves that end along.
    /// </summary>
    private static readonly Vector3 BasketPlace = new(-300, -590, 0);
    /// <summary>
    /// Shared by the button and the hint, which is offset from it to (405, -612).
    /// </summary>
    private static readonly Vector3 ButtonPlace = new(200, -560, 0);

    public static SceneObject Build()
    {
        var config = Resources.Require<KnitConfig>(KnitConfig.ResourcePath);
        return Ui.Layer("KnitPanel",
            new KnitPanel { Config = config },
            new FisrtGuideKnit(),
            Ui.Group("KnitPanel",
                Theme.Card(FrameSize + 90, WordIDs.LevelCompleteID, FrameSize).At(0, PictureHeight + 25),
                Picture(config).At(0, PictureHeight),
                Theme.Button("KnitBtn", WordIDs.HoldToKnitID, Tone.Warm, width: 520).At(ButtonPlace).With(new PointerTrigger()),
                Ui.Group("CenterPoint", new Graphic()),
                Thread()),
            Basket().At(BasketPlace),
            Hint().At(ButtonPlace + new Vector3(205, -52, 0)));
    }

    private static SceneObject Picture(KnitConfig config)
    {
        // One pale sprite serves for each stitch, since the callback ignores the colour it is
        // given.
        var blankStitch = Stitches.Of(Palette.Linen, depth: 0.1f);
        // The first item supplies the layout, so the config needs at least one. An item without a
        // tile table yields no stitches.
        var blank = config.Draw("Blank", config.ItemDatas[0].tileDataToOrder.InKnitOrder(), _ => blankStitch);
        return Ui.Image("MaskImg", blank, blank.Size.X, blank.Size.Y).With(
            Ui.Image("SourceTile", null, Stitches.Size.X, Stitches.Size.Y).At(config.Origin.X, config.Origin.Y)
                .Set<Image>(image => image.IsUnsnapped = true));
    }

    /// <summary>Until the first press it hangs from the picture's lower edge.</summary>
    private static SceneObject Thread() => Ui.Group("Line", new UISpline
    {
        Sprite = Art.Get("ThreadPly"),
        Spacing = 11,
        Knots = [BasketPlace + new Vector3(0, 40, 0), new(-90, -410, 0), new(0, -240, 0)],
    });

    private static SceneObject Basket() => Ui.Image("Basket", Art.Get("BasketBack"), 400, 440).With(
        Ui.Image("LineRange", Art.Get("PaleYarnBall"), BallSize, BallSize).At(0, 55)
            .Set<Image>(image => image.FillKind = FillKind.Dwindle)
            .With(Ui.Group("Point").At(0, -90), Ui.Group("Point").At(60, -40), Ui.Group("Point").At(0, 0), Ui.Group("Point").At(-50, -60)),
        Ui.Image("Front", Art.Get("BasketFront"), 400, 440));

    private static SceneObject Hint() => Ui.Group("LongTapGuide",
        new LongTapGuide(),
        Ui.Icon("Point", Art.Get("Ripple"), 280),
        GuideTemplate.Hand("Hand"),
        Theme.Label("Tips", "", TextStyles.Banner with { Size = 52 }, 200).At(-140, -100));
}
