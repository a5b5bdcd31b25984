/*
 * Tests the services that other parts of the game call: flying coins, toasts, events, asset
 * loading, object pools and the challenge level table. The coin and toast tests launch a game and
 * step its time, because their results depend on what has happened by a given moment. The others
 * run on a bare harness and look at return values, call counts and logged messages.
 */
namespace Bralvent.Tests;

public sealed class ServicesTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void FlownInCoinsAreKeptAndCountedWhateverBecomesOfTheFlight(bool killTweens)
    {
        using var game = GameHarness.Launch(player: player => player.CoinNum = 10);
        var counter = game.Find("GlobalCoinSystem/CoinNum")!.Require<Label>();

        GlobalCoinSystem.AddCoinWithUIEffect(Vector3.Zero, 5, isAutoAddCoin: true, null);
        game.Run(0.5f);
        // Half a second in, the coins are still flying, so the counter shows the old 10 while the
        // flying object carries the 5.
        Assert.Equal(new { Counter = "10", Flying = "X5" },
            new { Counter = counter.Text, Flying = game.Find("tempCoin")!.GetInChildren<Label>()!.Text });
        // In this case the tweens are stopped in mid-flight, and the counter must still reach 15
        // and the flying object must still go.
        if (killTweens)
            Tween.KillAll();
        game.Run(0.6f);
        Assert.Equal(new { Counter = "15", StillFlying = false },
            new { Counter = counter.Text, StillFlying = game.Find("tempCoin") is not null });

        // The game is relaunched without a step in between, so 15 + 1 = 16 can come back only if
        // the sum is stored before the coin lands.
        GlobalCoinSystem.AddCoinWithUIEffect(Vector3.Zero, 1, isAutoAddCoin: true, null);
        Assert.Equal(16, game.Relaunch().PlayerData.CoinNum);
    }

    [Theory]
    [InlineData(0.3f)]
    [InlineData(0.05f)]
    [InlineData(0)]
    public void ANewToastPushesTheOlderOnesUpAndSpentOnesAreReused(float gap)
    {
        using var game = GameHarness.Launch();
        foreach (string text in (string[])["one", "two", "three"])
        {
            TipManager.ShowTip(text);
            // A gap of zero shows the toasts with no game time between them, and they must end up
            // as far apart as the slower ones.
            game.Run(gap);
        }
        game.Run(0.15f);
        float[] heights = [.. World.FindAll<TipPopUI>().Select(toast => toast.Rect.AnchoredPosition.Y)];
        // Each newer toast lifts the older ones by 200, so the first stands 400 above the third
        // and the second 200 above it.
        Assert.Equal([400, 200], [heights[0] - heights[2], heights[1] - heights[2]]);

        // By now the first three toasts have run out, so the fourth must be showing alone.
        game.Run(1.3f);
        TipManager.ShowTip("four");
        Assert.Equal(["four"], game.Toasts());
        Assert.Equal(3 + 1, World.FindAll<TipPopUI>(includeInactive: true).Count());
    }

    [Fact]
    public void AListenerRemovedDuringATriggerStillHearsThatOne()
    {
        using var engine = Harness.Bare();
        int calls = 0;
        void Count(object? _) => calls++;
        // Off takes away one registration at a time, and a trigger still calls the listeners it
        // started with. The first trigger therefore counts twice, the second once for the
        // registration that was left, and the third not at all: 2 + 1 = 3.
        LogicEvent.On("event", _ => LogicEvent.Off("event", Count));
        LogicEvent.On("event", Count);
        LogicEvent.On("event", Count);

        for (int i = 0; i < 3; i++)
            LogicEvent.Trigger("event", null);

        Assert.Equal(2 + 1, calls);
    }

    [Fact]
    public void TheLoaderSharesOneLoadAndGivesNothingForAMissingOrUnloadedPath()
    {
        using var engine = Harness.Bare();
        int builds = 0;
        // The name carries the number of the build, so a second build of the same level would show
        // up as "build 2".
        engine.Runtime.Resources.Register("Level/lv12", () => new SceneObject($"build {++builds}"));
        var loader = AssetsManager.Instance;

        // The first two paths reduce to the same level name and must share one load. Nothing is
        // registered for the other two.
        var gets = new[] { "a/b/lv12.json", "lv12", "missing", "dropped" }
            .Select(path => loader.GetAsset(LevelAssetLoader.GetLevelName(path))).ToList();
        Assert.False(loader.IsAssetReally("Level/lv12"), "The level counts as loaded before its load has run.");
        // This unloads a path whose load is still pending; its task must complete with null rather
        // than hang.
        loader.UnloadAssetByKey("Level/dropped");
        engine.RunUntil(() => gets.TrueForAll(get => get.IsCompleted));

        Assert.Equal(["build 1", "build 1", null, null], gets.Select(get => get.Result?.Name));
        // A load that found nothing still counts as done, so this answer does not mean that there
        // is an asset.
        Assert.True(loader.IsAssetReally("Level/missing"), "The load of a missing level never counts as done.");
    }

    [Fact]
    public void APoolHandsOutIdleCopiesAndTakesBackOnlyItsOwn()
    {
        using var engine = Harness.Bare();
        var pools = PoolManager.Instance;
        pools.CreatePool(new SceneObject("Box"), 1);
        var first = pools.GetObjectFromPool("Box", true)!;
        // Detached and switched on, the first copy is in use, so the next request has to yield
        // another one, Box1.
        first.Transform.SetParent(null);
        first.SetActive(true);
        // This copy has the same name but was not made by the pool. Recycle must not go by the
        // name: it switches the stranger off and leaves it without a parent.
        var foreign = new SceneObject("Box").Spawn();

        Assert.Equal("Box1", pools.GetObjectFromPool("Box", true)!.Name);
        pools.Recycle(first);
        pools.Recycle(foreign);

        Assert.Equal(new { FirstHeldBy = "BoxPool", ForeignHeld = false, ForeignActive = false },
            new
            {
                FirstHeldBy = first.Transform.Parent!.Owner.Name,
                ForeignHeld = foreign.Transform.Parent is not null,
                ForeignActive = foreign.ActiveSelf,
            });
    }

    [Theory]
    [InlineData("", 0, "null or empty")]
    [InlineData("{\"levels\": []}", 0, "No levels")]
    [InlineData("levels", 0, "Failed to parse")]
    [InlineData(
        "{\"levels\": [{\"levelId\": 1, \"levlPath\": \"Teddy\"}]}", 0,
        "Failed to parse JSON. content/Data/Json/ChallengeLevelData: $.levels[0].levlPath (line 1): ")]
    [InlineData("{\"levels\": [{\"levelId\": 1}, null, {\"levelId\": 1}]}", 3, "with 3 levels")]
    public void TheChallengeTableSaysWhatItFound(string json, int levels, string message)
    {
        using var engine = Harness.Bare();
        var table = new ChallengeLevelDataList().Init(json);
        // Valid indexes end at the count minus one, so asking for the count itself must give null,
        // also when the table is empty.
        Assert.Equal(new { Levels = levels, FoundPastTheEnd = false },
            new { Levels = table.totalLevels, FoundPastTheEnd = table.GetLevelData(levels) is not null });
        // Assert.Single demands exactly one logged message, so a second report of the same trouble
        // fails the test.
        Assert.Contains(message, Assert.Single(engine.Logged).Message);
    }
}
