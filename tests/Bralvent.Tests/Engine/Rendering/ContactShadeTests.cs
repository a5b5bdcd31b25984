/*
 * Checks that ContactShade darkens meshes where they touch and updates when one goes. Three balls
 * hang under one shaded object; a step lets the engine work, then ShadeOf draws a ball into a sink
 * that keeps the shade handed to it. A value of 1 means unshaded.
 */
namespace Bralvent.Tests;

public sealed class ContactShadeTests : IDisposable
{
    private readonly Harness _engine = Harness.Bare();

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void OnlyTouchingMeshesAreShadedAndAPieceThatGoesTakesItsShadeAlong()
    {
        // The centres at 0 and 0.9 are close enough to touch, while the one at 6 is 5.1 from its
        // nearest neighbour and serves as the control.
        var balls = new[] { 0f, 0.9f, 6f }.Select(x =>
            new SceneObject($"ball {x}", new MeshRenderer(Shapes.Ball(Vector3.One), new Material("wool", Color.White)))
                .At(x, 0, 0)).ToList();
        new SceneObject("figure", new ContactShade()).With(balls).Spawn();
        var left = balls[0];
        var right = balls[1];
        var far = balls[2];
        _engine.Step();

        // The first one drawn has the others baked along with it.
        Assert.True(ShadeOf(left).Min() < 0.8f, "The ball drawn first is not shaded where the other touches it.");
        Assert.All(ShadeOf(far), shade => Assert.Equal(1, shade));
        Assert.True(ShadeOf(right).Min() < 0.8f, "The ball drawn second is not shaded where the first touches it.");

        right.Destroy();
        _engine.Step();
        // With its neighbour gone, the left ball must be back at 1 throughout, so shade baked
        // earlier may not be reused.
        Assert.All(ShadeOf(left), shade => Assert.Equal(1, shade));
    }

    private static float[] ShadeOf(SceneObject piece)
    {
        var sink = new ShadeSink();
        piece.Require<MeshRenderer>().Draw(sink);
        return sink.Shade ?? throw new InvalidOperationException("A child of a shaded object was drawn without shade.");
    }

    private sealed class ShadeSink : IMeshSink
    {
        public float[]? Shade { get; private set; }

        public void Draw(Mesh mesh, int part, Material material, in Matrix4x4 localToWorld, float[]? shade = null) => Shade = shade;
    }
}
