/*
 * Plays the daily sign-in calendar through the launched game, and checks its day counting directly
 * on DailySignData with chosen dates. The game tests pass stored calendar text to Launch, go home
 * so that the panel opens, tap its buttons and compare PlayerData with the expected rewards. A
 * relaunch or a move of the game clock then shows what was saved and when the calendar may open
 * again.
 */
using DailySigned;

namespace Bralvent.Tests;

public sealed class SignInTests
{
    /// <summary>
    /// The columns are the stored index and the expected coins, boxes, slots and sweeps. Index 6
    /// expects two rewards from one claim, 10 coins and 3 slots.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1, 0, 0)]
    [InlineData(1, 3, 0, 0, 0)]
    [InlineData(2, 0, 0, 2, 0)]
    [InlineData(4, 0, 0, 0, 3)]
    [InlineData(6, 10, 0, 3, 0)]
    [InlineData(12, 7, 0, 0, 0)]
    public void AClaimIsSavedTogetherWithItsRewardHoweverSoonTheGameEnds(int daysBefore, int coins, int boxes, int slots, int sweeps)
    {
        using var game = Launch(Json.Write(new DailySignData { signedIndex = daysBefore }));
        game.GoHome();

        game.Tap("btn_Comfirm");
        // The relaunch comes straight after the tap, so a reward or a claim put off to a later
        // moment would be missing here.
        var player = game.Relaunch().PlayerData;

        Assert.Equal(new { Coins = coins, Boxes = boxes, Slots = slots, Sweeps = sweeps, CanClaimAgain = false },
            new
            {
                Coins = player.CoinNum,
                Boxes = player.PropNumAddBox,
                Slots = player.PropNumAddGrid,
                Sweeps = player.PropNumCleanAll,
                CanClaimAgain = Utils.dailySignData.isCanSingleSigned,
            });
        game.GoHome();
        Assert.Null(game.Find<UI_DailySignedPanel>());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ADayPaysAtMostTwiceAndAnAbandonedAdNothing(bool claimsPlainlyFirst)
    {
        using var game = Launch("");
        game.GoHome();
        if (claimsPlainlyFirst)
        {
            game.Tap("btn_Comfirm");
            game.Tap("DaySignedBtn");
        }

        // The abandoned ad must leave the count as it was: 1 box after a plain claim, otherwise 0.
        game.WatchAd("btn_Double", toTheEnd: false);
        Assert.Equal(claimsPlainlyFirst ? 1 : 0, game.PlayerData.PropNumAddBox);
        game.WatchAd("btn_Double");
        // Both routes hold two boxes by now, as 1 plain + 1 by ad or 2 by ad at once. The
        // remaining taps may neither pay again nor start another ad.
        game.Tap("DaySignedBtn");
        game.Tap("btn_Comfirm");
        game.Tap("btn_Double");

        Assert.Null(game.Find<HouseAdCard>());
        Assert.Equal(2, game.PlayerData.PropNumAddBox);
    }

    [Theory]
    [InlineData(true, 23, 0)]
    [InlineData(true, 24, 1)]
    [InlineData(true, 500, 1)]
    [InlineData(true, -48, 0)]
    [InlineData(false, 500, 0)]
    public void TheNextDayNeedsAClaimAndTwentyFourHours(bool isClaimed, int hoursLater, int day)
    {
        var calendar = new DailySignData();
        var start = new DateTime(2026, 3, 2, 23, 0, 0);
        calendar.CheckSigned(start);
        if (isClaimed)
            calendar.SetSingleSigned();

        // A clock set back by 48 hours gives no new day, and 500 hours still move the index by one
        // only. An unclaimed day stays at index 0 and can be claimed however late it is.
        calendar.CheckSigned(start.AddHours(hoursLater));

        Assert.Equal(new { Day = day, CanClaim = day == 1 || !isClaimed },
            new { Day = calendar.signedIndex, CanClaim = calendar.isCanSingleSigned });
    }

    [Fact]
    public void TheCalendarOpensByItselfOnceADay()
    {
        using var game = Launch("");
        game.GoHomePastTheCalendar();

        // The advances add up: 23 hours after the first visit the calendar stays shut, and one
        // more hour makes the full 24.
        foreach (var (hours, opens) in ((int, bool)[])[(23, false), (1, true)])
        {
            game.LeaveTheLobby();
            game.Clock.Advance(TimeSpan.FromHours(hours));
            game.GoHome();
            Assert.Equal(new { Hours = hours, CalendarOpens = opens },
                new { Hours = hours, CalendarOpens = game.Find<UI_DailySignedPanel>() is not null });
        }
    }

    [Fact]
    public void ACalendarThatCouldNotOpenByItselfOpensOnTheNextVisit()
    {
        using var game = Launch("");
        string template = UIAssetStr.PathOf(UIAssetStr.UI_DailySignedPanel);
        AssetsManager.Instance.UnloadAssetByKey(template);
        game.GoHome();
        game.Run(0.5f);
        Assert.Null(game.Find<UI_DailySignedPanel>());
        Assert.Contains(WordIDs.TIPS_AssetIsLoadingID.Text(), game.Toasts());

        AssetsManager.Instance.PreLoadAsset(template);
        // The failed opening must not count as the one for today, so with the template loaded
        // again a second visit on the same day shows the panel.
        game.RunUntil(() => AssetsManager.Instance.IsAssetReally(template));
        game.LeaveTheLobby();
        game.GoHome();
        Assert.NotNull(game.Find<UI_DailySignedPanel>());
    }

    [Theory]
    [InlineData("{\"signedIndex\":")]
    [InlineData("{\"signedIndex\":-3}")]
    [InlineData("{\"signedIndex\":3,\"lastUTime\":9000000000000000000}")]
    public void AnUnreadableCalendarStartsFromItsFirstDay(string stored)
    {
        using var game = Launch(stored);
        game.GoHome();
        game.Tap("btn_Comfirm");

        Assert.Equal(1, game.PlayerData.PropNumAddBox);
        // Assert.Single also demands that the damage is reported once and nothing else is logged
        // as an error.
        Assert.Contains("calendar", Assert.Single(game.Errors));
    }

    private static GameHarness Launch(string calendar) => GameHarness.Launch(level: 3, player: player =>
    {
        // Starting without coins makes the coin count equal to the reward.
        player.dailySignJson = calendar;
        player.CoinNum = 0;
    });
}
