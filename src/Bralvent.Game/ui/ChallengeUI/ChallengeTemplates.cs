namespace Bralvent.UI;

public static class ChallengeTemplates
{
    private const float ListWidth = 920;
    private const float ListHeight = 1240;
    private const float ListMiddle = 40;
    private const float CellWidth = 760;
    private const float CellHeight = 330;
    private const float EntryHeight = 1080;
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

    public static SceneObject List() => Theme.Panel(UIAssetStr.ChallengeLevelUIPanel,
            Ui.Group("Stars", Stars.Select(Twinkle)),
            Ui.Image("Shaft", Shaft, ListWidth + 40, ListHeight + 44).At(0, ListMiddle),
            Ui.Image("Mark", Mark, CellWidth * 1.1f + 32, CellHeight * 1.1f + 32).At(0, ListMiddle).Out(out UIRect mark),
            Roller().At(0, ListMiddle).Out(out CustomScrollRect roller),
            Theme.Ribbon(WordIDs.ChallengeID).At(0, ListMiddle + ListHeight / 2 + 50),
            Theme.IconButton("SettingBtn", "IconGear", Tone.Calm).Anchored(Anchor.TopLeft).Out(out Button settings),
            Theme.IconButton("BackButton", "IconBack", Tone.Calm, 150).At(-405, -770).Out(out Button back),
            Ui.Image("StartButton", Plates.Button(Tone.Go), 480, Theme.ButtonHeight).At(0, -770).Clickable().Out(out Button start).With(
                Ui.Icon("Icon", Art.Get("IconPlay"), 64).At(-164, 6),
                Theme.Label("LevelName", "", TextStyles.On(Tone.Go), 310, 90).At(40, 8).Out(out Label levelName)))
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

    public static SceneObject Entry() => Theme.Panel(UIAssetStr.ChallengeGoLevelUIPanel,
            Theme.Card(EntryHeight),
            Theme.Ribbon().At(0, EntryHeight / 2 - 6),
            Theme.Label("LevelName", "", Theme.RibbonText, 520).At(0, EntryHeight / 2 + 10).Out(out Label levelName),
            Theme.Well("Well", 720, 490).At(0, 190),
            Theme.Rays("Rays", 480).At(0, 190),
            Ui.Icon("Picture", null, 450).At(0, 190).Out(out Image picture),
            Theme.Button("GoBtn", WordIDs.StartID, Tone.Go, "IconPlay", 640).At(0, -170).Out(out Button go),
            Ui.Image("PlayVideoBtn", Plates.Button(Tone.Warm), 640, 180).At(0, -365).Clickable().Out(out Button helped).With(
                Ui.Icon("Icon", Art.Get("IconAd"), 72).At(-232, 6),
                Gift("BoosterAddBox").At(-90, 8),
                Gift("BoosterCleanAll").At(130, 8)),
            Theme.CloseButton(EntryHeight).Out(out Button close))
        .With(new ChallengeGoLevelUIPanel
        {
            levelName = levelName,
            picture = picture,
            goBtn = go,
            playVideoBtn = helped,
            closeBtn = close,
        });

    public static SceneObject Pass() => Theme.Panel(UIAssetStr.ChallengePassUIPanel,
            Ui.Group("Context",
                Theme.Rays("Rays", 1060),
                Ui.Icon("Trophy", Art.Get("FeatureTrophy"), 520),
                Theme.Ribbon(WordIDs.ChallengeWonID).At(0, 440).Scaled(1.2f)).At(0, 150).Out(out UIRect context),
            Ui.Group("BtnGroup", Theme.Button("BackHomeBtn", WordIDs.BackHomeID, Tone.Go, "IconHome").Out(out Button home))
                .At(0, -380).Inactive().Out(out UIRect row))
        .With(
            Ui.Group("FireworksEffect", new UIParticles
            {
                Sprite = Art.Get("IconSparkle"),
                Colors = [Color.White, Palette.Butter],
                Settings = new() { Burst = 44, Rate = 6, Lifetime = 1.4f, Speed = (600, 1300), Size = (34, 84), Drag = 1.8f },
            }).At(0, 200).Inactive().Out(out UIParticles fireworks),
            Ui.Group("ConfettiEffect", new UIParticles
            {
                Sprite = Art.Get("IconStar"),
                Colors = [.. Palette.Party],
                Settings = new()
                {
                    Burst = 40,
                    Rate = 12,
                    Lifetime = 4.5f,
                    Speed = (150, 1000),
                    Size = (26, 52),
                    Drag = 1.2f,
                    Gravity = 480,
                    Spin = 240,
                },
            }).Anchored(Anchor.Top, y: 40).Inactive().Out(out UIParticles confetti))
        .With(new ChallengePassUIPanel
        {
            contentRectTrans = context,
            btnGroupRectTrans = row,
            backHomeBtn = home,
            fireworksEffect = fireworks,
            confettiEffect = confetti,
        });

    private static SceneObject Twinkle(Vector3 star, int index) =>
        Ui.Icon("Star", Art.Get("IconSparkle"), star.Z, Palette.Starlight).At(star.X, star.Y).With(
            Animator.Playing("twinkle", (icon, time) => icon.LocalScale = new Vector3(0.8f + 0.2f * MathF.Sin(2 * time + 2.4f * index))));

    private static SceneObject Roller() => Ui.Group("List", new Mask(),
            Ui.Group("Content").Sized(ListWidth, 0).Anchored(Anchor.Top).Pivoted(Anchor.Top).Out(out UIRect content))
        .Sized(ListWidth, ListHeight).Solid().Out(out UIRect viewport)
        .With(new CustomScrollRect { content = content, viewport = viewport, scrollSpeed = 20 });

    private static SceneObject Cell() => Ui.Group("Cell",
            Ui.Image("Light", Plates.Tile, CellWidth, CellHeight).Out(out SceneObject light).With(
                Theme.Well("Well", 340, 280).At(-190, 5),
                Ui.Icon("Picture", null, 262).At(-190, 5).Out(out Image picture),
                Theme.Text("Caption", WordIDs.LevelID, TextStyles.Caption with { Size = 44 }, 300).At(180, 104)),
            Ui.Image("Gray", Locked, CellWidth, CellHeight).Out(out SceneObject gray).With(
                Ui.Icon("Lock", Art.Get("IconLock"), 130, Color.White.WithAlpha(0.85f)).At(-220, 8),
                Theme.Label("Text", "", TextStyles.On(Tone.Royal, 50) with { Wraps = true }, 420, 150).At(110, 24).Out(out Label why)),
            Theme.Label("Title", "", TextStyles.Heading with { Size = 130 }, 300, 150).At(180, 8).Out(out Label title),
            Ui.Row("Difficulty", 8, Enumerable.Range(0, MostStars).Select(i =>
                Ui.Icon($"Star{i}", Art.Get("IconStar"), 52, Palette.Of(Tone.Warm))))
                .At(180, -98).Out(out Transform difficulty),
            Ui.Image("Complete", Plates.Round(Tone.Go), 92, 98).At(-52, -98).With(Ui.Icon("Icon", Art.Get("IconCheck"), 54).At(0, 4))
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
        .Sized(CellWidth, CellHeight).Clickable();

    private static SceneObject Gift(string drawing) =>
        Ui.Icon(drawing, Art.Get(drawing), 120).With(Theme.Label("Count", "+1", TextStyles.On(Tone.Warm, 52), 80).At(102, 0));
}
