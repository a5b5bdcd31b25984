/*
 * Tests the online leaderboard from its wire format to its window, with a local RankServer in
 * place of the real service. Open loads the scene with that server installed; Start also sets host
 * and score, initialises the player and waits until the area board exists, so the tests that use
 * it begin with the first pulls behind them. Many tests then swap the server's Respond function to
 * make later requests fail or stay silent. The player's state lives in static members such as
 * UserInfoData and the manager instance, which the tests write directly.
 */
using System.Text.Json.Nodes;
using GlobalRank;
using Answer = Bralvent.Checks.LoopbackServer.Answer;

namespace Bralvent.Tests;

public sealed class ServerRankTests : IDisposable
{
    private readonly RankServer _server = new();

    private static GlobalRankManager Manager => GlobalRankManager.Instance;

    public void Dispose() => _server.Dispose();

    [Fact]
    public void RegisteringAndReportingSpeakTheServersWordsExactly()
    {
        using var game = Open();
        game.Tap("注册用户");
        game.RunUntil(() => Manager.areaPlayerRankData is not null);
        string id = Manager.SelfRankItem!.OpenId!;
        // A blank name and no picture count as no change: an error is logged and no report is
        // sent, so only the next call appears among the requests.
        GlobalRankManager.UpdateUserInfo("  ", null);
        GlobalRankManager.UpdateUserInfo("Ann", "3");
        // Read before another frame runs, so it equals the time stamped on the report, which is
        // sent in device UTC ticks.
        long changedAt = Time.DeviceUtcNow.Ticks;
        game.Run(0.1f);
        UserInfoData.Score = 9;
        Manager.PullSelfRankData();
        game.Run(0.2f);

        // The expected JSON is wrapped for reading only; ReplaceLineEndings joins it again, as the
        // comparison is made character by character.
        string Pull(string relation, int size) => "POST /api/server/rank/getData " + $$"""
            {"relationType":"{{relation}}","dataType":0,"rankType":"week","pageNum":1,"pageSize":{{size}},"zoneId":"default",
            "OpenId":"{{id}}","Country":"FR"}
            """.ReplaceLineEndings("");
        // Type 2 goes with the change of name and picture, type 1 with the new score found after
        // pulling the own entry.
        string Report(int value, long time, int type) => "POST /api/server/rank/report " + $$"""
            {"OpenId":"{{id}}","NickName":"Ann","UserImg":"3","Value":{{value}},"DataType":1,"Utime":{{time}},"ZoneId":"default",
            "RequestType":{{type}},"Country":"FR"}
            """.ReplaceLineEndings("");
        Assert.Equal(
            [
                $$"""POST /api/server/rank/register {"zoneId":"default","OpenId":"{{Guid.Parse(id):D}}"}""",
                Pull("country", 100), Pull("global", 100), Pull("country", 100),
                Report(1, changedAt, 2),
                Pull("global", 1), Report(9, (long)JsonNode.Parse(_server.Requests[^1].Body)!["Utime"]!, 1),
            ],
            _server.Requests.Select(request => $"{request.Line} {request.Body}"));
        Assert.Equal("FR", UserInfoData.CountryCode);
        Assert.StartsWith("没有任何改变", Assert.Single(game.Errors));
    }

    /// <summary>
    /// A stored country of "-1" counts as none and is replaced by the registered JP, while DE is
    /// kept. A refused or unreadable registration leaves no usable country, yet initialisation
    /// still ends.
    /// </summary>
    [Theory]
    [InlineData("""{"code":0,"data":{"CountryCode":"JP"}}""", "-1", "JP")]
    [InlineData("""{"code":0,"data":{"CountryCode":"JP"}}""", "DE", "DE")]
    [InlineData("""{"code":2,"data":{"CountryCode":"JP"}}""", null, "")]
    [InlineData("""{"code":0}""", "", "")]
    [InlineData("<html>", "-1", "")]
    [InlineData("", null, null)]
    public void InitialisationRegistersOnlyWithoutACountryAndEndsWhateverTheAnswer(string answer, string? before, string? after)
    {
        _server.Respond = request => request.Line.EndsWith("register") ? new Answer(answer) : _server.Usual(request);
        using var game = Open();
        Manager.InitRank(new SelfUserInfo { OpenId = "me", Country = before });
        // A second initialisation while the first is under way is ignored, so the id stays "me".
        Manager.InitRank(new SelfUserInfo { OpenId = "other" });
        game.RunUntil(() => GlobalRankManager.IsPullSelfData);
        Assert.Equal(new { OpenId = (string?)"me", Country = after }, new { Manager.SelfRankItem!.OpenId, Manager.SelfRankItem.Country });
    }

    /// <summary>
    /// A refusal such as code 2 or 3 says nothing about the player, so the score stays 5. Only a
    /// successful answer without a usable own entry means that the player is unknown and sets it to
    /// 0.
    /// </summary>
    [Theory]
    [InlineData("""{"code":2,"data":{"selfItem":{"item":{"OpenId":"me"}}}}""", 5)]
    [InlineData("""{"code":3}""", 5)]
    [InlineData("""{"code":0,"data":{"items":null}}""", 0)]
    [InlineData("""{"code":0,"data":{"items":[null],"selfItem":{"item":{"OpenId":""}}}}""", 0)]
    public void TheScoreIsResetOnlyWhenTheServerSaysItDoesNotKnowThePlayer(string answer, int score)
    {
        _server.Respond = _ => new Answer(answer);
        using var game = Start(score: 5);
        Assert.Equal(score, UserInfoData.Score);
    }

    /// <summary>
    /// The logged reason depends on the body as well as the status: JSON with an error code passes
    /// on the server's own code and message, while text that cannot be parsed or lacks its data
    /// gives -1.
    /// </summary>
    [Theory]
    [InlineData("404 page not found", 404, "-1 , 下载失败")]
    [InlineData("", 200, "-1 , 下载失败")]
    [InlineData("""{"code":1,"msg":"busy"}""", 200, "1 , busy")]
    [InlineData("""{"code":3,"msg":"shut","data":{}}""", 200, "3 , shut")]
    [InlineData("""{"code":0}""", 200, "-1 , 解析数据失败")]
    [InlineData("""{"code":0,"data":{"items":3}}""", 200, "-1 , 解析数据失败")]
    [InlineData("<html>Bad gateway", 502, "-1 , 解析数据失败")]
    public void AFailedLoadFallsBackToTheCacheRankedWithTheCurrentScore(string answer, int status, string logged)
    {
        // Start runs against the working server first, which fills the cache that the failed load
        // falls back on.
        using var game = Start(openId: "rival5");
        _server.Respond = _ => new Answer(answer, status);
        UserInfoData.Score = 895;

        Assert.True(Load(game), "The failed load did not fall back to the cache.");
        var board = Manager.globalPlayerRankData!;
        // The score of 895 moves the player's own row to second place. The row count stays the
        // same, so the cached entry is re-ranked rather than added again.
        Assert.Equal(new { Rows = RankServer.Rows, OwnRank = 2, Second = (string?)"rival5" },
            new { Rows = board.items.Count, OwnRank = board.selfItem!.Rank, Second = board.items[1].OpenId });
        Assert.Contains($"拉取数据失败 {logged}", game.Errors);

        Preferences.Current.SetString("globalRank", "{broken");
        Assert.False(Load(game), "A failed load with a damaged cache counted as done.");
    }

    /// <summary>
    /// With no server to reach, a local board is still written to the cache. A player with a score
    /// is its one row, numbered 1, while a score of 0 gives no row, a dash for the place and the
    /// no-data notice.
    /// </summary>
    [Theory]
    [InlineData(0, "")]
    [InlineData(5, "127.0.0.1:1")]
    public void WithNoServerAndNoCacheThePlayerIsAloneAndNumberedFromOne(int score, string host)
    {
        using var game = Start(score, host: host);
        Assert.Equal("本地数据", (string?)JsonNode.Parse(Preferences.Current.GetString("globalRank"))!["msg"]);
        GlobalRankManager.ShowRankPanel(game.Find<Canvas>()!);
        game.Run(1);
        // The panel stays shut when only this local board exists; LoadServerData is the call that
        // shows the list below.
        Assert.Null(game.Find<GlobalPlayerRankPanel>());

        Manager.LoadServerData(game.Find<Canvas>()!);
        game.Run(1);
        var list = game.Find<PlayerRankUI>()!;
        Assert.Equal(score > 0 ? ["1"] : [], list.itemPool.Pool.Select(row => row.numText.Text));
        Assert.Equal(new { OwnPlace = score > 0 ? "1" : "-", NoData = score == 0 },
            new { OwnPlace = list.selfUIItem.numText.Text, NoData = game.Shows("暂无数据") });
    }

    [Fact]
    public void TheWindowPagesAndShowsFlagsOnTheWorldTabOnly()
    {
        using var game = Start();
        game.Tap("展示排行榜");
        game.Run(1);
        var list = game.Find<PlayerRankUI>()!;
        Assert.Equal(new { Height = 1770f, OwnPlace = "42" },
            new { Height = list.content.Size.Y, OwnPlace = list.selfUIItem.numText.Text });
        // The top rows get the medal plates and the row after them the plain tile.
        Assert.Equal([.. RankArt.MedalPlates, Plates.Tile], list.itemPool.Pool.Take(4).Select(row => row.rankBgImg.Sprite));
        Assert.Equal("GB", list.itemPool.Pool[0].countryImg.Sprite!.Name);
        // Each scroll past the end adds up to ten rows, so the list goes from 10 to 20 to 25. The
        // third scroll finds no more and must not repeat any.
        foreach (int rows in (int[])[20, 25, 25])
        {
            game.WheelPastEnd(list);
            Assert.Equal(Enumerable.Range(1, rows).Select(place => $"{place}"), list.itemPool.Pool.Select(row => row.numText.Text));
        }

        game.Tap("areaToggle");
        game.Run(1);
        var area = game.Find<PlayerRankUI>()!.itemPool.Pool;
        Assert.Equal("300", area[0].scoreText.Text);
        Assert.DoesNotContain(area, row => row.countryImg.Enabled);
        game.Tap("globalToggle");
        game.Run(1);
        // Returning to the world tab starts over with the first page at the top, although 25 rows
        // had been loaded before.
        Assert.Equal(new { Rows = 10, Scrolled = 0f }, new { Rows = list.itemPool.count, Scrolled = list.content.AnchoredPosition.Y });
        game.Tap("CloseBtn");
        game.RunUntil(() => game.Find<GlobalPlayerRankPanel>() is null);
    }

    [Fact]
    public void ATabWhoseBoardNeverComesStopsWaitingAndShowsTheOwnRow()
    {
        using var game = Start(score: 4);
        game.Tap("展示排行榜");
        game.Run(1);
        _server.Respond = _ => null;
        // Dropping the board already loaded forces the tab to wait for a request that gets no
        // answer.
        Manager.areaPlayerRankData = null;
        game.Runtime.Options.WaitsForBackgroundWork = false;
        game.Tap("areaToggle");
        // The wait must end between 8.5 and 9.5 seconds: the loading sign is still there at the
        // first check and gone at the second.
        game.Run(8.5f);
        Assert.NotNull(game.Find("Loading"));
        game.Run(1);
        Assert.Null(game.Find("Loading"));
        Assert.Equal("4", game.TextAt("SelfItem/Score/ScoreText"));
    }

    /// <summary>
    /// The limit is 120 seconds, so an entry 100 seconds old is reused and one 130 seconds old is
    /// pulled again. The callback must run in both cases.
    /// </summary>
    [Theory]
    [InlineData(100, 0)]
    [InlineData(130, 1)]
    public void TheOwnEntryIsPulledAtMostEveryTwoMinutes(int secondsAgo, int pulls)
    {
        using var game = Start();
        UserInfoData.LastUTime = _server.Stamp - secondsAgo;
        // Start has already sent requests, so only the difference from this count belongs to the
        // check.
        int before = _server.Requests.Count;
        bool wentOn = false;
        Manager.CheckUserScoreData(() => wentOn = true);
        game.RunUntil(() => wentOn);
        Assert.Equal(pulls, _server.Requests.Count - before);
    }

    /// <summary>
    /// The first three stamps are one instant in seconds, milliseconds and ticks. The extreme
    /// values fit no date and make the board due at once instead of throwing.
    /// </summary>
    [Theory]
    [InlineData(1772452800, false)]
    [InlineData(1772452800_000, false)]
    [InlineData(639080496000000000, false)]
    [InlineData(long.MaxValue, true)]
    [InlineData(long.MinValue, true)]
    public void AStampInAnyUnitIsUnderstoodAndNoneThrows(long stamp, bool isDue)
    {
        _server.Stamp = stamp;
        using var game = Start();
        Assert.Equal(new { DueAtOnce = isDue }, new { DueAtOnce = Manager.IsNeedPullData(RankType.Global) });
        // The other boards count as fresh at first and become due again within eight seconds.
        game.Run(8);
        Assert.True(Manager.IsNeedPullData(RankType.Global), "The board is not due for a pull eight seconds on.");

        UserInfoData.LastUTime = 1;
        GlobalRankManager.CheckDateTime(stamp);
        game.Tap("展示排行榜");
        game.RunUntil(() => game.Find<GlobalPlayerRankPanel>() is not null);
    }

    /// <summary>
    /// Weeks begin on Monday: Sunday to Monday resets the score, Tuesday to Sunday does not, and
    /// neither does the same day twice. The fresh score is 1, not 0.
    /// </summary>
    [Theory]
    [InlineData("2026-03-03", "2026-03-08", 30)]
    [InlineData("2026-03-08", "2026-03-09", 1)]
    [InlineData("2026-03-09", "2026-03-09", 30)]
    [InlineData("2026-03-03", "2026-03-11", 1)]
    public void ANewWeekStartsTheScoreAfresh(DateTime last, DateTime now, int score)
    {
        using var game = Start(score: 30);
        GlobalRankManager.CheckDateTime(ServerDateTime.ConvertDateTimeToSeconds(last));
        GlobalRankManager.CheckDateTime(ServerDateTime.ConvertDateTimeToSeconds(now));
        Assert.Equal(score, UserInfoData.Score);
    }

    [Fact]
    public void ACodeFromTheServerNamesNothingButAFlag()
    {
        using var game = Open();
        // The factory returns a sprite for whatever name it is asked, so a null below has to come
        // from checking the code and not from a missing file.
        game.Runtime.Resources.RegisterFolder("Flags/.", _ => Sprite.Solid);
        var assets = AssetRankData.Instance;
        Assert.All((string?[])["../Art/Coin", "US/../GB", "/etc/hosts", "XX", "", null],
            code => Assert.Null(assets.GetAssetCountrySprite(code)));
        // An avatar name that is not known falls back to picture "0" rather than to null.
        Assert.Equal("0", assets.GetAssetAvatarSprite("../medals/rank_1")!.Name);
        Assert.All(Resources.Store.List("Flags"), code =>
            Assert.Equal(assets.GetAssetCountryCode(code)!.country_code, assets.GetAssetCountrySprite(code)!.Name));
    }

    [Fact]
    public void TheBulkRegistrationGoesOnPastARequestThatGetsNoAnswer()
    {
        _server.Respond = request => _server.Requests.Count == 2 ? new Answer("") : _server.Usual(request);
        using var game = Open();
        var bulk = Manager.StartRoutine(TestRankPanel.CreateNewUser(3));
        game.RunUntil(() => !bulk.IsRunning);
        // Bodies are compared for distinctness, so a repeat of the failed registration would not
        // pass for a third user.
        Assert.Equal(3, _server.Requests.DistinctBy(request => request.Body).Count());
    }

    /// <summary>
    /// Two loads start back to back. The second replaces the first, whose callback must never run,
    /// and the result is that of the second.
    /// </summary>
    private static bool Load(Harness game)
    {
        bool? loaded = null;
        Manager.LoadData(RankType.Global, _ => Assert.Fail("A load that was replaced called back."));
        Manager.LoadData(RankType.Global, result => loaded = result);
        game.RunUntil(() => loaded is not null);
        return loaded!.Value;
    }

    private GameHarness Open() => GameHarness.Open(RankScenes.ServerScene, prepare: _server.Install);

    /// <summary>
    /// Score and host must be in place before InitRank, which starts the requests that use them.
    /// Only a null host falls back to the test server, so a test can name one that does not answer.
    /// </summary>
    private GameHarness Start(int score = 0, string openId = "me", string? host = null)
    {
        var game = Open();
        game.Runtime.Settings.Override("rankHost", host ?? _server.Host);
        UserInfoData.Score = score;
        Manager.InitRank(new SelfUserInfo { OpenId = openId, Country = "FR" });
        game.RunUntil(() => Manager.areaPlayerRankData is not null);
        return game;
    }
}
