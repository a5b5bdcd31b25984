/*
 * Builds the two scene trees of the house ads, a card that fills the window and a banner strip.
 * Out picks the parts that must react from the nested calls, and a HouseAdCard or HouseAdBanner
 * attached to the tree receives them. Positions are fixed offsets that depend on one another, so a
 * part that changes size can run into its neighbour.
 */
namespace Bralvent.Services;

/// <summary>What the local ad service shows in place of paid ads.</summary>
public static class HouseAdTemplates
{
    /// <summary>
    /// The poster is centred at 110, so its lower edge is at 110 - 560 = -450. The clock below
    /// reaches up to -600 + 65 = -535, which leaves 85 between them.
    /// </summary>
    private const float CardHeight = 1120;
    private const float BarWidth = 620;
    private const float BannerHeight = 58;

    public static SceneObject Card()
    {
        // Made ahead of the tree, since its root goes in as a child while its bar and label go to
        // HouseAdCard.
        var countdown = Countdown();
        // The rays reach beyond the stage in a wide window, rather than stop at a seam beside it.
        return Ui.Group("HouseAd", new Canvas { Order = Layers.Ad, FillsWindow = true },
                new CanvasGroup(),
                Ui.Veil("BG", Palette.Blush),
                Theme.Rays("Rays", size: 1900).At(y: 220),
                Poster().At(y: 110).Out(out Button subject),
                Tag(width: 120, height: 64).Anchored(Anchor.TopLeft, x: 110, y: -100),
                Theme.RoundButton("CloseBtn", "IconClose", Tone.Alert, size: 104).Anchored(Anchor.TopRight, x: -100, y: -100)
                    .Out(out Button close),
                countdown.Root.At(y: -600),
                Theme.Text("Earned", WordIDs.AdRewardEarnedID, TextStyles.On(Tone.Go, size: 60), width: 900).At(y: -555)
                    .Out(out SceneObject earned),
                Theme.Button("ContinueBtn", WordIDs.ConfirmID, Tone.Go).At(y: -720).Out(out Button onward))
            .With(new HouseAdCard
            {
                Close = close,
                Subject = subject,
                Counting = countdown.Root,
                Bar = countdown.Bar,
                SecondsLeft = countdown.Seconds,
                Earned = earned,
                Continue = onward,
            });
    }

    /// <summary>
    /// The plate is 52 high in a strip of 58 and raised by 2, so 5 of the white strip shows below
    /// it and 1 above.
    /// </summary>
    public static SceneObject Banner() => Ui.Canvas("HouseBanner", Layers.Banner,
            Ui.Image("Strip", new PlateSprite(Color.White, 0), width: 900, height: BannerHeight).Clickable().Out(out Button strip).With(
                Ui.Image("Plate", new PlateSprite(Palette.Cream, PlateSprite.Round), width: 900, height: BannerHeight - 6).At(y: 2),
                Tag(width: 84, height: 38).Anchored(Anchor.Left, x: 52, y: 2),
                Theme.Text("Slogan", WordIDs.AdSloganID, new TextStyle(32, Palette.Ink), width: 700).At(x: 14, y: 3),
                Ui.Icon("Yarn", Art.Get("YarnBall"), size: 46).Anchored(Anchor.Right, x: -34, y: 2)))
        .With(new HouseAdBanner { Strip = strip });

    /// <summary>
    /// The button sits on the card itself, where Card picks it up as Subject. Figure starts without
    /// a sprite, which HouseAdFigure sets when it is created.
    /// </summary>
    private static SceneObject Poster() => Theme.Card(height: CardHeight).With(
        new Button { PressesIn = false },
        Theme.Ribbon().Anchored(Anchor.Top, y: -6)
            .With(Theme.Label("Title", GameManager.MainScene, Theme.RibbonText, width: 520).At(y: 16)),
        Theme.Well("Stand", width: 740, height: 720).At(y: 70).With(
            Theme.Rays("Glow", size: 700),
            Ui.Image("Shadow", Art.Get("GroundShadow"), width: 460, height: 90).At(y: -280),
            Ui.Icon("Figure", null, size: 640).With(new HouseAdFigure(), Animator.Playing("sway", Sway))),
        Theme.Text("Slogan", WordIDs.AdSloganID, TextStyles.Heading with { Wraps = true }, width: 640, height: 160).At(y: -400));

    /// <summary>
    /// The bar's left end is at 40 - 310 = -270 and the clock spans -382 to -258, so the clock
    /// overlaps that end by 12.
    /// </summary>
    private static AdCountdown Countdown()
    {
        var bar = Theme.Fill("Bar", width: BarWidth, tone: Tone.Go).At(x: 40);
        var seconds = Ui.Label("Seconds", "", TextStyles.On(Tone.Warm, size: 72), width: 100).At(y: 6);
        return new(
            Ui.Group("Counting",
                Theme.Pill("Frame", width: BarWidth + 28, height: 78).At(x: 40, y: -3),
                Theme.Track("Track", width: BarWidth).At(x: 40),
                bar,
                Ui.Image("Clock", Plates.Round(Tone.Warm), width: 124, height: 130).At(x: -BarWidth / 2 - 10).With(seconds),
                Theme.Text("Hint", WordIDs.AdWatchToEndID, TextStyles.Body, width: 900, height: 130).At(y: -140)),
            bar.Require<Image>(),
            seconds.Require<Label>());
    }

    /// <summary>
    /// The text scales with the height: 64 gives a size of 38.4, and 38 gives 22.8.
    /// </summary>
    private static SceneObject Tag(float width, float height) => Ui.Image("Tag", Plates.Bar(Tone.Berry), width, height)
        .With(Theme.Text("Text", WordIDs.AdTagID, new TextStyle(height * 0.6f, Color.White), width: width - 20).At(y: 1));

    /// <summary>
    /// Swings between -3 and 3 degrees. The angle is set afresh from the time instead of added to,
    /// so it cannot drift.
    /// </summary>
    private static void Sway(Transform figure, float time) => figure.LocalEuler = new Vector3(0, 0, 3 * MathF.Sin(2 * time));
}
