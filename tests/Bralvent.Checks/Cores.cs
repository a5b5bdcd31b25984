namespace Bralvent.Checks;

/// <summary>Spreads numbered pieces of work over every core.</summary>
internal static class Cores
{
    // Threads of their own: a game waits for its background loads, which need the thread pool free.
    public static void ForEach(int count, Action<int> work)
    {
        int next = -1;
        Task.WaitAll(Enumerable.Range(0, Environment.ProcessorCount).Select(_ => Task.Factory.StartNew(() =>
        {
            for (int i = Interlocked.Increment(ref next); i < count; i = Interlocked.Increment(ref next))
                work(i);
        }, TaskCreationOptions.LongRunning)));
    }
}
