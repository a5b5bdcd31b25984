/*
 * Puts together a level strip: a progress track with five round nodes along it, and a
 * LevelProgressUI that is given the fill image and the nodes.
 */
namespace Bralvent.UI;

public static class LevelProgressTemplate
{
    /// <summary>
    /// The track is four steps, 496, wide, which is the distance between the centres of the first
    /// and the last node.
    /// </summary>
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

    /// <summary>
    /// UpdateLevel addresses the nodes by position, so their order in the group has to be the order
    /// of the levels. The strip is made inactive only after they have been gathered.
    /// </summary>
    public static SceneObject Build() => Ui.Group("LevelProgressUI",
            Theme.Track("Progress", width: 4 * Step, height: 20).At(x: -24, y: Rise)
                .With(Theme.Fill("Fill", width: 4 * Step, height: 20).Out(out Image fill)),
            Ui.Group("Group", Enumerable.Range(0, 5).Select(Node)).At(x: -24, y: Rise).Out(out SceneObject group))
        .With(new LevelProgressUI
        {
            levelSpriteAtlas = new SpriteAtlas(LevelTemplate.IconFolder),
            fillImg = fill,
            nodes = group.GetAllInChildren<LevelNode>(),
        })
        .Anchored(Anchor.Top).Inactive();

    /// <summary>
    /// Centres the row on index 2, so index 1 lies at -124 and index 3 at 124.
    /// </summary>
    private static SceneObject Node(int index) => Theme.Pill($"Point{index}", width: 100, height: 106).At(x: (index - 2) * Step)
        .With(
            Ui.Image("light", Halo, width: 100, height: 106).Out(out SceneObject light),
            Ui.Icon("Icon", null, size: 64).At(y: 8).Out(out Image icon),
            Theme.Label("Num", "", new TextStyle(36, Color.White) { OutlineWidth = 0.14f }, width: 100).At(y: -46).Out(out Label number))
        .With(new LevelNode { number = number, light = light, icon = icon });
}
