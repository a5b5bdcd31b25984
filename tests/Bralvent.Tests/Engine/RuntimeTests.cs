/*
 * Checks that a disposed Runtime can be collected while a later one on the same folder is running
 * and logging. A weak reference watches the ended run without holding it.
 */
using System.Runtime.CompilerServices;

namespace Bralvent.Tests;

public sealed class RuntimeTests
{
    [Fact]
    public void AnEndedRunIsNotKeptAliveByTheRunAfterIt()
    {
        string folder = Directory.CreateTempSubdirectory("bralvent-").FullName;
        var ended = StartAndEnd(folder);
        using var next = new Runtime(new RuntimeOptions { DataFolder = folder });
        next.LogBook.Write(LogLevel.Info, "a line, so that the log's writer is busy");

        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.False(ended.IsAlive, "The ended run outlived a collection.");
    }

    /// <summary>
    /// Inlining could leave the run in a local of the test's own frame, where it would count as
    /// still in use.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference StartAndEnd(string folder)
    {
        var run = new Runtime(new RuntimeOptions { DataFolder = folder });
        run.Dispose();
        return new WeakReference(run);
    }
}
