/*
 * Checks how the level view answers the player and how it moves by itself: taps against drags, the
 * idle turn, zoom steps during a reset, the zoom after removals, and the centring of a model. Four
 * tests launch level 3 with a small board of their own, while the centring test spawns a bare tree
 * in the main scene. Timing is checked by running the game for a set time and looking shortly
 * before and after the expected moment.
 */
namespace Bralvent.Tests;

public sealed class ViewTests
{
    [Fact]
    public void TheTouchLayerTellsATapFromADrag()
    {
        using var game = GameHarness.Launch(level: 3, prepare: TestLevels.Playing(TestLevels.Wall("red red red")));
        var touch = game.Find<TouchLayer>()!;
        List<string> heard = [];
        touch.onClickEvent += _ => heard.Add("tap");
        touch.OnDragEvent += (dragging, _) => heard.Add(dragging ? "drag" : "dropped");
        touch.OnPointerDownEvent += (down, _) => heard.Add(down ? "down" : "up");
        var empty = new Vector2(60, Stage.Size.Y / 2);

        game.Drag(empty, empty + new Vector2(0, 200), frames: 4);
        // The pattern also fixes the end of the gesture: the drop is reported before the pointer
        // goes up, and no tap follows.
        Assert.Matches("^down( drag)+ dropped up$", string.Join(' ', heard));

        heard.Clear();
        game.Tap(empty);
        Assert.Equal(["down", "up", "tap"], heard);
    }

    [Fact]
    public void TheFigureTurnsByItselfFiveSecondsAfterTheLastTapAndStopsAtTheNext()
    {
        using var game = GameHarness.Launch(level: 3, prepare: TestLevels.Playing(TestLevels.Wall("red red red")));
        var root = game.Ctrl.currentLevelItem!.Transform;
        var empty = new Vector2(60, Stage.Size.Y / 2);
        bool Turns(float seconds)
        {
            var before = root.Rotation;
            game.Run(seconds);
            // The dot product of two unit rotations is the cosine of half the angle between them,
            // so a turn of less than about half a degree counts as standing still.
            return Quaternion.Dot(before, root.Rotation) < 0.99999f;
        }

        game.Tap(empty);
        Assert.False(Turns(4.9f), "The figure turned before five seconds were up.");
        // This window runs from 4.9 to 5.9 seconds after the tap, so it holds the moment at which
        // the turning starts.
        Assert.True(Turns(1), "The figure did not turn by itself after five seconds.");

        game.Tap(empty);
        Assert.False(Turns(0.1f), "The figure kept turning after a tap.");
    }

    [Fact]
    public void AResetHoldsTheZoomStepsUntilItEndsButNoLongerThanTwoSeconds()
    {
        using var game = GameHarness.Launch(level: 3, prepare: TestLevels.Playing(TestLevels.Wall("red red red blue blue blue")));
        var level = game.Ctrl.currentLevelItem!.Transform;
        var scale = level.LocalScale;
        // A centring move that is under way when the reset has turned the figure back leaves the reset without an answer.
        level.Children[0].LocalPosition += Vector3.UnitX;
        game.Ctrl.currentLevelItem.GetCorrectCenter.RestTran(null);
        game.Tap("ResetBtn");

        game.Run(1.5f);
        // About 1.5 seconds into the reset the step is swallowed. The next tap comes at about 2.1
        // seconds, past the limit, and zooms by one step of 1.08.
        game.Tap("AddBtn");
        game.Run(0.4f);
        Near.Equal(scale, level.LocalScale);

        game.Run(0.2f);
        game.Tap("AddBtn");
        game.Run(0.4f);
        Near.Equal(scale * 1.08f, level.LocalScale);
    }

    [Fact]
    public void EveryThirdRemovalZoomsInOnceWhatIsLeftHasDrawnTogether()
    {
        // Three balls far off to the side of three others.
        string Ball(float x, float y, string color) => $$"""{ "name": "ball", "at": [{{x}}, {{y}}, 0], "color": "{{color}}" }""";
        using var game = GameHarness.Launch(level: 3, prepare: TestLevels.Playing($$"""
            { "view": 0, "pieces": [{{Ball(8, 0, "red")}}, {{Ball(8, 1.3f, "red")}}, {{Ball(9.3f, 0, "red")}},
                {{Ball(0, 0, "blue")}}, {{Ball(1.3f, 0, "blue")}}, {{Ball(0, 1.3f, "blue")}}] }
            """));
        var zoom = game.Ctrl.currentLevelItem!.GetZoomTran.Ctrl;

        game.TapColors("red red");
        game.Run(1);
        Assert.Equal(1, zoom.AutoScaleValue);
        game.TapColors("red");
        // The third removal starts the zoom, which is still under way here and has all but reached
        // 1.2 half a second later.
        game.Run(0.85f);
        Assert.InRange(zoom.AutoScaleValue, 1.01f, 1.19f);
        game.Run(0.5f);
        Assert.InRange(zoom.AutoScaleValue, 1.19f, 1.2f);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void TheCentringMovesAModelWhoseMiddleIsOffTheOriginAndLeavesOneThatIsNot(float pieceX, bool moves)
    {
        using var game = GameHarness.Open(Catalog.MainScene);
        // The piece stands at pieceX in the level, because the model's offset of 1 cancels the -1.
        // For pieceX = 1 the model has to go from 1 to 0; for 0 it stays at 1 and the callback
        // comes before PlayRestModel returns.
        var level = new SceneObject("Level", new SceneObject("Model",
            new SceneObject("piece", new MeshRenderer(Shapes.Ball(Vector3.One), Wool.Wood), new CorrectItem()).At(pieceX - 1, 0, 0))
                .At(1, 0, 0)).Spawn();
        var model = level.Transform.Children[0];
        bool done = false;

        new CorrectModelToCenter<CorrectItem>(level.Transform, model).PlayRestModel(() => done = true);
        Assert.Equal(new { EndedAtOnce = !moves }, new { EndedAtOnce = done });
        game.Run(0.6f);

        Assert.True(done, "The centring never said that it ended.");
        Near.Equal(moves ? new Vector3(1 - pieceX, 0, 0) : Vector3.UnitX, model.LocalPosition);
    }
}
