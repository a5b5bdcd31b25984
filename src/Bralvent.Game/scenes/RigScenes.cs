/*
 * Builds small scenes that each exercise one feature: the mini-game adapter, the goods album,
 * knitting, the spiral path and the scroll aid. Every scene has the board's camera, but they
 * differ in what else they start. The album and knitting scenes put a StandaloneBoot first, the
 * path scene has a DeveloperMode object instead, and the adapter and scroll scenes have neither.
 * Catalog registers each builder under the matching name constant.
 */
namespace Bralvent.Scenes;

/// <summary>The scenes in which developers try one thing out. Each opens by itself, with no boot object before it.</summary>
public static class RigScenes
{
    public const string AdapterDemo = "AdapterDemo", Collect = "CollectRig", Knit = "KnitRig", Path = "PathRig", Scroll = "ScrollRig";

    public static IEnumerable<SceneObject> BuildAdapterDemo() => [BoardScene.Camera(), TovrinMiniGameDemo.Build()];

    /// <summary>
    /// The album panel is built only to be handed over as a template, so the screen starts with
    /// just the rig's action buttons.
    /// </summary>
    public static IEnumerable<SceneObject> BuildCollect() =>
    [
        StandaloneBoot.Build(),
        BoardScene.Camera(),
        ToolTheme.Screen("Goods album", TestUIPanel.Actions(
            new TestCollectPanel { albumTemplate = CollectUIPanel.Build()
                .Require<CollectUIPanel>() }, columns: 1, rows: 3, buttonWidth: 560, buttonHeight: 130)),
    ];

    /// <summary>
    /// The knitting panel gets a Canvas of its own here, since as a template it stands outside the
    /// UICanvas that holds the button.
    /// </summary>
    public static IEnumerable<SceneObject> BuildKnit() =>
    [
        StandaloneBoot.Build(),
        BoardScene.Camera(),
        Ui.Canvas("UICanvas", Layers.Panels, ToolTheme.Button("KnitBtn", "Knit a picture").Anchored(Anchor.Top, y: -100).With(new TestBtn
        {
            knitPanelPrefab = KnitPanel.Build().With(new Canvas { Order = Layers.Panels }).Require<KnitPanel>(),
        })),
    ];

    public static IEnumerable<SceneObject> BuildPath()
    {
        // The sweep's limits are cut to whole numbers, so the ball reaches just beyond 3 either way.
        const float BallSize = 6.3f;
        var wool = Figure.WoolOf("pink").Copy();
        // The clip switch is set on the copy, which leaves the material that WoolOf returned as it
        // was.
        wool.SetFloat(ShaderProperty.UseMyClip, 1);
        // Both beads are made ahead of the list because other objects need their transforms. The
        // follower is the target of DrawPath and also the first end of the line, whose second end
        // is the pin, so the line has to follow wherever the path takes the bead.
        var follower = Bead("Follower").At(0, 3.9f);
        var pin = Bead("Pin").At(3.4f, -5.4f);
        return
        [
            new SceneObject(nameof(DeveloperMode), new DeveloperMode()),
            BoardScene.Camera(),
            new SceneObject("Ball", new MeshRenderer(Shapes.Ball(new Vector3(BallSize)), wool), new MeshCollider(), new TestCtrl(),
                new DrawPath { target = follower.Transform }).At(0, 0.3f).Turned(x: 70).Scaled(0.9f),
            follower,
            pin,
            new SceneObject("Line", new LineRenderer { SharedMaterial = Wool.Cord("cord", wool.Color), Radius = 0.07f })
                .Out(out LineRenderer line).With(new ShakeLine { lineRenderer = line, points = [follower.Transform, pin.Transform] }),
            ToolTheme.Screen("Spiral path", Hint("Press Space to unwind the ball")),
        ];
    }

    public static IEnumerable<SceneObject> BuildScroll()
    {
        // Rows are named and labelled from 0 to 29, so index 17 is the eighteenth row and the hint
        // names the label it carries.
        const int Rows = 30, Target = 17;
        // Rows 116 high on a step of 130 leave 14 between them. The viewport of 1100 has room for
        // about eight, and row 17 lies 17 times 130, or 2210, from row 0, so reaching it takes a
        // real scroll.
        var content = Ui.Group("Content", new GridLayout { Step = new Vector2(0, 130) }).With(Enumerable.Range(0, Rows).Select(row =>
            Ui.Image($"Row{row}", Plates.Tile, width: 680, height: 116)
                .With(Ui.Label("Text", $"{row}", TextStyles.Heading, width: 200).At(y: 4))));
        // The mark is a sibling of the viewport and not part of its content, so it stays put while
        // the rows move. It is built first because ScrollRectCtrl needs its transform.
        var marker = Ui.Image("Target", Plates.Bar(Tone.Berry), width: 760, height: 140).At(y: -40);
        return
        [
            BoardScene.Camera(),
            ToolTheme.Screen("Scroll aid", Theme.Card(height: 1240)
                .At(y: -40), marker, Hint($"Press Space to bring row {Target} to the mark"),
                Ui.Scroll("Viewport", width: 760, height: 1100, content).At(y: -30)
                    .With(new ScrollRectCtrl { targetTransform = marker.Transform, targetIndex = Target })),
        ];
    }

    /// <summary>
    /// The path scene uses these as the visible ends of its line.
    /// </summary>
    private static SceneObject Bead(string name) => new(name, new MeshRenderer(Shapes.Ball(new Vector3(0.5f)), Wool.Wood));

    private static SceneObject Hint(string text) => Ui.Label("Hint", text, TextStyles.Body, width: 960).Anchored(Anchor.Bottom, y: 150);
}
