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
            return Quaternion.Dot(before, root.Rotation) < 0.99999f;
        }

        game.Tap(empty);
        Assert.False(Turns(4.9f));
        Assert.True(Turns(1));

        game.Tap(empty);
        Assert.False(Turns(0.1f));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void TheCentringMovesAModelWhoseMiddleIsOffTheOriginAndLeavesOneThatIsNot(float pieceX, bool moves)
    {
        using var game = GameHarness.Open(Catalog.MainScene);
        var level = new SceneObject("Level", new SceneObject("Model",
            new SceneObject("piece", new MeshRenderer(Shapes.Ball(Vector3.One), Wool.Wood), new CorrectItem()).At(pieceX - 1, 0, 0)).At(1, 0, 0)).Spawn();
        var model = level.Transform.Children[0];
        bool done = false;

        new CorrectModelToCenter<CorrectItem>(level.Transform, model).PlayRestModel(() => done = true);
        Assert.Equal(!moves, done);
        game.Run(0.6f);

        Assert.True(done);
        Near.Equal(moves ? new Vector3(1 - pieceX, 0, 0) : Vector3.UnitX, model.LocalPosition);
    }
}
