/*
 * Lets a short deadline run out and checks that the game is ended with its preferences and a note
 * written to disk.
 */
using Bralvent.Desktop;

namespace Bralvent.Tests;

public sealed class StopDeadlineTests
{
    [Fact]
    public void AGameThatDoesNotStopInTimeIsEndedWithItsStoredPreferencesOnDisk()
    {
        using var engine = Harness.Bare();
        int? exitCode = null;
        using var ended = new ManualResetEventSlim();
        var deadline = new StopDeadline(Runtime.Current, TimeSpan.FromMilliseconds(20), code =>
        {
            // Set before the event, so the waiting test thread reads the finished value.
            exitCode = code;
            ended.Set();
        });
        // Sooner than the store would write it by itself.
        Preferences.Current.SetInt("count", 3);

        deadline.Start();
        // A second start must do no harm.
        deadline.Start();

        Assert.True(ended.Wait(TimeSpan.FromSeconds(10)), "The deadline did not end the game.");
        Assert.Equal(0, exitCode);
        Assert.Contains("\"count\": 3", File.ReadAllText(Path.Combine(engine.Folder, Preferences.FileName)));
        Assert.Contains(StopDeadline.StuckNote, File.ReadAllText(Path.Combine(engine.Folder, "game.log")));
    }
}
