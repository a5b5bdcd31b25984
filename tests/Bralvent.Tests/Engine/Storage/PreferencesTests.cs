/*
 * Checks that preferences survive restarts, damaged files, interrupted writes and folders that
 * cannot be written. Tests change values through Store, then restart the harness, which runs a
 * given action while the engine is closed, so files can be damaged between two runs. Some tests
 * wait for background writes, and others start a second Runtime with a folder of their own and
 * collect its reports.
 */
using System.Text.Json;

namespace Bralvent.Tests;

public sealed class PreferencesTests : IDisposable
{
    private readonly Harness _engine = Harness.Bare();

    /// <summary>
    /// Looked up on each use, so that after a restart, or inside a test's own Runtime, the calls
    /// reach the store that is then current.
    /// </summary>
    private static Preferences Store => Preferences.Current;

    private string FilePath => Path.Combine(_engine.Folder, Preferences.FileName);

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void ValuesSurviveARestartAndAValueOfAnotherTypeReadsAsTheFallback()
    {
        Store.SetInt("count", -7);
        Store.SetFloat("share", 0.1f);
        Store.SetString("name", "毛线");
        Store.SetInt("gone", 1);
        Store.DeleteKey("gone");
        _engine.Restart();

        // "name" holds text, "share" a fraction and "count" a whole number, so reading them as
        // another type gives the fallbacks 5 and "?".
        Assert.Equal(new Read(Count: -7, Share: 0.1f, Name: "毛线", HasGone: false, NameAsInt: 5, ShareAsInt: 5, CountAsString: "?"),
            new Read(Store.GetInt("count"), Store.GetFloat("share"), Store.GetString("name"), Store.HasKey("gone"),
                Store.GetInt("name", 5), Store.GetInt("share", 5), Store.GetString("count", "?")));
        // The characters must stand in the file as they are, not as escape sequences.
        Assert.Contains("毛线", File.ReadAllText(FilePath));
    }

    [Fact]
    public void AChangeReachesTheDiskWithoutBeingAsked()
    {
        Store.SetInt("count", 1);
        // Save is not called, so the write has to come from the store itself. The wait ends as
        // soon as the file appears; 20 seconds is just the limit.
        Assert.True(SpinWait.SpinUntil(() => File.Exists(FilePath), TimeSpan.FromSeconds(20)),
            "The change did not reach the disk within 20 seconds.");
    }

    /// <summary>
    /// An empty file, one cut off halfway, and two that are valid JSON but not an object.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"count\": 2, \"na")]
    [InlineData("[1, 2]")]
    [InlineData("null")]
    public void AnUnreadableFileIsSetAsideAndTheBackupUsed(string damage)
    {
        Store.SetInt("count", 1);
        _engine.Restart(() => File.WriteAllText(FilePath, damage));

        // The main file was overwritten, so the 1 has to come from the backup.
        Assert.Equal(1, Store.GetInt("count"));
        Assert.Equal(damage, File.ReadAllText(FilePath + ".unreadable"));
        // A further restart shows that the recovered values load again.
        _engine.Restart();
        Assert.Equal(1, Store.GetInt("count"));
    }

    [Fact]
    public void ASecondUnreadableFileIsSetAsideBesideTheFirst()
    {
        Store.SetInt("count", 1);
        _engine.Restart(() => File.WriteAllText(FilePath, "first"));
        // The first name is taken by then, so the second file gets a number and the first keeps
        // its content.
        _engine.Restart(() => File.WriteAllText(FilePath, "second"));

        Assert.Equal(1, Store.GetInt("count"));
        Assert.Equal(new { SetAside = "first", SetAsideNext = "second" },
            new { SetAside = File.ReadAllText(FilePath + ".unreadable"), SetAsideNext = File.ReadAllText(FilePath + ".unreadable-2") });
    }

    // What a reader finds at any moment is what a kill at that moment would leave behind.
    [Fact]
    public void AtEveryMomentOfSavingTheFileIsWhole()
    {
        var store = Store;
        // A large value stretches each write, giving the reader a better chance of looking in the
        // middle of one.
        store.SetString("padding", new string('x', 200_000));
        // The file has to exist before the loop below starts reading it.
        store.Save();
        var saving = new Thread(() =>
        {
            for (int saved = 0; saved < 300; saved++)
            {
                store.SetInt("count", saved);
                store.Save();
            }
        });
        saving.Start();
        // A missing file or half-written JSON throws here and fails the test, so the new content
        // has to replace the old in one move.
        while (saving.IsAlive)
            JsonDocument.Parse(File.ReadAllText(FilePath)).Dispose();
        saving.Join();
    }

    [Fact]
    public void AWriteCutShortLeavesTheLastWholeFileAndDoesNotStandInTheWayOfTheNext()
    {
        Store.SetInt("count", 1);
        // Imitates a run that died while writing: the main file is whole and the temporary one is
        // cut short. The 2 in it must not be read.
        _engine.Restart(() => File.WriteAllText(FilePath + ".tmp", "{\"count\": 2, \"na"));
        Assert.Equal(1, Store.GetInt("count"));

        // The leftover is still in the folder's history at this point, and the next save has to
        // succeed all the same.
        Store.SetInt("count", 3);
        _engine.Restart();
        Assert.Equal(3, Store.GetInt("count"));
    }

    // A file in the way of the rename stands for a disk that fills up once the temporary file is written.
    [Fact]
    public void AWriteTheFolderRefusesLeavesNoTemporaryFileAndIsMadeUnaskedOnceTheFolderTakesIt()
    {
        Store.SetInt("count", 1);
        Store.Save();
        File.Delete(FilePath);
        // A folder that is not empty cannot be replaced by a file, so the temporary file can be
        // written but not moved into place.
        Directory.CreateDirectory(Path.Combine(FilePath, "in the way"));

        Store.SetInt("count", 2);
        Store.Save();
        Assert.Equal(new { Refused = true, Temporary = false },
            new { Refused = Store.Fault is not null, Temporary = Path.Exists(FilePath + ".tmp") });

        Directory.Delete(FilePath, recursive: true);
        // Nothing calls Save again; the store has to retry by itself, and Fault becomes null once
        // the write succeeds.
        Assert.True(SpinWait.SpinUntil(() => Store.Fault is null, TimeSpan.FromSeconds(20)), "The write was not made again.");
        Assert.Contains("\"count\": 2", File.ReadAllText(FilePath));
    }

    /// <summary>
    /// The harness's engine is still running on the folder, which is what makes the second one
    /// fail.
    /// </summary>
    [Fact]
    public void ASecondRunOnTheSameFolderIsRefused() =>
        Assert.Throws<FolderInUseException>(() => new Runtime(new RuntimeOptions { DataFolder = _engine.Folder }));

    [Fact]
    public void AFolderThatCannotBeWrittenIsReportedOnceAndTheRunGoesOn()
    {
        List<string> reports = [];
        string file = Path.Combine(_engine.Folder, "a file");
        File.WriteAllText(file, "");
        // The path leads through a plain file, so the folder cannot be created.
        using (var runtime = new Runtime(new RuntimeOptions { DataFolder = Path.Combine(file, "below"), Report = reports.Add }))
        {
            Store.SetInt("count", 1);
            Store.Save();
            Log.Info("still here");
            runtime.Step();
            // The value is still served from memory although it could not be stored.
            Assert.Equal(1, Store.GetInt("count"));
        }
        // Counted after disposal, so that closing may not add a second report to those of the save
        // and the log.
        Assert.Single(reports);
    }

    [Fact]
    public void AnEventFileThatCannotBeWrittenIsOnlyLoggedAndLeavesTheReportToASaveThatFails()
    {
        List<string> reports = [];
        string folder = Path.Combine(_engine.Folder, "player");
        // A folder under the event file's name makes writing that file fail, while the rest of the
        // player's folder still works.
        Directory.CreateDirectory(Path.Combine(folder, EventFile.Name));
        using (var runtime = new Runtime(new RuntimeOptions { DataFolder = folder, Report = reports.Add }))
        {
            OutsideServices.Current.Events.Append("analytics", "level_start", []);
            OutsideServices.Current.Events.Flush();
            // Placed only after the events are flushed, so that saving starts to fail later than
            // the event file does.
            Directory.CreateDirectory(Path.Combine(folder, Preferences.FileName + ".tmp"));
            Store.SetInt("count", 1);
            Store.Save();
            runtime.Step();
        }
        // The single report names the preferences, so the earlier event failure neither reported
        // itself nor used up the one report.
        Assert.Contains(Preferences.FileName, Assert.Single(reports));
        Assert.Single(File.ReadLines(Path.Combine(folder, "game.log")), line => line.Contains(EventFile.Name));
    }

    /// <summary>What the store reads back for each key; a record, so that a failed comparison names each part.</summary>
    private readonly record struct Read(
        int Count, float Share, string Name, bool HasGone, int NameAsInt, int ShareAsInt, string CountAsString);
}
