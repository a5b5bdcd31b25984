/*
 * Checks the easing curves, single tweens, sequences and paths by the values they leave on one
 * target. Every test gets its own engine and target, since xUnit builds a new instance of the
 * class for each case. Animations are started on the target, Run moves the clock on by seconds or
 * Step by frames, and the transform is then read. Expected values are worked out by hand from the
 * elapsed time, at 60 frames a second.
 */
namespace Bralvent.Tests;

public sealed class TweenTests : IDisposable
{
    /// <summary>
    /// Field initialisers run from top to bottom, so the engine exists before the target is
    /// spawned.
    /// </summary>
    private readonly Harness _engine = Harness.Bare();
    private readonly Transform _target = new SceneObject("target").Spawn().Transform;

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void EveryEaseRunsFromZeroToOneWithoutAJump() => Assert.All(Enum.GetValues<Ease>(), ease =>
    {
        // 10001 samples step t by 0.0001 and include both 0 and 1.
        float[] values = [.. Enumerable.Range(0, 10001).Select(i => ease.Apply(i / 10000f))];
        Assert.Equal(0, values[0], 0.002);
        Assert.Equal(1, values[^1], 0.002);
        // The bound must leave room for steep but continuous curves: OutCirc rises from 0 to
        // sqrt(1 - 0.9999²) = 0.0141 in its first sample step.
        float jump = values.Zip(values.Skip(1), (a, b) => MathF.Abs(a - b)).Max();
        Assert.True(jump < 0.02f, $"{ease} jumps by {jump}.");
    });

    /// <summary>
    /// The InOut rows pin a rule: such an ease is its In and Out forms at half size. InOutBack at
    /// 0.25 is InBack(0.5) / 2 = -0.04385, and InOutBounce at 0.75 is (1 + OutBounce(0.5)) / 2 =
    /// 0.8828125.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.25f, 0.25f)]
    [InlineData(Ease.InSine, 0.5f, 0.29289f)]
    [InlineData(Ease.OutSine, 0.5f, 0.70711f)]
    [InlineData(Ease.InOutSine, 0.25f, 0.14645f)]
    [InlineData(Ease.InQuad, 0.5f, 0.25f)]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InCubic, 0.5f, 0.125f)]
    [InlineData(Ease.InQuint, 0.5f, 0.03125f)]
    [InlineData(Ease.OutCirc, 0.5f, 0.86603f)]
    [InlineData(Ease.InBack, 0.5f, -0.08770f)]
    [InlineData(Ease.OutBack, 0.5f, 1.08770f)]
    [InlineData(Ease.InOutBack, 0.25f, -0.04385f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.765625f)]
    [InlineData(Ease.OutBounce, 1 / 2.75f, 1)]
    [InlineData(Ease.InOutBounce, 0.25f, 0.1171875f)]
    [InlineData(Ease.InOutBounce, 0.75f, 0.8828125f)]
    public void EachEaseHasItsOwnShape(Ease ease, float t, float expected) => Assert.Equal(expected, ease.Apply(t), 0.0001);

    [Fact]
    public void ATweenWithNoEaseNamedEasesOutQuadratically()
    {
        // Halfway through, 1 - (1 - 0.5)² = 0.75, where a linear tween would stand at 0.5.
        _target.LocalMoveYTo(1, 1);
        _engine.Run(0.5f);
        Assert.Equal(0.75f, _target.LocalPosition.Y, 0.001);
    }

    [Theory]
    [InlineData(LoopKind.Restart, 0.25f, 1)]
    [InlineData(LoopKind.Yoyo, 0.75f, 0)]
    [InlineData(LoopKind.Incremental, 1.25f, 2)]
    public void TheSecondRoundDependsOnTheKindOfLoop(LoopKind kind, float earlyInIt, float atTheEnd)
    {
        // After 1.25 s the second round is a quarter done: Restart is at 0.25, Yoyo on its way
        // back at 1 - 0.25 = 0.75, Incremental at 1 + 0.25 = 1.25.
        _target.LocalMoveYTo(1, 1).Eased(Ease.Linear).Looped(2, kind);
        _engine.Run(1.25f);
        Assert.Equal(earlyInIt, _target.LocalPosition.Y, 0.01);
        _engine.Run(1);
        // Compared without tolerance, because a finished tween must land exactly on its end value.
        Assert.Equal(atTheEnd, _target.LocalPosition.Y);
    }

    [Fact]
    public void ASequencePlaysItsStepsInTurnEachFromWhereTheLastOneEnded()
    {
        List<long> calls = [];
        // Join starts the scaling together with the jump. The callback falls at 0.5 s (frame 30),
        // the interval lasts until 1 s, and the path ends at 2 s (frame 120).
        Tween.Sequence()
            .Append(_target.LocalJumpTo(Vector3.UnitX, height: 2, jumps: 1, 0.5f).Eased(Ease.Linear))
            .Join(_target.ScaleTo(3, 0.25f))
            .AppendCallback(() => calls.Add(Time.Frame))
            .AppendInterval(0.5f)
            .Append(_target.FollowLocalPath([new(4, 0, 0), new(4, 1, 0)], 1).Eased(Ease.Linear))
            .OnComplete(() => calls.Add(Time.Frame));

        _engine.Run(0.25f);
        Near.Equal(new Vector3(0.5f, 2, 0), _target.LocalPosition);
        Assert.Equal(new Vector3(3), _target.LocalScale);
        _engine.Run(1.25f);
        // At 1.5 s half of the path is done. It runs from (1, 0, 0), where the jump ended, over 3
        // + 1 = 4 units, so 2 units along gives x = 3.
        Near.Equal(new Vector3(3, 0, 0), _target.LocalPosition);
        _engine.Run(1);
        Assert.Equal([30, 120], calls);
    }

    [Fact]
    public void ASequenceLoopedForeverPlaysEveryRoundAlikeUntilKilled()
    {
        var pulse = Tween.Sequence()
            .Append(_target.ScaleTo(1.5f, 0.25f).Eased(Ease.Linear))
            .Append(_target.ScaleTo(0.5f, 0.5f).Eased(Ease.Linear))
            .Append(_target.ScaleTo(1, 0.25f).Eased(Ease.Linear))
            .Looped(Tween.Forever);

        // One round lasts 1 s, so the three readings fall on the ends of its steps; drift from one
        // round to the next would show up in the later ones.
        foreach (int round in Enumerable.Range(0, 4))
        {
            _engine.Run(0.25f);
            Assert.Equal(1.5f, _target.LocalScale.X, 0.001);
            _engine.Run(0.5f);
            Assert.Equal(0.5f, _target.LocalScale.X, 0.001);
            _engine.Run(0.25f);
            Assert.Equal(1, _target.LocalScale.X, 0.001);
        }
        // Had the sequence gone on, 0.1 s into the next round the scale would be 1.2.
        pulse.Kill();
        _engine.Run(0.1f);
        Assert.Equal(1, _target.LocalScale.X, 0.001);
        Assert.False(pulse.IsActive, "The killed sequence is still active.");
    }

    [Theory]
    [InlineData(false, 3, 0.5f)]
    [InlineData(true, 1, 1)]
    public void APathIsTravelledAtAnEvenPaceThroughEveryPoint(bool curved, float halfwayX, float halfwayY)
    {
        // The straight path is 3 + 4 = 7 long, so at half time 3.5 units are done: the corner plus
        // 0.5 upwards. Equal time per leg would give the corner itself. The curved path is
        // symmetric, which puts its middle point at half time.
        Vector3[] points = curved ? [new(1, 1, 0), new(2, 0, 0)] : [new(3, 0, 0), new(3, 4, 0)];
        _target.FollowPath(points, 1, curved).Eased(Ease.Linear);

        _engine.Run(0.5f);
        Near.Equal(new Vector3(halfwayX, halfwayY, 0), _target.Position, within: 0.02f);
        _engine.Run(0.5f);
        Assert.Equal(points[^1], _target.Position);
    }

    [Fact]
    public void PunchesAndShakesComeBackToRest()
    {
        _target.PunchRotation(new Vector3(20, 0, 0), 0.5f);
        _target.ShakePosition(Vector3.One, 0.5f);
        // Two frames in, both effects must have moved the target; without this check, effects that
        // did nothing would pass too.
        _engine.Step(2);
        Assert.NotEqual(Vector3.Zero, _target.LocalEuler);
        Assert.NotEqual(Vector3.Zero, _target.LocalPosition);
        _engine.Run(1);
        Near.Equal(Vector3.Zero, _target.LocalEuler);
        Near.Equal(Vector3.Zero, _target.LocalPosition);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ATweenOfAKilledOrDestroyedTargetNeverCallsBack(bool destroy)
    {
        // One tween stands alone and the other sits inside a sequence, so the sequence must also
        // stop when the target of its step goes.
        _target.ScaleTo(2, 0.2f).OnComplete(() => Assert.Fail("completed"));
        Tween.Sequence().Append(_target.MoveTo(Vector3.One, 0.1f)).AppendCallback(() => Assert.Fail("went on"));
        _engine.Step();

        if (destroy)
            _target.Owner.DestroyNow();
        else
            _target.KillTweens();
        _engine.Run(1);
    }
}
