/*
 * Plays small figures in a running game and checks how pieces behave over time: fraying, cloning,
 * coins, turning, sliding and the opening show. Most tests launch a level, send taps or drags,
 * advance the game by a set time with Run and then look at the state, so the durations are part of
 * what is checked. The last two build a level from a LevelTemplate and call Initialized and then
 * BuildColor themselves.
 */
namespace Bralvent.Tests;

public sealed class PieceTests
{
    /// <summary>
    /// A tap above the middle must fray one way and a tap below it the other.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 1)]
    [InlineData(-0.3f, -1)]
    public void APieceFraysFromTheTappedEndDropsItsButtonAndUncoversTheNext(float tapHeight, int frayDirection)
    {
        using var game = GameHarness.Launch(level: 3, prepare: TestLevels.Playing("""
            { "view": 0, "pieces": [{ "size": 3, "color": "red", "layers": ["red", "red"], "decorations": [{ "kind": "button" }] }] }
            """));
        // The two layers are still covered, so only the outer piece can be taken.
        var piece = Assert.Single(game.TakeablePieces);
        var button = piece.Owner.GetInChildren<PendantObj>()!;

        game.Tap(Camera.Main.WorldToScreen(piece.Transform.Position + Vector3.UnitY * tapHeight).XY());
        game.Run(0.2f);

        var material = piece.Owner.Require<MeshRenderer>().SharedMaterial;
        Assert.True(material.TryGetClipPlane(Bounds.Around(default, new Vector3(3)), out var plane), "The tapped piece does not fray.");
        Assert.Equal(frayDirection, plane.Z);
        // The piece reaches 1.5 from its middle, so this range puts the cut inside the piece but
        // short of halfway after 0.2 seconds.
        Assert.InRange(plane.W, 0.5f, 1.45f);
        Assert.Equal(piece.Transform, button.Transform.Parent);
        // The next layer is free while the tapped piece is still fraying, not only once it is
        // gone.
        Assert.Equal(piece.knitData.childKnitList, game.TakeablePieces);
        game.RunUntil(() => !piece.IsAlive() && !button.IsAlive());
    }

    [Fact]
    public void AClonedPieceGrowsInItsSourcesPlaceBeforeItCanBeTaken()
    {
        using var game = GameHarness.Launch(level: 3, prepare: TestLevels.Playing(TestLevels.Wall(
            "red/? red/? red/? blue/? blue/? blue/? green/? green/? green/? pink/? pink/? pink/?", "\"clones\": true, \"strands\": 30,")));
        Dictionary<BaseKnitBoll, (float Scale, bool Takeable, int Times)> firstSeen = [];
        HashSet<BaseKnitBoll> grown = [];
        // The handler has to be attached before Win plays the level, or clones made on the way
        // would be missed.
        game.Stepped += () =>
        {
            foreach (var clone in World.FindAll<BaseKnitBoll>().Where(piece => piece.Name.EndsWith("_clone")))
            {
                // TryAdd keeps the first sighting and ignores later steps, so the values are those
                // the clone had when it first appeared.
                firstSeen.TryAdd(clone, (clone.Transform.LocalScale.X, clone.IsTakeable, clone.cloneTimes));
                if (clone.IsTakeable && clone.Transform.LocalScale.X > 0.99f)
                    grown.Add(clone);
            }
        };

        game.Win();

        Assert.NotEmpty(firstSeen);
        Assert.All(firstSeen.Values, seen => Assert.Equal(new { Scale = 0.9f, Takeable = false }, new { seen.Scale, seen.Takeable }));
        Assert.Contains(firstSeen.Values, seen => seen.Times == 1);
        // Compared as sets, this demands that every clone seen has also grown to full size and
        // become takeable.
        Assert.Equal(firstSeen.Keys.ToHashSet(), grown);
    }

    [Fact]
    public void ACoinIsShownByChanceOnItsLevelsAndPaysOneCoin()
    {
        var figure = TestLevels.Playing(
            TestLevels.Wall("red red red", $"\"coins\": [{string.Join(',', Enumerable.Repeat("{ \"at\": 0 }", 20))}],"));
        using (var plain = GameHarness.Launch(level: 3, prepare: figure))
            Assert.Null(plain.Find<CoinPointLink>());

        using var game = GameHarness.Launch(level: 4, prepare: figure);
        // Each of the 20 coins is shown or not by chance, so the bounds are wide; they rule out
        // none and all.
        Assert.InRange(World.FindAll<CoinPointLink>().Count(), 3, 17);
        game.Tap(Harness.ScreenPointOf(game.Find<CoinPointLink>()!.Owner));
        game.RunUntil(() => game.Toasts().Any());
        game.Run(3);

        // Three pieces are still takeable, so the tap on the coin did not also take the piece
        // behind it.
        Assert.Equal(new { Coins = 3, FirstSuccessGetCoin = 1, Takeable = 3 },
            new { Coins = game.PlayerData.CoinNum, game.PlayerData.FirstSuccessGetCoin, Takeable = game.TakeablePieces.Count() });
    }

    [Fact]
    public void ADragTurnsWithoutTappingAndTheResetUndoesTurnAndZoom()
    {
        using var game = GameHarness.Launch(level: 5);
        var root = game.Ctrl.currentLevelItem!;
        // The reset and the stop of the automatic turning come first, so that the drag and buttons
        // alone change the recorded front and scale.
        game.Tap("ResetBtn");
        game.Run(1);
        root.GetSwipeRotater.SetAutoRotateEnable(false);
        var (front, scale) = (root.Transform.Forward, root.Transform.LocalScale);

        game.Drag(Stage.Size / 2, Stage.Size / 2 + new Vector2(300, 0));
        for (int i = 0; i < 6; i++)
            game.Tap("AddBtn");
        game.Run(2);
        // Nothing was collected, so the drag did not count as a tap on a piece.
        Assert.Equal(0, game.Ctrl.curObjectCount + game.Slots.WaitingColors.Count());
        Assert.True(root.Transform.Forward.X < -0.8f, $"After the drag the figure faces {root.Transform.Forward}.");
        Near.Equal(scale * 1.16f, root.Transform.LocalScale);

        game.Tap("ResetBtn");
        game.Run(1);
        Near.Equal(front, root.Transform.Forward);
        Near.Equal(scale, root.Transform.LocalScale);
    }

    [Fact]
    public void WhatIsLeftSlidesToTheMiddleOnlyOnceThePointerHasRested()
    {
        using var game = GameHarness.Launch(level: 3, prepare: TestLevels.Playing(TestLevels.Wall("red red red blue blue blue")));
        var model = game.Ctrl.currentLevelItem!.Transform.Children[0];
        var start = model.LocalPosition;
        game.TapColors("blue blue blue");

        game.Run(2.5f);
        // After 2.5 seconds the model must not have moved at all; by 4 seconds it has slid 1.3 to
        // bring the remaining reds to the middle.
        Assert.Equal(start, model.LocalPosition);
        game.Run(1.5f);
        Near.Equal(new Vector3(-1.3f, 0, 0), model.LocalPosition, within: 0.05f);
    }

    [Fact]
    public void TheShowTurnsTheFigureRoundAndOpensItAtItsAuthoredTurnAfterTwoSeconds()
    {
        using var game = GameHarness.Launch();
        var root = LevelTemplate.Build("show", new Figure(Json.ReadAuthored<FigureFile>(TestLevels.Wall("red red red")))).Spawn()
            .Require<LevelItemDolvane_morvi>();
        var (rotation, scale) = (root.Transform.Rotation, root.Transform.LocalScale);
        root.Initialized();
        root.BuildColor(out _);
        float? opened = null;

        float start = Time.Now;
        root.PlayShowAnim(() => opened = Time.Now);
        game.Run(0.75f);
        // A quaternion and its negative are the same turn, hence the absolute value. Below 0.9
        // means more than about 52 degrees.
        Assert.True(MathF.Abs(Quaternion.Dot(rotation, root.Transform.Rotation)) < 0.9f,
            "The figure has hardly turned by the middle of the show.");
        Assert.Equal(0.8f * scale, root.Transform.LocalScale);
        game.Run(1.5f);

        // The callback must come at about 1.9 seconds, within the 2.25 run so far.
        Assert.InRange(opened!.Value - start, 1.88f, 1.95f);
        Assert.InRange(MathF.Abs(Quaternion.Dot(rotation, root.Transform.Rotation)), 0.9999f, 1.0001f);
        Near.Equal(scale, root.Transform.LocalScale);
        Assert.All(root.baseKnitBolls, piece => Assert.True(piece.IsTakeable, $"{piece.Name} cannot be taken after the show."));
    }

    [Fact]
    public void TheEarlierRootPlansABoxForEveryThreePiecesAndClones()
    {
        using var game = GameHarness.Launch();
        var level = LevelTemplate.Build(
            "old", new Figure(Json.ReadAuthored<FigureFile>(TestLevels.Wall("red/? red/? blue/? blue/? blue/? blue/?")))).Spawn();
        var root = level.Add<LevelItemDolvane>();

        root.Initialized();
        root.BuildColor(out var plan);

        // Six pieces and six "?" layers make twelve, so four boxes of three. The pool gives four
        // of colour 0 and two of colour 1, which with the two reds and four blues makes six of
        // each, or two boxes per colour. Sorting leaves only the counts to compare.
        Assert.Equal([0, 0, 1, 1], plan!.Order());
        Assert.Equal([0, 0, 0, 0, 1, 1], root.colorPools.Order());
    }
}
