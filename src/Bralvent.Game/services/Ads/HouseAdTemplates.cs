namespace Bralvent.Services;

/// <summary>What the local ad service shows in place of paid ads.</summary>
public static class HouseAdTemplates
{
    private const float CardHeight = 1120;
    private const float BarWidth = 620;
    private const float BannerHeight = 58;

    public static SceneObject Card() => Ui.Canvas("HouseAd", Layers.Ad,
            new CanvasGroup(),
            Ui.Veil("BG", Palette.Blush),
            Theme.Rays("Rays", 1900).At(0, 220),
            Poster().At(0, 110).Out(out Button subject),
            Tag(120, 64).Anchored(Anchor.TopLeft, 110, -100),
            Theme.RoundButton("CloseBtn", "IconClose", Tone.Alert, 104).Anchored(Anchor.TopRight, -100, -100).Out(out Button close),
            Countdown(out var bar, out var seconds).At(0, -600).Out(out SceneObject counting),
            Theme.Text("Earned", WordIDs.AdRewardEarnedID, TextStyles.On(Tone.Go, 60), 900).At(0, -555).Out(out SceneObject earned),
            Theme.Button("ContinueBtn", WordIDs.ConfirmID, Tone.Go).At(0, -720).Out(out Button onward))
        .With(new HouseAdCard
        {
            Close = close,
            Subject = subject,
            Counting = counting,
            Bar = bar,
            SecondsLeft = seconds,
            Earned = earned,
            Continue = onward,
        });

    public static SceneObject Banner() => Ui.Canvas("HouseBanner", Layers.Banner,
            Ui.Image("Strip", new PlateSprite(Color.White, 0), 900, BannerHeight).Clickable().Out(out Button strip).With(
                Ui.Image("Plate", new PlateSprite(Palette.Cream, PlateSprite.Round), 900, BannerHeight - 6).At(0, 2),
                Tag(84, 38).Anchored(Anchor.Left, 52, 2),
                Theme.Text("Slogan", WordIDs.AdSloganID, new TextStyle(32, Palette.Ink), 700).At(14, 3),
                Ui.Icon("Yarn", Art.Get("YarnBall"), 46).Anchored(Anchor.Right, -34, 2)))
        .With(new HouseAdBanner { Strip = strip });

    private static SceneObject Poster() => Theme.Card(CardHeight).With(
        new Button { PressesIn = false },
        Theme.Ribbon().Anchored(Anchor.Top, y: -6).With(Theme.Label("Title", GameManager.MainScene, Theme.RibbonText, 520).At(0, 16)),
        Theme.Well("Stand", 740, 720).At(0, 70).With(
            Theme.Rays("Glow", 700),
            Ui.Image("Shadow", Art.Get("GroundShadow"), 460, 90).At(0, -280),
            Ui.Icon("Figure", null, 640).With(new HouseAdFigure(), Animator.Playing("sway", Sway))),
        Theme.Text("Slogan", WordIDs.AdSloganID, TextStyles.Heading with { Wraps = true }, 640, 160).At(0, -400));

    private static SceneObject Countdown(out Image bar, out Label seconds) => Ui.Group("Counting",
        Theme.Pill("Frame", BarWidth + 28, 78).At(40, -3),
        Theme.Track("Track", BarWidth).At(40, 0),
        Theme.Fill("Bar", BarWidth, tone: Tone.Go).At(40, 0).Out(out bar),
        Ui.Image("Clock", Plates.Round(Tone.Warm), 124, 130).At(-BarWidth / 2 - 10, 0)
            .With(Ui.Label("Seconds", "", TextStyles.On(Tone.Warm, 72), 100).At(0, 6).Out(out seconds)),
        Theme.Text("Hint", WordIDs.AdWatchToEndID, TextStyles.Body, 900, 130).At(0, -140));

    private static SceneObject Tag(float width, float height) => Ui.Image("Tag", Plates.Bar(Tone.Berry), width, height)
        .With(Theme.Text("Text", WordIDs.AdTagID, new TextStyle(height * 0.6f, Color.White), width - 20).At(0, 1));

    private static void Sway(Transform figure, float time) => figure.LocalEuler = new Vector3(0, 0, 3 * MathF.Sin(2 * time));
}
