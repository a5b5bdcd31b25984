namespace Bralvent.Features;

/// <summary>The pictures and the parts that both leaderboards are made of.</summary>
public static class RankArt
{
    public const string DefaultAvatar = "0";
    public const int MedalCount = 3;
    public const float CardWidth = 960;
    public const float RowWidth = 820;

    /// <summary>The middle of the card, which stays clear of the coin counter and the banner.</summary>
    private const float CardY = -40;
    private const float CardHeight = 1620;

    public static readonly SpriteAtlas Avatars = new("Texture/avatarGoods");
    public static readonly SpriteAtlas Medals = new("Texture/medals");

    /// <summary>Gold, silver and bronze.</summary>
    public static readonly IReadOnlyList<PlateSprite> MedalPlates = [.. Palette.Medals.Select(Tinted)];
    public static readonly PlateSprite OwnPlate = Tinted(Palette.Own);

    public static readonly TextStyle PlaceText = TextStyles.Heading with { Size = 50 };
    public static readonly TextStyle NameText = TextStyles.Heading with { Size = 44, Align = TextAlign.Left };
    public static readonly TextStyle ScoreText = TextStyles.Heading with { Size = 40 };

    /// <summary>Null when its drawing is missing or broken.</summary>
    public static Sprite? Medal(int place) => Medals.GetSprite($"rank_{place}");

    public static SceneObject Card() => Theme.Card(WordIDs.RankID, height: CardHeight, width: CardWidth).At(y: CardY);

    public static SceneObject CloseButton() => Theme.CloseButton(cardHeight: CardHeight + 2 * CardY, cardWidth: CardWidth);

    /// <summary>The face of the left (-1) or the right (1) tab, with its chosen look as "On" and its caption as "Label".</summary>
    public static RankTab Tab(string name, WordIDs caption, int side)
    {
        var on = Ui.Image("On", Plates.SmallButton(Tone.Calm), width: 400, height: 104).Inactive();
        var label = TabCaption("Label", caption);
        return new(
            Ui.Image(name, Plates.SmallButton(Tone.Quiet), width: 400, height: 104).At(x: side * 212, y: 606).Solid().With(on, label),
            on, label);
    }

    public static SceneObject TabCaption(string name, WordIDs caption) =>
        Theme.Text(name, caption, TextStyles.On(Tone.Calm, size: 48), width: 340).At(y: 6);

    /// <summary>A hollow in which "Viewport/Content" scrolls up and down. Other children stay put and are not cut off.</summary>
    public static SceneObject List(string name, float width, float height, GridLayout? grid = null)
    {
        const float Rim = 18;
        var list = ScrollTemplates.Grid(name, width, height, grid, out var viewport)
            .With(Theme.Well("Well", width: width + 2 * Rim, height: height + 2 * Rim));
        viewport.MoveToFront();
        return list;
    }

    /// <summary>Hangs the player's own row under a list.</summary>
    public static SceneObject Pinned(SceneObject row) => row.Named("SelfItem").Anchored(Anchor.Bottom, y: -36);

    /// <summary>A score on a pill, after a little ball of yarn.</summary>
    public static SceneObject ScorePill(string name, string labelName, out Label score) => Theme.Pill(name, width: 216, height: 68).With(
        Ui.Icon("Yarn", Art.Get("YarnBall"), size: 62).Anchored(Anchor.Left, x: 18, y: 3),
        Theme.Label(labelName, "", ScoreText, width: 146).At(x: 20, y: 4).Out(out score));

    /// <summary>A turning ball of yarn, for while a server is being waited for.</summary>
    public static SceneObject Spinner(string name) => Ui.Icon(name, Art.Get("YarnBall"), size: 150)
        .With(Animator.Playing("turn", (ball, time) => ball.LocalEuler = new Vector3(0, 0, -300 * time)));

    private static PlateSprite Tinted(Color color) => new(color.Lighter(0.5f), color, 40)
    {
        Lip = 10,
        LipColor = color.Deeper(0.25f),
        Seam = Color.White.WithAlpha(0.8f),
        SeamInset = 10,
    };
}
