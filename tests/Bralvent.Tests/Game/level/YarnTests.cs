/*
 * Checks when a strand or a ball of yarn reports back while it unwinds onto a spool, and what
 * shape a rope takes between its ends. UnBind(coil) starts a flight; the source is reported gone
 * first and the spool full later, and the callbacks are registered before that call. They note
 * Time.Now, which the tests compare with the time taken just before UnBind. The strand tests get
 * their pair from Flight, while the ball is built by hand because it needs parts to fade.
 */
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
        // The vibration service is a static slot, so the counter has to be in place before the
        // flight starts.
        MiniGameSolution.Utilities.Vibrate = vibrations;
        var (yarn, coil) = Flight(game);
        coil.triggerVibCount = buzzes;
        float? unbound = null, wound = null;
        int steps = 0, stepsAfterUnbound = 0;
        yarn.OnUpdateUndoYarn(() =>
        {
            steps++;
            if (unbound is not null)
                stepsAfterUnbound++;
        });
        yarn.OnBindCompleted(() => unbound = Time.Now);
        yarn.OnEnwindCompleted(() => wound = Time.Now);

        float start = Time.Now;
        yarn.UnBind(coil);
        game.Run(1.2f);

        Assert.InRange(unbound!.Value - start, 0.33f, 0.38f);
        Assert.InRange(wound!.Value - start, 0.78f, 0.84f);
        Assert.True(steps > 10, $"The strand reported only {steps} steps on its way.");
        // Step reports stop once the source is gone, although the spool goes on winding for almost
        // half a second.
        Assert.Equal(0, stepsAfterUnbound);
        // The clip rate ends at 0 on a spool that is fully wound and at 1 on a ball that has
        // unwound.
        Assert.Equal(0, coil.Owner.Child<MeshRenderer>("Model").SharedMaterial.GetFloat(ShaderProperty.ClipRate));
        // Each buzz has level 2, so a count of 4 gives four 2s and a count of 0 gives an empty
        // list.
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
        // At 0.2 seconds the strand is still on its way, as its source would be reported gone only
        // after 0.33. Both callbacks die with it, but the spool finishes by itself.
        yarn.Owner.Destroy();
        game.Run(1.5f);

        Assert.Equal(0, calls);
        Assert.Equal(0, coil.Owner.Child<MeshRenderer>("Model").SharedMaterial.GetFloat(ShaderProperty.ClipRate));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void ABallFadesItsPartsBeforeItUnwindsAndReportsNoStepOnTheWay()
    {
        using var game = GameHarness.Open(Catalog.MainScene);
        var coil = BoardTemplates.Coil().Spawn().Require<Coil>();
        coil.Transform.Position = new Vector3(0, 4, 0);
        SceneObject Model(string name) => new(name, new MeshRenderer(Shapes.Ball(Vector3.One), Wool.Wood));
        var ball = new SceneObject("Ball", new YarnBall(), Model("Model"),
            new SceneObject("Line", new LineRenderer { SharedMaterials = [Wool.Wood] }),
            new SceneObject("Part0", new YarnBallItem(), Model("YarnBallItemModel")),
            new SceneObject("Part1", new YarnBallItem(), Model("YarnBallItemModel"))).Spawn().Require<YarnBall>();
        float Clip(SceneObject part) => part.Require<MeshRenderer>().Material.GetFloat(ShaderProperty.ClipRate);
        var parts = ball.yarnballItems.ConvertAll(item => item.Owner.Child("YarnBallItemModel"));
        float? unbound = null, wound = null;
        int steps = 0;
        ball.OnUpdateUndoYarn(() => steps++);
        ball.OnBindCompleted(() => unbound = Time.Now);
        ball.OnEnwindCompleted(() => wound = Time.Now);

        float start = Time.Now;
        ball.UnBind(coil);
        game.Run(0.25f);
        // Min picks the part that has faded least, so all parts are at least 0.7 gone while the
        // ball's own model has not begun.
        Assert.InRange(parts.Min(Clip), 0.7f, 0.99f);
        Assert.Equal(0, Clip(ball.Owner.Child("Model")));
        game.Run(1.1f);

        Assert.InRange(unbound!.Value - start, 0.93f, 0.98f);
        Assert.InRange(wound!.Value - start, 1.13f, 1.18f);
        Assert.Equal(new { Steps = 0, Binding = false, ModelClip = 1f },
            new { Steps = steps, Binding = ball.isBinding, ModelClip = Clip(ball.Owner.Child("Model")) });
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// The three cases are offsets from the start point: a level rope along z, a vertical one, and
    /// one whose ends coincide.
    /// </summary>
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
        // A rope of n segments has n + 1 points, and without sway point i would lie at the
        // fraction i / n of the straight line. The largest distance from there is the sway, and up
        // to 0.01 counts as straight.
        float sway = points.Select((point, i) => Vector3.Distance(point, Vector3.Lerp(from, to, (float)i / rope.segments))).Max();
        Assert.Equal(new { First = from, Last = to, Sways = endX != 0 || endZ != 0 },
            new { First = points[0], Last = points[^1], Sways = sway > 0.01f });
    }

    /// <summary>A strand of the bridge levels over a spool, both in the scene.</summary>
    private static (Yarn Yarn, Coil Coil) Flight(GameHarness game)
    {
        var coil = BoardTemplates.Coil().Spawn().Require<Coil>();
        coil.Transform.Position = new Vector3(0, 4, 0);
        var yarn = BridgeTemplates.PointStrand().Owner.Spawn().Require<Yarn>();
        // The strand is initialised and has had one step before the caller takes its start time.
        yarn.Init();
        game.Step();
        return (yarn, coil);
    }

    /// <summary>
    /// Records the level of single buzzes only; patterns and stops leave no trace in Levels.
    /// </summary>
    private sealed class CountingVibrate : IVibrate
    {
        public List<int> Levels { get; } = [];

        public void Trigger(int level) => Levels.Add(level);

        public void Trigger(long[] pattern, int repeat) { }

        public void Stop() { }
    }
}
