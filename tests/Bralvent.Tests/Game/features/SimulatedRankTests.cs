using System.Diagnostics;
using DRAVY;
using PlayerRankUIPanel = GlobalRank.PlayerRankUIPanel;

namespace Bralvent.Tests;

public sealed class SimulatedRankTests
{
    private const string OwnPlace = "SelfItem/Rank/Num";

    // The boards aim at 50 ms; seeding a generator for every hour took more than 700. The bound lies between, with room
    // for a machine that is busy with other work, so that only the slow way can fail it.
    private const double RankingCeilingMs = 250;

    /// <summary>
    /// Reads and parses the saved text anew at each use, so after a relaunch it shows what was
    /// really stored and not a board still in memory.
    /// </summary>
    private static RankData StoredBoard => Json.Read<RankData>(Preferences.Current.GetString("GlobalRankData"));

    /// <summary>
    /// The rows take the seeds from -500 through zero to 499 and up to large values, and the last
    /// one covers zero hours, where the score must stay at its base of 17.
    /// </summary>
    [Theory]
    [InlineData(0, 39, 100, 60_000)]
    [InlineData(101, 6073, 80, 60_000)]
    [InlineData(-500, 17, 100, 1000)]
    [InlineData(161_803_000, 17, 100, 1000)]
    [InlineData(10, 17, 100, 0)]
    public void GrowthEqualsSeedingAGeneratorForEveryHour(int firstSeed, int baseScore, int lowest, int hours)
    {
        float sum = baseScore;
        for (int seed = firstSeed; seed < firstSeed + hours; seed++)
        {
            int draw = new Random(seed).Next(lowest, 120);
            // With a start of 0, a base of 100 and one hour, the growth is draw * 100 * 0.01,
            // which is the draw itself. A wrong draw therefore fails at its own seed and not only
            // in the total.
            Assert.Equal(draw, HourlyGrowth.Grow(0, 100, seed, 1, lowest));
            // The sum is kept in float and added hour by hour because float addition rounds. With
            // a base of 6073 and 60,000 hours it passes 2^24, where fractions are lost, so adding
            // in another order or scaling one total of draws could end on a different score.
            sum += draw * baseScore * 0.01f;
        }
        Assert.Equal((int)MathF.Round(sum), HourlyGrowth.Grow(baseScore, baseScore, firstSeed, hours, lowest));
    }

    [Fact]
    public void AFakeScoreIsTwiceItsBasePlusEveryWholeHoursDraw()
    {
        using var game = Harness.Bare();
        List<ItemRankData> rows = [new() { data = new() { baseScore = 100 } }, new() { data = new() { openId = "me", score = 3 } }];
        // The 6.9 hours count as six whole ones, so six draws join twice the base: 200 + 668 =
        // 868. The row whose openId is "me" keeps its real score of 3.
        new RankScoreCtrl(Time.DeviceNow.AddHours(-6.9), rows, "me").RefushData();
        Assert.Equal([200 + 119 + 109 + 119 + 110 + 100 + 111, 3], rows.Select(row => row.data.score));
    }

    [Fact]
    public void TheLobbyOpensABoardThatIsRankedSavedAndPagedToThirtyRows()
    {
        // A score of 3 puts the player below the simulated rows, at rank 101.
        using var game = GameHarness.Launch(level: 4, player: player => player.Score = 3);
        game.Ctrl.BackToHome();
        game.RunUntil(() => game.Find<LobbyUI>() is not null);
        game.Find<LobbyUI>()!.Owner.SelfAndDescendants().Single(node => node.Name == "RankBtn").Require<Button>().OnPointerClick(default);
        game.Run(0.5f);

        var stored = StoredBoard;
        Assert.Equal(Enumerable.Range(1, 101), stored.items.Select(row => row.Rank));
        // OrderByDescending is stable, so rows with equal scores keep their places and this fails
        // only where a lower score stands before a higher one.
        Assert.Equal(stored.items.OrderByDescending(row => row.data.score), stored.items);
        // The true rank is saved even though the panel shows text in place of a number for a
        // player so far down.
        Assert.Equal(new { StoredRank = 101, StoredScore = 3, Shown = "未上榜" },
            new { StoredRank = stored.selfData.Rank, StoredScore = stored.selfData.data.score, Shown = game.TextAt(OwnPlace) });
        Assert.Equal(stored.items[0].data.nickName, game.TextAt("Top1/PlayerName/NameText"));

        var list = game.Find<PlayerRankUIPanel>()!;
        // The first wheel past the end brings the list to 20 rows and the second to 30. The third
        // must add nothing.
        foreach (int rows in (int[])[20, 30, 30])
        {
            game.WheelPastEnd(list);
            Assert.Equal(rows, list.playerRankUIItems.Count);
        }
    }

    [Fact]
    public void TheProvinceIsAskedForOnceAndItsBoardHoldsEachPlayerOnce()
    {
        using var game = Open();
        game.Tap("ProvinceBtn");
        // Confirming with no toggle tapped and then closing the selector leaves no province
        // chosen, so the next tap on ProvinceBtn has to bring the selector back.
        game.Tap("SelectBtn");
        game.Tap("SelectProvinceUIPanel/BasePanel/CloseBtn");
        game.Tap("ProvinceBtn");
        game.Run(0.5f);
        var toggles = game.Find<SelectProvinceUIPanel>()!.toggles;
        // The second tap on 12 must not switch it off again. Single below also requires that
        // choosing 12 has switched 3 off.
        foreach (int index in (int[])[3, 12, 12])
            game.Tap(Harness.ScreenPointOf(toggles[index].Owner));
        Assert.Equal(new { Provinces = 34, Chosen = "湖北" },
            new { Provinces = toggles.Count, Chosen = toggles.Single(toggle => toggle.IsOn).Owner.GetInChildren<Label>()!.Text });
        game.Tap("SelectBtn");

        var panel = game.Find<RankUIPanel>()!;
        string[] locals = [.. panel.provinceRankData.items.Select(row => row.data.openId)];
        Assert.InRange(locals.Length, 30, 75);
        game.Tap("GlobalBtn");
        // After 31 seconds on the other board the province board must come back with the same
        // players in the same order, without adding any a second time. The player stays last on
        // it, so the own rank equals the row count.
        game.Run(31);
        game.Tap("ProvinceBtn");
        Assert.Equal(locals, panel.provinceRankData.items.Select(row => row.data.openId));
        Assert.Equal(locals.Length, panel.provinceRankData.selfData.Rank);
        Assert.Equal(Enumerable.Range(1, 101), panel.globalRankData.items.Select(row => row.Rank));

        // The saved rows of province 12 must match the count on the panel, which shows that the
        // local players are part of the one stored board.
        Assert.Equal(new { Province = 12, StoredLocals = locals.Length },
            new
            {
                Province = game.Relaunch().PlayerData.ProvinceValue,
                StoredLocals = StoredBoard.items.Count(row => row.data.province == 12),
            });
    }

    [Fact]
    public void EveryButtonOfTheRigWorksMoreThanOnce()
    {
        using var game = GameHarness.Open(RankScenes.SimulatedScene);
        // The second pass uses the same buttons after the panel was closed. The score shown goes
        // from 10 to 20, so a tap must add 10 exactly once.
        foreach (string score in (string[])["10", "20"])
        {
            game.TapButtonLabelled("选择省份");
            game.Run(0.5f);
            game.Tap(Harness.ScreenPointOf(game.Find<SelectProvinceUIPanel>()!.toggles[1].Owner));
            game.Tap("SelectBtn");
            game.TapButtonLabelled("增加分数");
            game.TapButtonLabelled("Init");
            game.Run(0.5f);
            Assert.Equal(score, game.TextAt("SelfItem/Score/ScoreBg/NumText"));
            game.Tap("CloseBtn");
        }
        // The rig reports the chosen province through the error log, so these two lines are the
        // expected result and anything more is a failure.
        Assert.Equal(["选择的省份：山西", "选择的省份：山西"], game.Errors);
        var stored = game.Relaunch().PlayerData;
        // The score reaches the saved player, but the province chosen in the rig does not: it
        // stays at -1.
        Assert.Equal(new { Score = 20, Province = -1 }, new { stored.Score, Province = stored.ProvinceValue });
    }

    [Fact]
    public void BothBoardsAreRankedWithinAFrame()
    {
        // The first opening pays for loading code. Saves go on beside the frames, so the steps need not wait for them.
        using var game = Open();
        game.Tap("CloseBtn");
        game.Run(1);
        game.Runtime.Options.WaitsForBackgroundWork = false;
        var slowest = TimeSpan.Zero;
        // Keeps the longest step from here on, so that one slow frame cannot hide behind many
        // quick ones.
        game.Stepped += () => slowest = game.StepTime > slowest ? game.StepTime : slowest;
        game.TapButtonLabelled("Init");
        game.Run(0.5f);
        Assert.NotNull(game.Find<RankUIPanel>());

        var clock = Stopwatch.StartNew();
        // Called outside the stepped frames, so it needs its own stopwatch. The slowest step above
        // does not include it.
        RankManager.Instance.FakeData();
        Assert.All((TimeSpan[])[slowest, clock.Elapsed], took => Assert.InRange(took.TotalMilliseconds, 0, RankingCeilingMs));
    }

    /// <summary>
    /// Text that cannot be parsed and a list holding only null both give way to a full board of
    /// 101. In the last row the one usable entry is kept despite its null avatar and a timestamp of
    /// long.MaxValue, so with the player there are 2 rows and third place reads as unknown.
    /// </summary>
    [Theory]
    [InlineData("{broken", 101)]
    [InlineData("""{"items":[null]}""", 101)]
    [InlineData("""{"items":[{"data":{"baseScore":10,"avatar":null}}],"timestamp":9223372036854775807}""", 2)]
    public void ADamagedStoredBoardStillOpensWithThePlayerInIt(string stored, int rows)
    {
        using var game = Open(run => run.Preferences.SetString("GlobalRankData", stored));
        Assert.Equal(new { OwnRank = rows, ThirdUnknown = rows < 3 },
            new
            {
                OwnRank = game.Find<RankUIPanel>()!.globalRankData.selfData.Rank,
                ThirdUnknown = game.TextAt("Top3/PlayerName/NameText") == "未知",
            });
    }

    /// <summary>
    /// The player ranks just behind the rivals. With 30 ahead the rank is 31 and still shown, but
    /// with 31 ahead it is 32 and the text takes its place.
    /// </summary>
    [Theory]
    [InlineData(30, "31")]
    [InlineData(31, "未上榜")]
    public void TheOwnPlaceShowsUpToOneRowPastTheList(int ahead, string shown)
    {
        var rivals = Enumerable.Range(0, ahead).Select(i => new PlayerRankData { baseScore = 10, index = i });
        using var game = Open(run =>
            run.Resources.Register(RankDataAsset.Path, () => new RankDataAsset { rankData = { playerRankDatas = [.. rivals] } }));
        Assert.Equal(shown, game.TextAt(OwnPlace));
    }

    /// <summary>
    /// The place is an index into the province list and not an id: province 23 stands at index 33,
    /// the last of 34. Id 35 is not accepted, so it ends like unreadable text, at index 0 with
    /// province -1. The stored text must stay untouched in all the rows.
    /// </summary>
    [Theory]
    [InlineData("""{"gameName":"wx_dravy","openId":"","province":23,"nickName":"","score":0,"skinId":0}""", 33, 23)]
    [InlineData("""{"province":35}""", 0, -1)]
    [InlineData("{broken", 0, -1)]
    [InlineData("", 0, -1)]
    public void TheProvinceBoardPlacesAStoredProvinceAndIgnoresAnyOther(string stored, int place, int province)
    {
        using var game = GameHarness.Open(RankScenes.FeedbackScene,
            prepare: run => run.Preferences.SetString("ReportRankDataInfo", stored));
        var board = RankManager.Instance;
        game.Step();
        Assert.Equal(new { Provinces = 34, FirstId = 10, Place = place, Province = province, Stored = stored },
            new
            {
                Provinces = board.list.Count,
                FirstId = board.list[0].id,
                Place = board.index,
                Province = board.reportRankData.province,
                Stored = Preferences.Current.GetString("ReportRankDataInfo"),
            });
    }

    [Fact]
    public void APoolReusesItsOldestItemAndIgnoresStrangers()
    {
        using var game = Harness.Bare();
        var root = Ui.Group("Root").Spawn().Transform;
        var pool = new ItemPool<Mask>(Ui.Group("Item").Add<Mask>(), 1, root);
        var (first, second) = (pool.GetNewItem(), pool.GetNewItem());
        // Recycling the same item twice must put it back once. Otherwise the two requests below
        // could both receive it, and two users would share one item.
        pool.RecycleUIItem(second);
        pool.RecycleUIItem(second);
        pool.RecycleAll();
        // The second item went back before the first, so it has to come out first.
        Assert.Equal([second, first], [pool.GetNewItem(), pool.GetNewItem()]);

        // At the cleaning one item lies in the pool and the other is in use. Both must go, and the
        // pool must then make a new item instead of handing out a destroyed one.
        pool.RecycleUIItem(first);
        pool.CleanAll();
        game.Step();
        Assert.Equal(0, root.ChildCount);
        Assert.False(pool.GetNewItem().IsDestroyed, "The cleaned pool handed out an item that it had destroyed.");
    }

    [Fact]
    public void TheStandInServerKeepsWhatItsFilterLetsThrough()
    {
        using var game = Harness.Bare();
        var server = new Doubling();
        // The filter below copies its argument, which would throw on null, so a null push must be
        // dealt with before it.
        server.Push(null);
        Assert.Null(server.Pull());
        server.Push(new PlayerRankData { score = 4 });
        // A score of 4 comes back as 8, so the filter has run once over the push and the pull
        // together. Twice would give 16.
        Assert.Equal(8, server.Pull()!.score);
        server.CleanServerData();
        Assert.Null(server.Pull());
    }

    private static GameHarness Open(Action<Runtime>? prepare = null)
    {
        var game = GameHarness.Open(RankScenes.SimulatedScene, prepare: prepare);
        game.TapButtonLabelled("Init");
        game.Run(0.5f);
        return game;
    }

    private sealed class Doubling : SimulateServerData<PlayerRankData>
    {
        /// <summary>
        /// Returns a changed copy and leaves the ref argument as it was, so the doubled score can
        /// reach the server only through the return value.
        /// </summary>
        protected override PlayerRankData PushFilterData(ref PlayerRankData data) => data with { score = 2 * data.score };
    }
}
