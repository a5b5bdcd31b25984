namespace Bralvent.Engine;

/// <summary>Runs a write off the main thread shortly after it was asked for, once for any number of requests.</summary>
internal sealed class DeferredWriter : IDisposable
{
    private static readonly TimeSpan Delay = TimeSpan.FromMilliseconds(250);

    private readonly Lock _writing = new();
    private readonly Action _write;
    private readonly Timer _timer;
    private int _requested;
    private bool _disposed;

    public DeferredWriter(Action write)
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
            if (!_disposed && Interlocked.Exchange(ref _requested, 0) == 1)
                _write();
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
}
