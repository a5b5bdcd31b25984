/*
 * Checks the rules around ads: when a rewarded ad pays, when the game clock stops, how failed
 * loads are retried, how often interstitials come, and where the banner lies. HouseAds acts as the
 * ad service, and its LoadFault and DisplayFault hooks let a test make a load or a display fail.
 * Prepare brings up one of three offers and returns the tap that asks for its ad. The tests then
 * read the reward off the board, the clock from GameTime, and the reports to each service from
 * SentEvent.
 */
namespace Bralvent.Tests;

public sealed class AdTests
{
    private const string Banner = "HouseBanner/Strip";

    private static HouseAds Ads => (HouseAds)OutsideServices.Current.Ads;

    [Theory]
    [InlineData("seat", "加盒子", "ad_prop_add_box")]
    [InlineData("booster", "获得加孔位道具", "ad_prop_add_hole")]
    [InlineData("revive", "复活", "ad_prop_revive")]
    public void AnAdPaysOnlyWhenWatchedToTheEndAndStopsTheClockMeanwhile(string offer, string placement, string milestone)
    {
        using var game = TestLevels.SixColors();
        // Adds boxes and temporary slots together, so that one number serves all three offers:
        // whichever is paid, the sum grows by one.
        int Room() => game.Boxes.Count + game.Slots._curTempSlotCount;
        var ask = Prepare(game, offer);
        int room = Room();

        ask();
        float clock = GameTime.timer;
        // Stops 0.2 seconds short of the reward, so that closing the ad now must pay nothing. The
        // clock must not have moved until then.
        game.Run(HouseAds.RewardSeconds - 0.2f);
        Assert.Equal(clock, GameTime.timer);
        game.WatchAd(toTheEnd: false);
        game.Run(1);
        Assert.Equal(room, Room());
        Assert.InRange(GameTime.timer - clock, 1, 1.5f);

        ask();
        game.WatchAd();
        game.Run(1);
        Assert.Equal(new { Room = room + 1, BoardStarted = true }, new { Room = Room(), BoardStarted = GameState.IsStart });
        // The first two names belong to the ad closed early and the other six to the one watched
        // to the end. The milestone of the placement therefore goes out only with the paid ad.
        Assert.Equal(
            ["on_click_play_ad", "play_ad_fail", "on_click_play_ad", "play_ad_success", "ad_once", "all_ad_count", "ad_video1", milestone],
            SentEvent.NamesTo(SentEvent.Attribution)
                .SkipWhile(name => name != "on_click_play_ad").Where(name => name != "ad_revenue").Take(8));
        // Both attempts send ad_success, even the one closed early, so this event does not tell
        // that a reward was paid. Values are JSON text, which is why the strings carry quotes.
        Assert.All([SentEvent.Analytics, SentEvent.AppEvents], service => Assert.Equal(
            [$"\"{placement}\"", $"\"{placement}\""],
            SentEvent.To(service).Where(sent => sent.Name == "ad_success").Select(sent => sent["positionTag"])));
    }

    [Fact]
    public void ALevelWonBehindASeatsAdStillLeadsToTheNext()
    {
        using var game = GameHarness.Launch(level: 3, prepare: TestLevels.Playing(TestLevels.Wall("red red red blue blue blue")));
        var askForSeat = Prepare(game, "seat");
        // All six pieces are tapped before the ad is asked for, so the win and the ad fall
        // together. The seat must not turn up on the cleared board, hence zero boxes.
        game.TapColors("red red red blue blue blue");
        askForSeat();
        game.WatchAd();

        Assert.Equal(new { Level = 4, Boxes = 0 }, new { game.PlayerData.Level, Boxes = game.Boxes.Count });
        game.RunUntil(() => game.Find<CollectDisplayUIPanel>() is not null || game.Find<GamePassUIPanel>() is not null);
    }

    [Fact]
    public void FailedLoadsAreRetriedEverMoreSlowlyAndARequestMeanwhileFailsAtOnce()
    {
        List<float> failures = [];
        using var game = GameHarness.Launch(level: 3, prepare: _ => Ads.LoadFault = format =>
        {
            // Eight rewarded loads fail and the next one succeeds; other formats load normally.
            if (format != AdFormat.Rewarded || failures.Count == 8)
                return null;
            failures.Add(Time.Now);
            return AdError.NoNetwork;
        });

        bool failed = false;
        Global.sdk.PlayAd(() => Assert.Fail("Paid without an ad"), () => failed = true);
        // Checked without a step in between: the failure callback has to run inside PlayAd, and
        // the clock must not be left stopped.
        Assert.Equal(new { Failed = true, ClockStopped = false }, new { Failed = failed, ClockStopped = GameTime.isTimeStop });
        Assert.Contains(WordIDs.TipsAdNotReallyID.Text(), game.Toasts());
        Assert.Contains("ad_loading", SentEvent.NamesTo(SentEvent.Analytics));

        game.RunUntil(() => game.Toasts().Contains(WordIDs.AdLoadFailNetworkErrorID.Text()));
        game.RunUntil(AdMediation.IsRewardedloadingcomplete, 300);
        // Eight failures make seven gaps, which double from 2 seconds and stay at 64. They add up
        // to 190 seconds, and one more wait of 64 still fits the limit of 300. The cast drops the
        // fraction that a frame adds.
        Assert.Equal([2, 4, 8, 16, 32, 64, 64], failures.Zip(failures.Skip(1), (earlier, later) => (int)(later - earlier)));
    }

    [Fact]
    public void AnAdThatCannotBeDisplayedIsReportedAndTheNextOneWorks()
    {
        using var game = TestLevels.SixColors();
        Ads.DisplayFault = _ => AdError.CannotDraw;
        Prepare(game, "booster")();
        game.Run(0.1f);

        Assert.False(GameTime.isTimeStop, "The clock stays stopped after an ad that could not be shown.");
        Assert.Equal("5", SentEvent.To(SentEvent.Analytics).Single(sent => sent.Name == "ad_fail")["errorcode"]);
        Ads.DisplayFault = null;
        // The offer's panel is still open after the failure, so its button can be tapped again at
        // once.
        game.WatchAd("PropUI/BasePanel/AdBtn");
        Assert.Equal(6, game.Slots._curTempSlotCount);
    }

    /// <summary>
    /// In the second row the rule asks for three occasions from level 5 on. The first three are
    /// counted although their levels are too low, so the fourth is answered yes at once; the count
    /// then starts afresh and the seventh is the next yes. A zero in either setting turns
    /// interstitials off.
    /// </summary>
    [Theory]
    [InlineData(1, 5, new[] { 4, 5, 5 }, new[] { false, true, true })]
    [InlineData(3, 5, new[] { 1, 2, 3, 5, 5, 5, 5 }, new[] { false, false, false, true, false, false, true })]
    [InlineData(0, 5, new[] { 9, 9 }, new[] { false, false })]
    [InlineData(1, 0, new[] { 9, 9 }, new[] { false, false })]
    public void TheInterstitialRuleCountsEveryOccasion(int occasions, int firstLevel, int[] levels, bool[] answers)
    {
        using var bare = Harness.Bare();
        var rule = AppEventsSdk.Inst;
        rule.Win_Game = occasions;
        rule.Win_Game_Start = firstLevel;

        Assert.Equal(answers, levels.Select(level =>
        {
            // The count goes up before the question, so the occasion at hand is included.
            rule.AddWinGameCount();
            return rule.IsCanShowInterstitial(level);
        }));
    }

    [Fact]
    public void InterstitialsAreOffUntilTheRemoteFileSetsThemAndThenKeepTheirDistance()
    {
        using var game = TestLevels.SixColors();
        var rule = AppEventsSdk.Inst;
        Assert.Equal(new { Win_Game = 0, Win_Game_Start = 0, Win_Time = 60 }, new { rule.Win_Game, rule.Win_Game_Start, rule.Win_Time });

        // The file is written while the game runs and takes effect without a relaunch. The 11
        // seconds are also longer than its win_time of 10.
        PlayerFolder.Current.WriteText("remote-config.json", """{ "win_game": 1, "win_game_start": 2, "win_time": 10 }""");
        game.Run(11);
        game.FillEverySlot();
        game.Tap("ReviveUI/BasePanel/CloseBtn");
        game.RunUntil(() => game.Find<HouseAdCard>() is not null);
        Assert.True(GameTime.isTimeStop, "The clock runs while the interstitial shows.");
        game.WatchAd();
        Assert.False(GameTime.isTimeStop, "The clock stays stopped after the interstitial.");

        game.Tap("GameFailUIPanel/BasePanel/RetryBtn");
        game.RunUntilBoardOpens();
        game.Tap("SettingBtn");
        game.Tap("BtnGroup/BackBtn");
        // An interstitial is ready, so its absence on this second occasion comes from the distance
        // in time and not from a missing load.
        Assert.True(AdMediation.IsInterstitialloadingcomplete(), "No interstitial is loaded for the next occasion.");
        Assert.Null(game.Find<HouseAdCard>());

        Ads.DisplayFault = _ => AdError.CannotDraw;
        // Waits out win_time, so that the occasion does ask for an ad. The display failure reaches
        // the game one step later, and the clock stands still until then.
        game.Run(10);
        Interstitials.Occasion(3);
        Assert.True(GameTime.isTimeStop, "The occasion did not stop the clock for its interstitial.");
        game.Step();
        Assert.False(GameTime.isTimeStop, "The clock stays stopped after an interstitial that could not be shown.");
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    [InlineData(540, 1170)]
    public void TheBannerComesWithTheResultPanelsAndCoversNoButton(int width, int height)
    {
        // A player on the first day, who is not asked for a rating after the win.
        using var game = TestLevels.SixColors(player: player => player.isFirstPlayer = true);
        // The sizes are an upright, a wide and a very tall stage, since the layout of the panels
        // decides whether the strip meets a button.
        game.Runtime.Stage.FitTo(width, height);
        Assert.Null(game.Find(Banner));
        game.FillEverySlot();
        AssertBannerCoversNoButton(game);
        game.Tap(Banner);
        Assert.Contains(game.Logged, line => line.Message == "Banner:发送事件");
        Assert.Equal("\"ban\"", SentEvent.To(SentEvent.AppEvents).Single(sent => sent.Name == "ad_impression")["type"]);

        game.Tap("ReviveUI/BasePanel/CloseBtn");
        game.Run(1);
        AssertBannerCoversNoButton(game);
        game.Tap("GameFailUIPanel/BasePanel/RetryBtn");
        game.RunUntilBoardOpens();
        game.Step();
        // The banner has to be gone once the board is open again.
        Assert.Null(game.Find(Banner));

        game.PlayerData.isEnterChallengePage = true;
        game.Ctrl.OnGameWin();
        game.TakeGoods();
        AssertBannerCoversNoButton(game);
        game.Knit();
        game.RunUntil(() => game.Find(AfterWin.NextButton) is { } next && Harness.IsReachable(next));
        AssertBannerCoversNoButton(game);
    }

    /// <summary>Brings an offer up, and returns the tap that asks for its ad.</summary>
    private static Action Prepare(GameHarness game, string offer)
    {
        game.Run(1);
        // The seat has no panel: its ad is asked for by tapping the temporary box in the scene.
        // The box is looked up at each call, so the returned action can be used again after a
        // failed ad.
        if (offer == "seat")
            return () => game.Tap(Harness.ScreenPointOf(game.Find<TempBox3D>()!.Owner));
        if (offer == "booster")
            game.Tap("AddGridBtn");
        else
            game.FillEverySlot();
        return () => game.Tap($"{(offer == "booster" ? "PropUI" : "ReviveUI")}/BasePanel/AdBtn");
    }

    private static void AssertBannerCoversNoButton(GameHarness game)
    {
        game.RunUntil(() => game.Find(Banner) is not null);
        var strip = game.Find(Banner)!;
        // The strip can itself be tapped, so it is left out of the comparison, as are buttons that
        // are not active.
        Assert.DoesNotContain(World.FindAll<Button>(), button => button.Owner != strip && button.Owner.ActiveInHierarchy
            && button.Rect.ScreenArea.Overlaps(strip.Rect.ScreenArea));
    }
}
