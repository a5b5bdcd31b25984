namespace Bralvent.Engine;

/// <summary>
/// Runs a write off the main thread shortly after it was asked for, once for any number of requests. A write that fails is
/// tried again a little later, so that what it holds reaches the disk once the disk takes it, unasked.
/// </summary>
internal sealed class DeferredWriter : IDisposable
{
    private static readonly TimeSpan Delay = TimeSpan.FromMilliseconds(250);

    /// <summary>Long enough that a disk that stays full costs next to nothing.</summary>
    private static readonly TimeSpan RetryDelay = TimeSpan.FromSeconds(2);

    private readonly Lock _writing = new();

    /// <summary>The write; false when it failed.</summary>
    private readonly Func<bool> _write;
    private readonly Timer _timer;
    private int _requested;
    private bool _disposed;

    public DeferredWriter(Func<bool> write)
    {
        _write = write;
        // Without the creating thread's context, which holds whatever run was current then: a timer that kept it would keep
        // that run, and every run before it, alive for as long as this writer lives.
        using (ExecutionContext.SuppressFlow())
            _timer = new Timer(_ => Flush());
    }

    public void Request()
    {
        if (Interlocked.Exchange(ref _requested, 1) == 0)
            _timer.Change(Delay, Timeout.InfiniteTimeSpan);
    }

    /// <summary>Does a requested write now, on the calling thread.</summary>
    public void Flush()
    {
        lock (_writing)
        {
            if (!_disposed && Interlocked.Exchange(ref _requested, 0) == 1 && !_write())
                Retry();
        }
    }

    public void Dispose()
    {
        lock (_writing)
        {
            Flush();
            _disposed = true;
            _requested = 1;
            _timer.Dispose();
        }
    }

    private void Retry()
    {
        Interlocked.Exchange(ref _requested, 1);
        _timer.Change(RetryDelay, Timeout.InfiniteTimeSpan);
    }
}
