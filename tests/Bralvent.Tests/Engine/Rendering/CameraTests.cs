/*
 * Checks that screen and world positions convert into each other and that cameras draw in their
 * order. A bare engine is built for each case, because xUnit makes a new instance of the class per
 * case and disposes it afterwards.
 */
namespace Bralvent.Tests;

public sealed class CameraTests : IDisposable
{
    private readonly Harness _engine = Harness.Bare();

    public void Dispose() => _engine.Dispose();

    [Theory]
    [InlineData(540, 960, 10)]
    [InlineData(0, 0, 3)]
    [InlineData(1000, 1800, 40)]
    public void ScreenAndWorldConvertBothWaysForATurnedCamera(float x, float y, float distance)
    {
        var camera = new SceneObject("camera", new Camera()).At(2, 5, -12).Turned(15, -10, 0).Spawn().Require<Camera>();
        var screen = new Vector2(x, y);

        var world = camera.ScreenToWorld(screen, distance);
        Near.Equal(new Vector3(screen, distance), camera.WorldToScreen(world), within: 0.01f);

        var ray = camera.ScreenPointToRay(screen);
        Assert.Equal(1, ray.Direction.Length(), 0.0001);
        // The ray is followed for the measured length from its origin, not for the depth given
        // above, as the two differ away from the middle of the view.
        Near.Equal(world, ray.At(Vector3.Distance(ray.Origin, world)), within: 0.001f);
    }

    [Fact]
    public void TheCameraInTheMiddleSeesTheSameWidthOnATallerStage()
    {
        var camera = new SceneObject("camera", new Camera()).At(0, 0, -10).Spawn().Require<Camera>();
        var edge = camera.ScreenToWorld(new Vector2(Stage.Width, Stage.Height / 2), 10);

        _engine.Runtime.Stage.FitTo(500, 1250);

        Near.Equal(edge, camera.ScreenToWorld(new Vector2(Stage.Width, Stage.Height / 2), 10), within: 0.001f);
        // The camera stands at z -10, so the world's origin lies 10 ahead and lands in the middle
        // of the stage.
        Near.Equal(new Vector3(Stage.Size / 2, 10), camera.WorldToScreen(Vector3.Zero));
    }

    [Fact]
    public void ACameraOfAHigherOrderDrawsOverTheMainOne()
    {
        // Spawned in reverse, so that the spawn order alone would give the wrong result.
        new SceneObject("over", new Camera { Order = 5 }).Spawn();
        new SceneObject("main", new Camera()).Spawn();

        Assert.Equal("main", Camera.Main.Name);
        Assert.Equal(["main", "over"], _engine.Runtime.World.Views.Select(view => view.Name));
    }
}
