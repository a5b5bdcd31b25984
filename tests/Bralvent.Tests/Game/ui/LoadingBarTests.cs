/*
 * Checks the timing of the loading bar on its own, without a game: how its percentage grows while
 * it runs, and how long it stays once stopped. StartedBar builds a running bar in a bare harness,
 * and Shown reads back the percentage on its label.
 */
namespace Bralvent.Tests;

public sealed class LoadingBarTests
{
    private static LoadingBarUI StartedBar()
    {
        var bar = LoadingBarUI.Build().Spawn().Require<LoadingBarUI>();
        bar.startLoading(false);
        return bar;
    }

    private static float Shown(LoadingBarUI bar) =>
        float.Parse(bar.Owner.Child<Label>("Bar/ProgressText").Text.TrimEnd('%'), System.Globalization.CultureInfo.InvariantCulture);

    [Fact]
    public void TheBarRunsFastThenEverSlowerAndStopsShortOfTheEnd()
    {
        using var harness = Harness.Bare();
        var bar = StartedBar();

        // The seconds add up, so the readings fall at 1, 2, 5, 10 and 15 seconds. The last two are
        // equal because the bar waits at 99.9 until it is stopped.
        foreach (var (seconds, percent) in (ReadOnlySpan<(float, float)>)[(1, 48), (1, 72.3f), (3, 82.7f), (5, 99.9f), (5, 99.9f)])
        {
            harness.Run(seconds);
            Assert.Equal(percent, Shown(bar), 0.6f);
        }
        var start = bar.Owner.Child("Bar/startTran").Rect.Position;
        var end = bar.Owner.Child("Bar/endTran").Rect.Position;
        var marker = bar.Owner.Child("Bar/SewingMachine").Rect.Position;
        Assert.Equal(Maths.Lerp(start, end, 0.999f), marker);
        Assert.Equal(0.999f, bar.Owner.Child<Image>("Bar/ProgressImg").FillAmount, 3);
    }

    /// <summary>
    /// The half second counts from the start, not from the stop: 0.1 + 0.35 = 0.45 is still shown,
    /// 0.1 + 0.45 = 0.55 is gone, and a bar that ran for 2 seconds goes at once.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 0.35f, true)]
    [InlineData(0.1f, 0.45f, false)]
    [InlineData(2f, 0.05f, false)]
    public void AStoppedBarStaysForHalfASecondInAll(float runningSeconds, float afterStop, bool stillShown)
    {
        using var harness = Harness.Bare();
        var bar = StartedBar();
        harness.Run(runningSeconds);
        string frozen = bar.Owner.Child<Label>("Bar/ProgressText").Text;

        bar.stopLoading();
        // A start that comes while the bar is closing must neither move the frozen percentage nor
        // keep the bar on screen.
        bar.startLoading(false);
        harness.Run(afterStop);

        Assert.Equal(new { Shown = stillShown, Progress = frozen },
            new { Shown = bar.Owner.ActiveSelf, Progress = bar.Owner.Child<Label>("Bar/ProgressText").Text });
    }
}
