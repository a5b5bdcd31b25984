/*
 * Checks when the rating prompt may appear and what a rating leads to. IsAsked requests the prompt
 * and reports whether it opened, and the tests move the harness clock and relaunch to cross the
 * daily and per-run limits.
 */
namespace Bralvent.Tests;

public sealed class RatingTests
{
    /// <summary>
    /// This really opens the prompt when it is allowed, so a call that returns true also uses up
    /// the run and the day.
    /// </summary>
    private static bool IsAsked(GameHarness game)
    {
        InAppRateCtrl.Instance.ShowRateDialog();
        game.Run(0.5f);
        return game.Find<InAppEvaluateUIPanel>() is not null;
    }

    [Fact]
    public void ThePromptComesOnceARunAndOnceADay()
    {
        using var game = GameHarness.Launch(level: 2);
        game.Runtime.Preferences.SetString(PlayerPrefsKeys.InAppRateTime, "not a time");
        Assert.True(IsAsked(game), "A stored time that cannot be read kept the prompt away.");
        game.Tap("InAppEvaluateUIPanel/BasePanel/CancelBtn");

        game.Clock.Advance(TimeSpan.FromHours(23));
        Assert.False(IsAsked(game.Relaunch()), "The prompt came again within a day.");
        // Now 25 hours have passed since the prompt, so only the limit of one per run can hold it
        // back until the relaunch.
        game.Clock.Advance(TimeSpan.FromHours(2));
        Assert.False(IsAsked(game), "The prompt came twice in one run.");
        Assert.True(IsAsked(game.Relaunch()), "The prompt did not come on the first run of the next day.");
    }

    [Theory]
    [InlineData(2, 4, true)]
    [InlineData(4, 3, false)]
    public void AnyRatingEndsThePromptsButOnlyFiveStarsReachTheStore(int firstStar, int lastStar, bool reachesStore)
    {
        using var game = GameHarness.Launch(level: 2);
        Assert.True(IsAsked(game), "The prompt did not come on the first run.");

        game.Tap($"Star_{firstStar}");
        game.Tap($"Star_{lastStar}");
        // Stars count from 0 and the last tap wins: Star_4 then Star_3 leaves four lit, one too
        // few for the store.
        Assert.Equal(lastStar + 1, game.Find<InAppEvaluateUIPanel>()!.stars.Count(star => star.Owner.Child("Lit").ActiveSelf));
        game.Tap("EvaluateBtn");
        game.Run(0.5f);

        Assert.Equal(new { ReachesTheStore = reachesStore },
            new { ReachesTheStore = game.Logged.Any(line => line.Message.StartsWith("Store review launched")) });
        // Two days are well past the daily limit, so a refusal here can only come from the rating.
        game.Clock.Advance(TimeSpan.FromDays(2));
        Assert.False(IsAsked(game.Relaunch()), "The prompt came again after a rating.");
    }
}
