/*
 * Checks that a graphic which throws while its canvas paints costs only its own picture: the
 * canvas logs the exception and goes on to the next child.
 */
namespace Bralvent.Tests;

public sealed class CanvasTests : IDisposable
{
    private readonly Harness _engine = Harness.Bare();

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void AGraphicThatFailsToPaintLeavesTheOthersShowing()
    {
        var canvas = Ui.Canvas("canvas", 0,
            Ui.Group("before", new Stamp()).Sized(100, 100),
            Ui.Group("broken", new Broken()).Sized(100, 100),
            Ui.Group("after", new Stamp()).Sized(100, 100)).Spawn().Require<Canvas>();
        var painter = new StampRecorder();

        // The broken graphic sits between the two stamps, so a canvas that gave up at the first
        // exception would record one centre instead of two.
        canvas.Paint(painter);

        Assert.Equal(2, painter.Centers.Count);
        Assert.Single(_engine.Logged, line => line.Level == LogLevel.Exception && line.Message.Contains("no paint"));
    }

    private sealed class Stamp : Graphic
    {
        public override void Paint(IPainter painter) => painter.DrawStamp(Sprite.Solid, default, Vector2.One, 0, Color);
    }

    private sealed class Broken : Graphic
    {
        public override void Paint(IPainter painter) => throw new InvalidOperationException("no paint");
    }
}
