/*
 * Builds the screen for choosing a challenge level: stars, a shaft with a mark at its middle, a
 * masked roller over both, and a ribbon and buttons around them. The parts are made first and hand
 * out their controls, which then go into the panel component along with the cell prefab and the
 * cell pitch.
 */
namespace Bralvent.UI;

public sealed partial class ChallengeLevelUIPanel
{
    private const float ListWidth = 920;
    private const float ListHeight = 1240;
    /// <summary>
    /// Shaft, mark and roller all sit at this height, which keeps the mark at the middle of the
    /// visible list. Move them together.
    /// </summary>
    private const float ListMiddle = 40;

    private static readonly PlateSprite Shaft = new(Palette.ShaftTop, Palette.ShaftBottom, 64) { Seam = Color.White.WithAlpha(0.28f) };
    private static readonly PlateSprite Mark = new(Palette.Butter, Palette.Of(Tone.Warm), 60) { Shadow = 12 };

    /// <summary>The places of the stars round the list, and their sizes.</summary>
    private static readonly Vector3[] Stars =
    [
        new(-290, 880, 44), new(-110, 905, 28), new(40, 858, 58), new(215, 895, 32), new(-470, 735, 50), new(465, 760, 38),
        new(-510, 250, 28), new(510, -60, 32), new(-510, -380, 34), new(400, -700, 62), new(480, -830, 34), new(330, -890, 26),
    ];

    /// <summary>
    /// The ribbon's place follows from the list: 40 + 1240 / 2 + 50 = 710, just above the shaft's
    /// top edge at 40 + 1284 / 2 = 682. The mark leaves a margin of 16 on each side of a cell
    /// enlarged by a tenth. The pitch is the cell's height plus a gap of 70, so a change to the
    /// cell's size carries over to both.
    /// </summary>
    public static SceneObject Build() => Theme.Panel(UIAssetStr.ChallengeLevelUIPanel,
            Ui.Group("Stars", Stars.Select(Twinkle)),
            Ui.Image("Shaft", Shaft, width: ListWidth + 40, height: ListHeight + 44).At(y: ListMiddle),
            Ui.Image("Mark", Mark, width: RollItemUI.CellWidth * 1.1f + 32, height: RollItemUI.CellHeight * 1.1f + 32).At(y: ListMiddle)
                .Out(out UIRect mark),
            Roller().At(y: ListMiddle).Out(out CustomScrollRect roller),
            Theme.Ribbon(WordIDs.ChallengeID).At(y: ListMiddle + ListHeight / 2 + 50),
            Theme.IconButton("SettingBtn", "IconGear", Tone.Calm).Anchored(Anchor.TopLeft).Out(out Button settings),
            Theme.IconButton("BackButton", "IconBack", Tone.Calm, size: 150).At(x: -405, y: -770).Out(out Button back),
            Ui.Image("StartButton", Plates.Button(Tone.Go), width: 480, height: Theme.ButtonHeight).At(y: -770).Clickable()
                .Out(out Button start).With(
                    Ui.Icon("Icon", Art.Get("IconPlay"), size: 64).At(x: -164, y: 6),
                    Theme.Label("LevelName", "", TextStyles.On(Tone.Go), width: 310, height: 90).At(x: 40, y: 8).Out(out Label levelName)))
        .Covering(Palette.Night)
        .With(new ChallengeLevelUIPanel
        {
            prefab = RollItemUI.Build(),
            _settingBtn = settings,
            targetRectTransform = mark,
            space = 0,
            cellPitch = RollItemUI.CellHeight + 70,
            startBtn = start,
            backBtn = back,
            levelNameText = levelName,
            customScrollRect = roller,
        });

    /// <summary>
    /// The star's z is its size. Its scale swings between 0.6 and 1 about every 3.1 s, and the
    /// index shifts the phase by 2.4 so that neighbours don't pulse together.
    /// </summary>
    private static SceneObject Twinkle(Vector3 star, int index) =>
        Ui.Icon("Star", Art.Get("IconSparkle"), size: star.Z, Palette.Starlight).At(x: star.X, y: star.Y).With(
            Animator.Playing("twinkle", (icon, time) => icon.LocalScale = new Vector3(0.8f + 0.2f * MathF.Sin(2 * time + 2.4f * index))));

    /// <summary>
    /// The content starts empty, with no height, and hangs from the viewport's top edge by both
    /// anchor and pivot, so added height extends it downwards. The mask cuts off what lies outside
    /// the viewport.
    /// </summary>
    private static SceneObject Roller() => Ui.Group("List", new Mask(),
            Ui.Group("Content").Sized(width: ListWidth, height: 0).Anchored(Anchor.Top).Pivoted(Anchor.Top).Out(out UIRect content))
        .Sized(width: ListWidth, height: ListHeight).Solid().Out(out UIRect viewport)
        .With(new CustomScrollRect { content = content, viewport = viewport, scrollSpeed = 20 });
}
