/*
 * Builds the tree of GamePassUIPanel and fills the component's fields with the parts caught by
 * Out. The button row is caught as one UIRect, because the panel hides it on awake and later
 * slides it in as a whole.
 */
namespace Bralvent.UI;

public sealed partial class GamePassUIPanel
{
    /// <summary>
    /// Used for the row and the display button alike, so that they line up once the row has slid to
    /// its place.
    /// </summary>
    private const float RowHeight = 400;
    private const float SideButton = 385;

    /// <summary>
    /// The display button stays outside BtnGroup, so the panel can show it while the row is still
    /// hidden.
    /// </summary>
    public static SceneObject Build() => Theme.Panel(UIAssetStr.GamePassUIPanel,
            Ui.Group("Sparkles", Sparkles()).At(y: 150),
            KnitPanel.Build().Out(out KnitPanel knit),
            Theme.IconButton("DisplayBtn", "IconPicture", Tone.Berry, size: Theme.ButtonHeight)
                .Anchored(Anchor.Bottom, x: SideButton, y: RowHeight)
                .Out(out Button display),
            Ui.Group("BtnGroup",
                Theme.IconButton("BackHomeBtn", "IconHome", Tone.Calm, size: Theme.ButtonHeight).At(x: -SideButton).Out(out Button home),
                Theme.Button("NextLevelBtn", WordIDs.NextLevelID, Tone.Go, "IconPlay").Out(out Button next))
                .Anchored(Anchor.Bottom, y: RowHeight).Out(out UIRect row))
        .Covering(Palette.Evening)
        .With(new GamePassUIPanel
        {
            challengeSprite = Art.Get("FeatureTrophy"),
            knitPanel = knit,
            displayBtn = display,
            btnGroupRectTrans = row,
            backHomeBtn = home,
            nextLevelBtn = next,
        });

    /// <summary>
    /// Starts by itself on activation, so the panel needs no reference to it.
    /// </summary>
    private static UIParticles Sparkles() => new()
    {
        Sprite = Art.Get("IconSparkle"),
        Colors = [Color.White.WithAlpha(0.5f), Palette.Of(Tone.Warm).Lighter(0.4f), Palette.Of(Tone.Berry).Lighter(0.4f)],
        Settings = new() { Burst = 36, Rate = 5, Lifetime = 4, Speed = (800, 1300), Size = (24, 56), Drag = 1.3f, Spin = 60 },
        PlaysOnActivation = true,
    };
}
