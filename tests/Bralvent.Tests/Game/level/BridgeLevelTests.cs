/*
 * Plays one small bridge level and checks its parts: colouring, covered bridges, hinged nodes,
 * strands, the hammer, the choice of boxes, shaking and developer guides. BridgeLevel.Launch
 * starts the level, optionally with another model or an adjustment, and the tests then look up
 * bridges and nodes by name, take bridges and run the game until the expected state is reached.
 * Taking bridges is what moves the rest along: a node swings on its last bridge and falls without
 * one. Tests that need known colours set isGuide, which colours the nine bridges 000111222 by id.
 */
namespace Bralvent.Tests;

public sealed class BridgeLevelTests
{
    [Theory]
    [InlineData("tutorial")]
    [InlineData("confirmed")]
    [InlineData("pool")]
    public void TheExportedModelLoadsBackIsColoredAndPlaysToAWin(string route)
    {
        using var game = BridgeLevel.Launch(Reloaded, level =>
        {
            level.Require<LevelItem>().isGuide = route == "tutorial";
            // The other two routes get the component with null data, which must count as having no
            // confirmed colours.
            level.Add<ConfirmedColorData>().levelData = route != "confirmed" ? null : new()
            {
                difficultyList = [new(1, 1)],
                colorList = [7, 8, 9],
                wireColorList = [7, 8, 9, 7, 8, 9, 7, 8, 9],
                BoxColorList = [9, 7, 8],
            };
        });
        var bridges = game.Level().linkBridges.Values.OrderBy(bridge => bridge.id).ToList();
        // Copied before play because nodes leave the level's own collection when they fall. The
        // wait at the end needs the full set.
        var nodes = game.Level().nodes.Values.ToList();
        Assert.Equal(new { NodeKinds = 4, BridgeKinds = 4 },
            new
            {
                NodeKinds = nodes.DistinctBy(node => node.GetType()).Count(),
                BridgeKinds = bridges.DistinctBy(bridge => bridge.GetType()).Count(),
            });
        // The colours are read in order of id, so the two fixed routes must match exactly. The
        // pool route may give any mix of 0, 3, 6 and 7.
        Assert.Matches(route switch { "tutorial" => "000111222", "confirmed" => "987987987", _ => "[0367]{9}" },
            string.Concat(bridges.Select(b => b.color)));
        // Colour 1 belongs to the bridges at positions 3 to 5, and a request for two of them
        // returns the last one first.
        if (route == "tutorial")
            Assert.Equal([bridges[5].Owner, bridges[4].Owner], game.Level().GetTopNeedClick(1, 2).Select(target => target.targetObject));

        game.WinBridges();

        Assert.Equal(new { IsCanUserHammer = true, Level = 4 }, new { game.Level().IsCanUserHammer, game.PlayerData.Level });
        game.RunUntil(() => nodes.TrueForAll(node => node.IsDestroyed));
    }

    [Fact]
    public void ACoveredBridgeRefusesUntilItsCoverHasFallen()
    {
        using var game = BridgeLevel.Launch();
        var (window, shutter) = (game.Bridge("window"), game.Node("shutter"));

        // The point is set in the window's own space, so it follows the model. The next assertion
        // makes sure that the ray really met the window and not its cover.
        game.Tap(Camera.Main.WorldToScreen(window.Transform.ToWorldPoint(new Vector3(0.19f, 0.1f, 0.19f))).XY());
        game.Run(0.1f);
        Assert.Same(window.Owner, game.Ctrl.raycastHit.Owner);
        Assert.True(window.Owner.ActiveSelf, "The covered window went at the tap.");
        // The refused tap shakes the cover, which is caught here 0.1 seconds in, while it is still
        // squeezed below full size.
        Assert.InRange(shutter.Transform.LocalScale.X, 0.89f, 0.95f);

        Assert.True(game.TryTake(game.Bridge("latch")), "The latch could not be taken.");
        game.RunUntil(() => shutter.IsDestroyed);
        // The position is still the one at which the shutter was removed, so it shows that the
        // cover fell out of view first and did not vanish in place.
        Assert.InRange(shutter.Transform.Position.Y, -11, -10);
        Assert.DoesNotContain(shutter, game.Level().nodes.Values);
        Assert.True(game.TryTake(window), "The window could not be taken once its cover had fallen.");
    }

    [Fact]
    public void ANodeOnItsLastBridgeSwingsAndStaysOnItsHingeThroughZoomsAndTurns()
    {
        using var game = BridgeLevel.Launch();
        var (rail, knot) = (game.Node("rail"), game.Bridge("rightKnot"));
        game.TryTake(game.Bridge("leftKnot"));
        game.RunUntil(() => rail.HaveHingeJoint);
        // Remembers the hinge as a point in the rail's own space. Converted back to world space
        // later, it must still meet the hinge, whatever scale or turn was applied.
        var pivot = rail.Transform.ToLocalPoint(rail.hingeJointTran!.Position);
        game.RunUntil(() => rail.Transform.Right.Y > 0.95f, limitSeconds: 2);

        // The clicks are three up and four down, so the level ends one zoom step below its start.
        // That is why the scale is expected to differ after the loop.
        foreach (string button in (string[])["AddBtn", "AddBtn", "SubBtn", "SubBtn", "SubBtn", "SubBtn", "AddBtn", "turn"])
        {
            if (button == "turn")
                new Hand(game).Turn(0);
            else
                game.Tap(button);
            game.Run(0.5f);
            Assert.InRange(Vector3.Distance(rail.Transform.ToWorldPoint(pivot), rail.hingeJointTran.Position), 0, 0.05f);
            // The absolute dot product stays near 1 only while the two axes are parallel, so this
            // catches a rail that tips out of its swinging plane.
            Assert.InRange(MathF.Abs(Vector3.Dot(rail.Transform.Forward, knot.Transform.Right)), 0.99f, 1.01f);
        }
        Assert.NotEqual(game.Level().startScaleValue, game.Level().Transform.LocalScale.X);

        // Sudden jumps, each refitted on its own step, so that a refit from the wrong scale shows at once.
        foreach (float scale in (float[])[1.6f, 0.6f, 1.3f, 0.8f])
        {
            game.Level().GetZoomTran.Ctrl.UpdateBaseScale(scale, isUpdateView: true);
            game.Run(0.2f);
            Assert.InRange(Vector3.Distance(rail.Transform.ToWorldPoint(pivot), rail.hingeJointTran.Position), 0, 0.05f);
        }

        // A tap on the node beside its hinge stands for the bridge, which the node may hide.
        game.Ctrl.OnClickBaseBridge(rail.Owner, new RaycastHit(rail.Owner.Require<Collider>(), rail.hingeJointTran.Position, default, 0));
        game.RunUntil(() => rail.IsDestroyed);
        Assert.False(knot.HaveBindJoint(), "The knot still holds the node that went.");
    }

    [Fact]
    public void OnlySomeNodesHangFromOnlySomeBridges()
    {
        using var game = BridgeLevel.Launch();
        foreach (string name in (string[])["leftEave", "rightEave", "knob", "window"])
            game.Bridge(name).Remove();

        // The whole list of names is compared, so a hinge on a second node fails as surely as none
        // on the door.
        Assert.Equal(["door"], game.Level().nodes.Values.Where(node => node.HaveHingeJoint).Select(node => node.Name));
        Assert.False(game.Bridge("sill").IsCanBindJoint(), "The sill may hold a node.");
    }

    [Fact]
    public void EachBridgeShowsTheStrandOfItsOwnKindAndLength()
    {
        using var game = BridgeLevel.Launch();
        foreach (string name in (string[])["sill", "gable", "latch"])
        {
            var bridge = game.Bridge(name);
            Assert.True(game.TryTake(bridge), $"The {name} could not be taken.");
            // The bracket ends the mesh name, so a strand whose name ends in 12 does not pass for
            // one ending in 1.
            Assert.Contains(game.Level().Owner.GetAllInChildren<Yarn>(), strand => strand.Name.StartsWith($"Yarn_{bridge.GetMeshName()}("));
        }
    }

    [Fact]
    public void AMissingStrandTemplateIsLoggedAndTheTapStillCompletes()
    {
        using var game = BridgeLevel.Launch();
        ((LineLinkBridge)game.Bridge("sill")).linkBridgeType = (LineLinkBridge.LineLinkBridgeType)9;
        // The failed lookup may only be logged. The sill must still count as taken, or the level
        // could not be won.
        game.WinBridges();
        Assert.Contains("The pipeline has no strand template with the id 6.", game.Errors);
    }

    [Fact]
    public void TheHammerKnocksOutTheNodeUnderThePointerAndTheRestStillPlays()
    {
        using var game = BridgeLevel.Launch();
        var roof = game.Node("roof");
        // The tap leaves the pointer over the roof. The hammer call below names no target and
        // strikes what lies there.
        game.Tap(Camera.Main.WorldToScreen(roof.Transform.ToWorldPoint(new Vector3(0.6f, -0.2f, 0))).XY());
        game.Level().InUsingHammer(null);
        game.Step(2);
        Assert.True(roof.IsDestroyed, "The hammer left the roof in place.");
        game.WinBridges();
    }

    /// <summary>
    /// Below the choke point the choice helps: 5 is both waiting and planned, so it comes. Past it,
    /// a colour that no strand waits for is taken. With 5 and 6 waiting and 5, 0, 7 planned this is
    /// 7. It is 0 when only 5 waits or when 7 is not planned, and null when all planned colours are
    /// waiting.
    /// </summary>
    [Theory]
    [InlineData(64, new[] { 5, 6 }, new[] { 0, 5, 7 }, 5)]
    [InlineData(70, new[] { 5, 6 }, new[] { 5, 0, 7 }, 7)]
    [InlineData(70, new[] { 5 }, new[] { 5, 0, 7 }, 0)]
    [InlineData(70, new[] { 5, 6 }, new[] { 5, 0 }, 0)]
    [InlineData(70, new[] { 5, 6 }, new[] { 6, 5 }, null)]
    public void TheNextBoxHelpsEarlyAndHindersLate(int percent, int[] waiting, int[] planned, int? chosen)
    {
        using var game = BridgeLevel.Launch(adjust: level => level.Require<LevelItem>().isGuide = true);
        game.RunUntil(() => game.HasOpenBox(0));
        // The call takes a change and not a total, so the current count is subtracted from the
        // wanted one. The percentage is rounded down to whole objects, and the next assertion
        // checks that this has not moved the level across the choke point.
        game.Ctrl.UpdateObjectNumView(percent * game.Ctrl.totalObjectCount / 100 - game.Ctrl.curObjectCount);
        const int ChokePercent = 65;
        Assert.True(game.Ctrl.isBlock() == percent >= ChokePercent, $"The level does not stand on the {percent}% side of the choke point.");
        var group = (CollectBoxGroup)game.Ctrl.boxGroup;
        Assert.Equal(chosen, group.getSelectBox([.. waiting], [.. planned.Select(type => new BoxData { type = type })])?.type);
    }

    [Fact]
    public void ASeatOpenedWhileStrandsWaitTakesTheirColourBeforeThePlannedOne()
    {
        using var game = BridgeLevel.Launch(adjust: level => level.Require<LevelItem>().isGuide = true);
        game.RunUntil(() => game.HasOpenBox(0) && game.HasOpenBox(1));
        Assert.True(game.TryTake(game.Bridge("leftKnot")), "The left knot could not be taken.");
        Assert.True(game.TryTake(game.Bridge("rightKnot")), "The right knot could not be taken.");
        // Both strands must have landed in waiting places first, since the new seat chooses by the
        // colours waiting there. They are of colour 2, which neither open box takes.
        game.RunUntil(() => game.Slots.WaitingColors.Count() == 2 && game.IsBoardAtRest);
        var group = game.Ctrl.boxGroup;
        // Without the waiting strands the look-ahead would open this colour, which no seat shows.
        group.boxDataList.Insert(group._boxIndex, new BoxData { type = 5 });

        group.AddBox(1, isFlag: false);
        game.RunUntil(() => game.IsBoardAtRest && !game.Slots.WaitingColors.Any());

        Assert.Equal([0, 1, 2], game.Boxes.Select(box => box.boxType).Order());
        Assert.Contains("选择生成", game.Errors);
        // The planned box of colour 5 was passed over and not used up, so it is still the next in
        // the plan.
        Assert.Equal(5, group.boxDataList[group._boxIndex].type);
    }

    [Fact]
    public void AShakeEffectSquashesAndJittersTheNodeAboutTheMiddleOfItsMesh()
    {
        using var game = GameHarness.Open(Catalog.MainScene);
        var holder = new SceneObject("Holder").Spawn();
        // The mesh is moved one unit along X, so its middle lies away from the node's own origin.
        // A squeeze about the wrong point would show in the positions below.
        var node = new SceneObject("Node",
                new MeshRenderer(Shapes.Ball(Vector3.One).Placed(Vector3.UnitX), Wool.Wood), new PlateNode(), new TempParentEffect())
            .Spawn(holder.Transform).Require<PlateNode>();

        node.ShakeNode();
        var parent = node.Transform.Parent!;
        // The effect puts a new parent between the holder and the node, at the middle of the mesh.
        // Scaling that parent squeezes the node about its middle, while the node itself stays
        // where it was.
        Assert.Equal(new { Name = "TempParent", Parent = (Transform?)holder.Transform }, new { parent.Owner.Name, parent.Parent });
        Near.Equal(Vector3.UnitX, parent.Position);
        Near.Equal(Vector3.Zero, node.Transform.Position);
        game.Run(0.1f);
        Assert.InRange(parent.LocalScale.X, 0.89f, 0.92f);
        game.Run(0.5f);
        Near.Equal(Vector3.One, parent.LocalScale);

        node.TriggerShakeNode();
        // A second shake must reuse the parent. A new one each time would nest the node deeper
        // with every shake.
        Assert.Same(parent, node.Transform.Parent);
        game.Run(0.2f);
        Near.Equal(Vector3.UnitX, parent.Position);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void GuidesAreDrawnInDeveloperModeOnly()
    {
        using var game = BridgeLevel.Launch();
        game.TryTake(game.Bridge("gable"));
        Assert.Empty(GuideInk.Of(game.Runtime));

        GlobalPreview.IsOpen = true;
        Global.sdk.IsDevMode = true;
        GlobalPreview.Instance.SetSelect(game.Bridge("window"));
        Assert.Equal([Guides.Red, Guides.Green, Guides.Blue], GuideInk.Of(game.Runtime));

        // The preview stays open and its selection is kept, so developer mode alone must be enough
        // to stop the drawing.
        Global.sdk.IsDevMode = false;
        Assert.Empty(GuideInk.Of(game.Runtime));
    }

    /// <summary>
    /// Builds the model, exports it, loads it back in place and returns the result, so that the
    /// level is played from what the export kept.
    /// </summary>
    private static SceneObject Reloaded()
    {
        var top = BridgeLevel.Model().Out(out LevelConfig config);
        config.projectFolder = PlayerFolder.Current.Path;
        // The export has to be finished before its text is read and loaded.
        AuthoringJob.Finish(config.ExportConfig());
        string? exported = config.LoadFile("Cottage.json");
        config.LoadFile();
        Assert.Null(top.Find("Root"));
        AuthoringJob.Finish(config.ExportConfig());
        // A second export of the loaded model must give the same text, so anything lost or changed
        // on the way through the file shows up here.
        Assert.Equal(exported, config.LoadFile("Cottage.json"));
        return top;
    }
}
