/*
 * Follows the preference store through a time in which its folder refuses to take the file. The
 * test records the files on disk, blocks saving, keeps changing settings while the game runs, then
 * clears the way and checks that the latest value arrives. Toasts are counted through the Stepped
 * event and log lines through IsTheNotice, so repeated failures can be told from repeated notices.
 */
using System.Text.Json;

namespace Bralvent.Tests;

public sealed class UnsavedNoticeTests
{
    [Fact]
    public void ASaveTheFolderRefusesIsToldOnceLosesNothingOnDiskAndGoesThroughOnceTheFolderTakesIt()
    {
        using var game = GameHarness.Launch(level: 3);
        var store = Preferences.Current;
        // Two saves with different values make the store replace a file that already exists before
        // its files are recorded.
        GlobalSettings.VibrateStatus = 0;
        store.Save();
        GlobalSettings.VibrateStatus = 1;
        store.Save();
        var kept = Kept(game.Folder);
        string notice = WordIDs.TIPS_CannotSaveID.Text();
        int shown = 0;
        bool wasShowing = false;
        game.Stepped += () =>
        {
            bool showing = game.Toasts().Contains(notice);
            // Only the step at which the notice appears is counted; a toast that stays up for many
            // steps is still one.
            shown += showing && !wasShowing ? 1 : 0;
            wasShowing = showing;
        };

        // What a folder that refuses the file looks like from here: a full disk, a read-only one, a name taken by a folder.
        string blocker = Path.Combine(game.Folder, Preferences.FileName + ".tmp");
        Directory.CreateDirectory(blocker);
        game.Tap("SettingBtn");
        game.Tap("ToggleGroup/SoundBtn");
        for (int second = 0; second < 5; second++)
        {
            // The value alternates, so each refused save has a real change to store.
            GlobalSettings.VibrateStatus = second % 2;
            store.Save();
            game.Run(1);
        }
        Assert.Equal(new { Shown = 1, Logged = 1, Files = kept, Playing = true }, new
        {
            Shown = shown,
            Logged = game.Logged.Count(IsTheNotice),
            Files = Kept(game.Folder),
            Playing = GameState.IsStart || GameState.IsPause,
        });

        Directory.Delete(blocker);
        // This waits in real time without stepping the game: the store has to try again on its
        // own, with no new call to Save.
        Assert.True(SpinWait.SpinUntil(() => store.Fault is null, TimeSpan.FromSeconds(20)), "Saving did not resume by itself.");
        game.Run(3);
        Assert.Equal(new { Shown = 1, Logged = 1, Sound = 0 },
            new { Shown = shown, Logged = game.Logged.Count(IsTheNotice), Sound = SoundOnDisk(game.Folder) });
        game.Relaunch();
        Assert.Equal(0, GlobalSettings.SoundStatus);
    }

    private static bool IsTheNotice((LogLevel Level, string Message) line) =>
        line.Level == LogLevel.Warning && line.Message.StartsWith("Progress and settings cannot be saved", StringComparison.Ordinal);

    /// <summary>The store's files as they are on disk.</summary>
    private static string Kept(string folder) => string.Join("\n", Directory.GetFiles(folder, Preferences.FileName + "*").Order()
        .Select(path => $"{Path.GetFileName(path)}: {File.ReadAllText(path)}"));

    private static int SoundOnDisk(string folder) => JsonDocument.Parse(File.ReadAllText(Path.Combine(folder, Preferences.FileName)))
        .RootElement.GetProperty(PlayerprefsKeyDefine.GlobalSoundKey).GetInt32();
}
