using System.Diagnostics;

namespace Bralvent.Tests;

internal static class NetworkSteps
{
    /// <summary>
    /// Steps without waiting for transfers, as the window does, until the condition holds. Returns the frames that it took.
    /// </summary>
    public static int RunInRealTime(this Harness game, Func<bool> condition)
    {
        game.Runtime.Options.WaitsForBackgroundWork = false;
        var clock = Stopwatch.StartNew();
        int frames = 0;
        for (; !condition(); frames++)
        {
            Assert.True(clock.Elapsed.TotalSeconds < 30, "The condition never came true.");
            game.Step();
            Thread.Sleep(5);
        }
        return frames;
    }

    public static bool Shows(this Harness game, string text) => World.FindAll<Label>().Any(label => label.Text == text);

    public static string TextAt(this Harness game, string path) => game.Find(path)!.Require<Label>().Text;

    /// <summary>Scrolls a list to its end with the wheel, and on until it has had time to grow once.</summary>
    public static void WheelPastEnd(this Harness game, PagedRankList list)
    {
        for (int notches = 0; list.scrollRect.NormalizedPosition.Y >= 0 && notches < 200; notches++)
            game.Send(new InputEvent.Wheel(Harness.ScreenPointOf(list.Owner), -1));
        list.scrollRect.StopMovement();
        game.Run(1);
    }
}
