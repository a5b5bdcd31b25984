/*
 * Exercises the shared helpers on a bare engine without a game: update ticks, the object pool,
 * effects and the small sums of MathUtil. Time moves only when a test calls Step or Run, so delays
 * and counts can be checked exactly.
 */
using ModuleAssets = AssetsModule.AssetsManager;

namespace Bralvent.Tests;

public sealed class ModuleTests
{
    [Fact]
    public void ATickIsSubscribedOnceAndSecondsBeginWithTheFirstFrame()
    {
        using var bare = Harness.Bare();
        int frames = 0, seconds = 0;
        Action onFrame = () => frames++;
        GameUpdateManager.SubscribeFrameUpdate(onFrame, false);
        // The same delegate again, which must not add a second call per frame: counted twice, 150
        // steps would give about 300 and not 151.
        GameUpdateManager.SubscribeFrameUpdate(onFrame, true);
        GameUpdateManager.SubscribeSecondUpdate(() => seconds++, false);
        EventManager.Instance.Init().Forget();

        bare.Step(150);
        GameUpdateManager.UnSubscribeFrameUpdate(onFrame);
        bare.Step();
        Assert.Equal(new { Frames = 151, Seconds = 3 }, new { Frames = frames, Seconds = seconds });
    }

    [Fact]
    public void APooledCopyReturnsAfterItsDelayUnlessItWasTakenOutAnew()
    {
        using var bare = Harness.Bare();
        var assets = ModuleAssets.Instance;
        var template = new SceneObject("Spark");
        var first = assets.GetFromPool(template, 1.5f, true, 1);
        var second = assets.GetFromPool(template, 1.5f, true, 1);
        assets.Recycle(first);
        // Taken anew with a delay of 0, which sets no return. The 1.5 delay of its first outing
        // would end within the run below and must not put it away, while the second copy does go
        // back.
        Assert.Same(first, assets.GetFromPool(template, 0, true, 1));

        bare.Run(2);
        Assert.Equal(new { SecondName = "Spark1", FirstActive = true, SecondActive = false },
            new { SecondName = second.Name, FirstActive = first.ActiveSelf, SecondActive = second.ActiveSelf });
        // The template is no copy from the pool, so handing it in is reported as an error.
        assets.Recycle(template);
        Assert.StartsWith("AssetsManager.Recycle() ==> Spark ", Assert.Single(bare.Errors));
    }

    [Fact]
    public void CleaningAPoolLetsGoOfTheIdleCopiesAndKeepsTheOneThatIsOut()
    {
        using var bare = Harness.Bare();
        var assets = ModuleAssets.Instance;
        var template = new SceneObject("Spark");
        var taken = assets.GetFromPool(template, 0, true, 3);
        World.Find<ObjPoolManager>()!.CleanPool("Spark");
        bare.Step();

        var holder = taken.Transform.Parent!;
        // All three copies still hang under the holder, but only the one that was out keeps its
        // PoolObjBase.
        Assert.Equal([true, false, false], holder.Children.Select(copy => copy.Owner.Get<PoolObjBase>() is not null));
        // The next copy has to be a new one, not one of the three already there.
        Assert.DoesNotContain(assets.GetFromPool(template, 0, true, 3).Transform, holder.Children.Take(3));
    }

    [Fact]
    public void AnEffectStillShowsAfterItsPoolWentWithTheScene()
    {
        using var bare = Harness.Bare();
        bare.Runtime.Resources.Register("Effects/Spark", () => new SceneObject("Spark"));
        bare.Runtime.Scenes.Register("Empty", () => []);
        // Opening the scene in the second round takes the first round's pool with it, so the
        // effect has to manage without it. "Effects/None" is not registered and must add no copy.
        for (int scene = 0; scene < 2; scene++)
        {
            bare.Runtime.Scenes.Open("Empty");
            EffectManager.Instance.ShowEffect("Effects/Spark", Vector3.One, 1).Forget();
            EffectManager.Instance.ShowEffect("Effects/None", Vector3.One, 1).Forget();
            bare.Step(5);
            Assert.Equal(Vector3.One, Assert.Single(World.FindAll<PoolObjBase>()).Transform.Position);
        }
    }

    [Fact]
    public void TheSmallSumsHoldAtTheirEdges()
    {
        using var bare = Harness.Bare();
        // Neighbours in a sequence must differ, so a range of one value can give one number but
        // not two; with 3 and 4 the numbers can only alternate.
        Assert.Throws<ArgumentException>(() => MathUtil.GenerateRandomSequence(2, 7, 7));
        Assert.Equal([7], MathUtil.GenerateRandomSequence(1, 7, 7));
        Assert.Matches("^(343434|434343)$", string.Concat(MathUtil.GenerateRandomSequence(6, 3, 4)));
        // The upper bound is included, and at int.MaxValue adding one to it would overflow.
        Assert.Equal(2, MathUtil.GenerateRandomSequence(2, int.MaxValue - 1, int.MaxValue).Distinct().Count());
        // Past 10 the count starts again at 3: 11 gives 3 and 12 gives 4.
        Assert.Equal(4, MathUtil.CalLoopNum(12, 10, 3));
        Assert.Equal(7, MathUtil.CalLoopNum(7, 10, 3));
        // One turn of 360 is taken off or added: 540 gives 180, -190 gives 170 and -540 gives
        // -180, so both ends of the range are kept.
        Assert.Equal([180, 170, -180], ((float[])[540, -190, -540]).Select(MathUtil.NormalizeAngle));
        Assert.Equal(["b_c", "abc"], ((string[])["a_b_c", "abc"]).Select(MathUtil.RemoveFirstUnderscoreAndBefore));
        Assert.Equal("193", MathUtil.ReplaceDigit("123", 1, 9));
    }
}
