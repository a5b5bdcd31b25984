namespace Bralvent.UI;

public sealed partial class ChallengeLevelUIPanel
{
    private const float ListWidth = 920;
    private const float ListHeight = 1240;
    private const float ListMiddle = 40;
    private const float CellWidth = 760;
    private const float CellHeight = 330;
    private const int MostStars = 3;

    private static readonly PlateSprite Shaft = new(Palette.ShaftTop, Palette.ShaftBottom, 64) { Seam = Color.White.WithAlpha(0.28f) };
    private static readonly PlateSprite Mark = new(Palette.Butter, Palette.Of(Tone.Warm), 60) { Shadow = 12 };
    private static readonly PlateSprite Locked =
        new(Palette.LockedTop, Palette.LockedBottom, 40) { Lip = 10, Seam = Color.White.WithAlpha(0.35f) };

    /// <summary>The places of the stars round the list, and their sizes.</summary>
    private static readonly Vector3[] Stars =
    [
        new(-290, 880, 44), new(-110, 905, 28), new(40, 858, 58), new(215, 895, 32), new(-470, 735, 50), new(465, 760, 38),
        new(-510, 250, 28), new(510, -60, 32), new(-510, -380, 34), new(400, -700, 62), new(480, -830, 34), new(330, -890, 26),
    ];

    public static SceneObject Build() => Theme.Panel(UIAssetStr.ChallengeLevelUIPanel,
            Ui.Group("Stars", Stars.Select(Twinkle)),
            Ui.Image("Shaft", Shaft, width: ListWidth + 40, height: ListHeight + 44).At(y: ListMiddle),
            Ui.Image("Mark", Mark, width: CellWidth * 1.1f + 32, height: CellHeight * 1.1f + 32).At(y: ListMiddle).Out(out UIRect mark),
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
            prefab = Cell(),
            _settingBtn = settings,
            targetRectTransform = mark,
            space = 0,
            cellPitch = CellHeight + 70,
            startBtn = start,
            backBtn = back,
            levelNameText = levelName,
            customScrollRect = roller,
        });

    private static SceneObject Twinkle(Vector3 star, int index) =>
        Ui.Icon("Star", Art.Get("IconSparkle"), size: star.Z, Palette.Starlight).At(x: star.X, y: star.Y).With(
            Animator.Playing("twinkle", (icon, time) => icon.LocalScale = new Vector3(0.8f + 0.2f * MathF.Sin(2 * time + 2.4f * index))));

    private static SceneObject Roller() => Ui.Group("List", new Mask(),
            Ui.Group("Content").Sized(width: ListWidth, height: 0).Anchored(Anchor.Top).Pivoted(Anchor.Top).Out(out UIRect content))
        .Sized(width: ListWidth, height: ListHeight).Solid().Out(out UIRect viewport)
        .With(new CustomScrollRect { content = content, viewport = viewport, scrollSpeed = 20 });

    private static SceneObject Cell() => Ui.Group("Cell",
            Ui.Image("Light", Plates.Tile, width: CellWidth, height: CellHeight).Out(out SceneObject light).With(
                Theme.Well("Well", width: 340, height: 280).At(x: -190, y: 5),
                Ui.Icon("Picture", null, size: 262).At(x: -190, y: 5).Out(out Image picture),
                Theme.Text("Caption", WordIDs.LevelID, TextStyles.Caption with { Size = 44 }, width: 300).At(x: 180, y: 104)),
            Ui.Image("Gray", Locked, width: CellWidth, height: CellHeight).Out(out SceneObject gray).With(
                Ui.Icon("Lock", Art.Get("IconLock"), size: 130, Color.White.WithAlpha(0.85f)).At(x: -220, y: 8),
                Theme.Label("Text", "", TextStyles.On(Tone.Royal, size: 50) with { Wraps = true }, width: 420, height: 150)
                    .At(x: 110, y: 24).Out(out Label why)),
            Theme.Label("Title", "", TextStyles.Heading with { Size = 130 }, width: 300, height: 150).At(x: 180, y: 8).Out(out Label title),
            Ui.Row("Difficulty", gap: 8, Enumerable.Range(0, MostStars).Select(i =>
                Ui.Icon($"Star{i}", Art.Get("IconStar"), size: 52, Palette.Of(Tone.Warm))))
                .At(x: 180, y: -98).Out(out Transform difficulty),
            Ui.Image("Complete", Plates.Round(Tone.Go), width: 92, height: 98).At(x: -52, y: -98)
                .With(Ui.Icon("Icon", Art.Get("IconCheck"), size: 54).At(y: 4))
                .Out(out SceneObject complete))
        .With(new RollItemUI
        {
            title = title,
            lockedFace = gray,
            lockText = why,
            unlockedFace = light,
            picture = picture,
            difficultyStars = difficulty,
            completeMark = complete,
        })
        .Sized(width: CellWidth, height: CellHeight).Clickable();
}
