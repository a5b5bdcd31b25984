using TovrinMiniGame;

namespace Bralvent.Tests;

public sealed class YarnTests
{
    [Theory]
    [InlineData(4, 4)]
    [InlineData(0, 0)]
    public void AStrandReportsItsSourceGoneThenItsSpoolFullAndBuzzesAsTheSpoolFills(int buzzes, int expected)
    {
        using var game = GameHarness.Open(Catalog.MainScene);
        var vibrations = new CountingVibrate();
        MiniGameSolution.Utilities.Vibrate = vibrations;
        var (yarn, coil) = Flight(game);
        coil.triggerVibCount = buzzes;
        float? unbound = null, wound = null;
        int steps = 0, stepsAfterUnbound = 0;
        yarn.OnUpdateUndoYarn(() => (steps, stepsAfterUnbound) = (steps + 1, stepsAfterUnbound + (unbound is null ? 0 : 1)));
        yarn.OnBindCompleted(() => unbound = Time.Now);
        yarn.OnEnwindCompleted(() => wound = Time.Now);

        float start = Time.Now;
        yarn.UnBind(coil);
        game.Run(1.2f);

        Assert.InRange(unbound!.Value - start, 0.33f, 0.38f);
        Assert.InRange(wound!.Value - start, 0.78f, 0.84f);
        Assert.True(steps > 10);
        Assert.Equal(0, stepsAfterUnbound);
        Assert.Equal(0, coil.Owner.Child<MeshRenderer>("Model").SharedMaterial.GetFloat(ShaderProperty.ClipRate));
        Assert.Equal(Enumerable.Repeat(2, expected), vibrations.Levels);
    }

    [Fact]
    public void AStrandTakenAwayInFlightCallsNoOneBackWhileItsSpoolStillWinds()
    {
        using var game = GameHarness.Open(Catalog.MainScene);
        var (yarn, coil) = Flight(game);
        int calls = 0;
        yarn.OnBindCompleted(() => calls++);
        yarn.OnEnwindCompleted(() => calls++);

        yarn.UnBind(coil);
        game.Run(0.2f);
        yarn.Owner.Destroy();
        game.Run(1.5f);

        Assert.Equal(0, calls);
        Assert.Equal(0, coil.Owner.Child<MeshRenderer>("Model").SharedMaterial.GetFloat(ShaderProperty.ClipRate));
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData(0, 0, 4)]
    [InlineData(0, 3, 0)]
    [InlineData(0, 0, 0)]
    public void ARopeSwaysBetweenItsEndsAndAVerticalOrEmptyOneHangsStraight(float endX, float endY, float endZ)
    {
        using var game = GameHarness.Open(Catalog.MainScene);
        var rope = BoardTemplates.Rope().Spawn().Require<ElasticRope>();
        var (from, to) = (new Vector3(1, 2, 0), new Vector3(1 + endX, 2 + endY, endZ));
        rope.UpdateStartPos(from, to);
        rope.Initialize();
        game.Step(5);

        var points = rope.Owner.Require<TubeRenderer>().Points.ToArray();
        Assert.Equal(rope.segments + 1, points.Length);
        Assert.Equal((from, to), (points[0], points[^1]));
        float sway = points.Select((point, i) => Vector3.Distance(point, Vector3.Lerp(from, to, (float)i / rope.segments))).Max();
        Assert.Equal(endX != 0 || endZ != 0, sway > 0.01f);
    }

    /// <summary>A strand of the bridge levels over a spool, both in the scene.</summary>
    private static (Yarn Yarn, Coil Coil) Flight(GameHarness game)
    {
        var coil = BoardTemplates.Coil().Spawn().Require<Coil>();
        coil.Transform.Position = new Vector3(0, 4, 0);
        var yarn = BridgeTemplates.PointStrand().Owner.Spawn().Require<Yarn>();
        yarn.Init();
        game.Step();
        return (yarn, coil);
    }

    private sealed class CountingVibrate : IVibrate
    {
        public List<int> Levels { get; } = [];

        public void Trigger(int level) => Levels.Add(level);

        public void Trigger(long[] pattern, int repeat) { }

        public void Stop() { }
    }
}
