namespace Bralvent.UI;

public static class LevelProgressTemplate
{
    private const float Step = 124;

    /// <summary>Brings the nodes level with the settings button and the coin counter.</summary>
    private const float Rise = 75;

    private static readonly PlateSprite Halo = new(Palette.HaloTop, Palette.HaloBottom, PlateSprite.Round)
    {
        Lip = 6,
        LipColor = Palette.Of(Tone.Warm).Deeper(0.3f),
        Border = Palette.Of(Tone.Warm),
        BorderWidth = 7,
    };

    public static SceneObject Build() => Ui.Group("LevelProgressUI",
            Theme.Track("Progress", 4 * Step, 20).At(-24, Rise).With(Theme.Fill("Fill", 4 * Step, 20).Out(out Image fill)),
            Ui.Group("Group", Enumerable.Range(0, 5).Select(Node)).At(-24, Rise).Out(out SceneObject group))
        .With(new LevelProgressUI
        {
            levelSpriteAtlas = new SpriteAtlas(LevelTemplate.IconFolder),
            fillImg = fill,
            nodes = group.GetAllInChildren<LevelNode>(),
        })
        .Anchored(Anchor.Top).Inactive();

    private static SceneObject Node(int index) => Theme.Pill($"Point{index}", 100, 106).At((index - 2) * Step, 0)
        .With(
            Ui.Image("light", Halo, 100, 106).Out(out SceneObject light),
            Ui.Icon("Icon", null, 64).At(0, 8).Out(out Image icon),
            Theme.Label("Num", "", new TextStyle(36, Color.White) { OutlineWidth = 0.14f }, 100).At(0, -46).Out(out Label number))
        .With(new LevelNode { number = number, light = light, icon = icon });
}
