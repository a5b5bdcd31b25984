namespace Bralvent.Desktop;

/// <summary>
/// Ends the process from aside when the game, asked to stop, has not ended in time: a main thread stuck in one long step
/// never comes back to see the request. What the run has already stored reaches the disk first.
/// </summary>
/// <param name="exit">Ends the process with its exit code; never returns in the game itself.</param>
public sealed class StopDeadline(Runtime runtime, TimeSpan grace, Action<int> exit)
{
    public const string StuckNote = "The game did not stop in time after it was asked to, and was ended with what it had stored";

    private int _started;

    /// <summary>Starts the count once; later calls do nothing.</summary>
    public void Start()
    {
        if (Interlocked.Exchange(ref _started, 1) == 1)
            return;
        new Thread(() =>
        {
            Thread.Sleep(grace);
            runtime.SaveStored(StuckNote);
            exit(0);
        })
        { IsBackground = true, Name = "Stop deadline" }.Start();
    }
}
