/*
 * Builds the strip's track and its five nodes, and hands the fill and the nodes to a new
 * LevelProgressUI.
 */
namespace Bralvent.UI;

public sealed partial class LevelProgressUI
{
    /// <summary>
    /// LevelNode.Build spaces the nodes by the same step, so the track's four steps end at the
    /// outer nodes' centres.
    /// </summary>
    internal const float Step = 124;

    /// <summary>Brings the nodes level with the settings button and the coin counter.</summary>
    private const float Rise = 75;

    public static SceneObject Build() => Ui.Group("LevelProgressUI",
            Theme.Track("Progress", width: 4 * Step, height: 20).At(x: -24, y: Rise)
                .With(Theme.Fill("Fill", width: 4 * Step, height: 20).Out(out Image fill)),
            Ui.Group("Group", Enumerable.Range(0, 5).Select(LevelNode.Build)).At(x: -24, y: Rise).Out(out SceneObject group))
        .With(new LevelProgressUI
        {
            levelSpriteAtlas = new SpriteAtlas(LevelTemplate.IconFolder),
            fillImg = fill,
            nodes = group.GetAllInChildren<LevelNode>(),
        })
        .Anchored(Anchor.Top).Inactive();
}
