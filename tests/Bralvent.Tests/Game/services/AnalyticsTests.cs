/*
 * Checks which events reach the analytics, attribution and app-events services, in what order and
 * with which properties, and how the game copes with damaged files and exceptions. Some tests play
 * whole levels through a launched game, others call the sdk singletons on a bare harness; both
 * read the result back per service through SentEvent. Relaunch closes the game and opens it again
 * on the same folder, and whileClosed runs in between, which is where files are tampered with.
 * Property values are JSON text, so numbers come bare and strings in quotes.
 */
using System.Text.Json;

namespace Bralvent.Tests;

public sealed class AnalyticsTests
{
    [Fact]
    public void OnlyTheFirstLaunchRegistersAndNoKeyReachesTheLog()
    {
        using var game = GameHarness.Launch();
        game.Run(1);
        // Attribution tokens are looked for whatever their length, other settings only from twelve
        // characters on, as a short value could stand in a log line by chance.
        var secrets = Settings.Current.Values.Where(setting => setting.Key.StartsWith("attributionEvent.") || setting.Value.Length >= 12);
        Assert.DoesNotContain(game.Logged, line => secrets.Any(secret => line.Message.Contains(secret.Value)));
        game.Relaunch().Run(1);

        string[] play = ["login", "load_success", "guide_start", "level_start"];
        // app_end comes from closing the first run. The second run repeats the same play events
        // but neither app_install nor register.
        Assert.Equal(["app_install", "app_start", "register", .. play, "app_end", "app_start", .. play],
            SentEvent.NamesTo(SentEvent.Analytics));
        Assert.Equal(["true", "false"], Values("load_success", "is_first"));
        Assert.Equal(["register", "login", "guide_start", "level_start", "login", "guide_start", "level_start"],
            SentEvent.NamesTo(SentEvent.AppEvents));
        Assert.Single(SentEvent.To(SentEvent.Attribution),
            sent => sent.Name == "user_login_day1" && sent["stats_distinct_id"] is not null);
    }

    [Fact]
    public void ALevelLostAndThenWonIsToldStrandByStrand()
    {
        using var game = TestLevels.SixColors();
        game.TapColors("red green green pink pink cyan");
        Assert.Equal(["1", "3", "3", "3", "3", "2"], Values("wool_click", "result"));
        game.Tap("ReviveUI/BasePanel/CloseBtn");
        game.Tap("GameFailUIPanel/BasePanel/RetryBtn");
        game.RunUntilBoardOpens();
        game.Win();
        game.Ctrl.StartNewGame();
        game.RunUntilBoardOpens();

        // Six strands were tapped and 12 remain, which accounts for a board of 18.
        var lost = SentEvent.To(SentEvent.Analytics).Single(sent => sent.Name == "level_lose");
        Assert.Equal(["level=3", "count=6", "count_remain=12", "revive=false", "user_level_count=2"],
            Properties(lost, "level", "count", "count_remain", "revive", "user_level_count"));
        // The retry after the loss counts as attempt 2, and the win sets the count back, so the
        // next level starts at 1.
        Assert.Equal(["1", "2", "1"], Values("level_start", "level_count"));
        Assert.Equal("\"2\"", SentEvent.To(SentEvent.AppEvents).Single(sent => sent.Name == "level_end")["level_count"]);
        Assert.Equal(["level_start", "level_fail", "level_start", "level_pass", "pass_level3", "level_start"],
            SentEvent.NamesTo(SentEvent.Attribution).Where(name => name.Contains("level")));
    }

    [Fact]
    public void AChallengeHasEventsOfItsOwnAndLeavesTheAttemptsCounting()
    {
        using var game = TestLevels.SixColors();
        GameModeCtrl.InitGameMode(GameMode.ChallengeMode);
        game.Ctrl.SetLevel(1);
        game.RunUntilBoardOpens();
        AdPlacement.ChallengeRevive.ReportClick();
        game.Ctrl.OnGameWin();

        Assert.Equal(["2"], Values("hardlevel_end", "level_count"));
        // Entering the challenge raised the count to 2, and winning it does not start the count
        // afresh as a normal win does.
        Assert.Equal(2, EventAnalyticsSdk.Inst.enterLevelCount);
        var click = SentEvent.To(SentEvent.Analytics).Single(sent => sent.Name == "ad_click");
        Assert.Equal(["positionTag=\"挑战复活\"", "leveltype=1"], Properties(click, "positionTag", "leveltype"));
        Assert.Equal("\"0\"", SentEvent.To(SentEvent.AppEvents).Single(sent => sent.Name == "ad_click")["level"]);
    }

    [Fact]
    public void EveryMilestoneHasATokenAndIsSentWhenItIsReached()
    {
        using var bare = Harness.Bare();
        var sdk = AttributionSdk.Inst;
        // Login and the first revenue arrive before Initialized, and the login event is still
        // sent. The revenue of 0.04 reaches no threshold; with 0.2 more the total is 0.24, which
        // passes four at once, and each is sent in rising order.
        sdk.Login();
        sdk.OnAdRevenue(0.04);
        sdk.Initialized();
        bare.Step();
        sdk.OnAdRevenue(0.2);
        Assert.Equal(["user_login_day1", "ad_cost_0_05_24h", "ad_cost_0_1_24h", "ad_cost_0_15_24h", "ad_cost_0_2_24h"],
            SentEvent.NamesTo(SentEvent.Attribution));

        sdk.OnAdRevenue(0.7);
        // The logins fall 1, 1, 2, 6 and 7 days after the first. They give day2, nothing for the
        // repeat on the same day, day3, day7, and nothing for the eighth day.
        foreach (int days in (int[])[1, 0, 1, 4, 1])
        {
            bare.Clock.Advance(TimeSpan.FromDays(days));
            sdk.Login();
        }
        sdk.OnAdRevenue(5);
        for (int i = 0; i < 25; i++)
        {
            sdk.LevelPass(i + 1);
            sdk.OnPlayAd((AttributionSdk.PositionTag)(i % 5));
            sdk.OnAdComplete();
        }

        var sent = SentEvent.NamesTo(SentEvent.Attribution);
        Assert.DoesNotContain(bare.Logged, line => line.Level != LogLevel.Info);
        Assert.Equal(["user_login_day1", "user_login_day2", "user_login_day3", "user_login_day7"],
            sent.Where(name => name.StartsWith("user")));
        // The total had reached 0.94 before the days went by. The 5 added a week later brings no
        // further cost milestone.
        Assert.Equal("ad_cost_0_9_24h", sent.Last(name => name.StartsWith("ad_cost")));
        // All 25 rounds pass a level and complete an ad, but the totals of 12, 7 and 12 show that
        // these kinds are sent for some counts only.
        Assert.Equal([12, 7, 12, 20],
            ((string[])["pass_level", "ad_video", "get_ad_reward", "ad_prop"]).Select(kind => sent.Count(name => name.StartsWith(kind))));
    }

    [Fact]
    public void AnAdAskedForWithoutAPlacementCountsUnderNone()
    {
        using var bare = Harness.Bare();
        var sdk = AttributionSdk.Inst;
        sdk.Initialized();
        sdk.OnPlayAd(AttributionSdk.PositionTag.revive);
        sdk.OnAdComplete();

        // The challenge level-select button tells the attribution service nothing of its tap.
        sdk.OnAdComplete();
        sdk.OnPlayAd(AttributionSdk.PositionTag.add_box);
        // A failed ad drops its placement too, which is why add_box appears nowhere in the
        // expected names.
        sdk.OnAdPlayFail();
        sdk.OnAdComplete();

        Assert.Equal(["ad_prop_revive", "get_ad_reward_revive1"],
            SentEvent.NamesTo(SentEvent.Attribution).Where(name => name.Contains("_prop_") || name.StartsWith("get_ad_reward")));
    }

    [Fact]
    public void WithoutItsPlatformNoAppEventIsSentAndTheRuleKeepsItsOwnValues()
    {
        using var game = GameHarness.Launch(prepare: _ => OutsideServices.Current.AppEvents = new MissingPlatform());

        Assert.Contains("Missing", Assert.Single(game.Errors));
        var rule = AppEventsSdk.Inst;
        // These are the values the rule holds without the platform; with the platform present and
        // no remote file, both are 0.
        Assert.Equal(new { Win_Game = 1, Win_Game_Start = 5 }, new { rule.Win_Game, rule.Win_Game_Start });
    }

    /// <summary>
    /// The cases are JSON that breaks off, a value of the wrong type after a good one, an array
    /// where settings belong, and, for null, a directory in place of the event file.
    /// </summary>
    [Theory]
    [InlineData("remote-config.json", "{ \"win_game\": ")]
    [InlineData("remote-config.json", "{ \"win_game\": 2, \"win_game_start\": \"soon\" }")]
    [InlineData("settings.json", "[1]")]
    [InlineData(EventFile.Name, null)]
    public void ABadFileIsLoggedOnceAndTheGameGoesOn(string name, string? text)
    {
        using var game = TestLevels.SixColors();
        string path = Path.Combine(game.Folder, name);
        game.Relaunch(whileClosed: () =>
        {
            // The old file has to go first, because a directory cannot be created under a name
            // that a file holds.
            File.Delete(path);
            if (text is null)
                Directory.CreateDirectory(path);
            else
                File.WriteAllText(path, text);
        });
        // Two rounds of play and flushing give a fault that is reported at every use the chance to
        // show up as a second line.
        foreach (string color in (string[])["red", "blue"])
        {
            game.TapColors(color);
            game.Run(2);
            OutsideServices.Current.Events.Flush();
        }

        // The settings are read before the harness can listen, so the log's file has to tell.
        game.Restart();
        Assert.Single(File.ReadLines(Path.Combine(game.Folder, "game.log")), line => line.Contains(" Error "));
    }

    [Fact]
    public void AnEventCutShortByAKillKeepsItsLineAndTheNextRunStartsANewOne()
    {
        using var game = GameHarness.Launch();
        string path = Path.Combine(game.Folder, EventFile.Name);
        string[] before = [];
        string cut = "";
        game.Relaunch(whileClosed: () =>
        {
            before = File.ReadAllLines(path);
            cut = before[^1][..(before[^1].Length / 2)];
            // Joining leaves no line break after the half line, just as a write that was
            // interrupted would.
            File.WriteAllText(path, string.Join('\n', before[..^1].Append(cut)));
        });
        OutsideServices.Current.Events.Flush();

        string[] after = File.ReadAllLines(path);
        // The half line has to be unchanged: had the new run simply appended, its first event
        // would be stuck to the end of it. New events are therefore counted from the index
        // before.Length.
        Assert.Equal(cut, after[before.Length - 1]);
        Assert.Equal(before[..^1], after[..(before.Length - 1)]);
        var added = after[before.Length..].Select(line => Json.Read<JsonElement>(line).GetProperty("event").GetString());
        Assert.Equal(["app_start", "login"], added.Take(2));
    }

    /// <summary>Only an exception that ends the process is fatal; one that ended a callback leaves the game playing.</summary>
    [Fact]
    public void AnExceptionIsFiledOnceAsACrashOfItsGravity()
    {
        using var game = GameHarness.Launch();
        // Guard catches the exception, and the same one thrown twice is filed once. With the fatal
        // one that makes two app_crash events. The harness throws at the next step because of the
        // logged errors, which the test has to expect.
        for (int i = 0; i < 2; i++)
            Log.Guard(() => throw new InvalidOperationException("dropped a stitch"));
        Assert.Throws<HarnessException>(() => game.Step());
        OutsideServices.Current.Crashes.FileFatal(new InvalidOperationException("cut the yarn"));
        Assert.Equal(2, Values("app_crash", "#account_id").Count());

        game.Restart();
        var lines = File.ReadLines(Path.Combine(game.Folder, "crashes.log")).ToList();
        Assert.Single(lines, line => line.Contains(" non-fatal ") && line.Contains("a stitch"));
        Assert.Single(lines, line => line.Contains(" fatal ") && line.Contains("the yarn"));
    }

    /// <summary>
    /// The query is lazy: it reads the sent events when it is enumerated, not when Values is
    /// called.
    /// </summary>
    private static IEnumerable<string?> Values(string name, string property) =>
        SentEvent.To(SentEvent.Analytics).Where(sent => sent.Name == name).Select(sent => sent[property]);

    /// <summary>Some properties of an event, each as "key=value", so that a failed comparison names the one that differs.</summary>
    private static IEnumerable<string> Properties(SentEvent sent, params string[] keys) => keys.Select(key => $"{key}={sent[key]}");

    /// <summary>
    /// Reports its platform as missing and fails the test if an event is sent to it all the same.
    /// </summary>
    private sealed class MissingPlatform : IAppEventsService
    {
        public PlatformStatus CheckDependencies() => PlatformStatus.Missing;

        public void LogEvent(string eventName, EventProperties parameters) => Assert.Fail($"{eventName} was sent.");
    }
}
