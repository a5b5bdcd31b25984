/*
 * Files exceptions from two directions: those written to the run's log book count as non-fatal,
 * and unhandled ones or those given to FileFatal count as fatal. Both end in Report, which appends
 * a line and then raises Crashed on the calling thread.
 */
namespace Bralvent.Engine;

/// <summary>Writes uncaught exceptions to "crashes.log", each once in a run, however many frames repeat it.</summary>
internal sealed class LocalCrashReporter : ICrashReporter, IDisposable
{
    private const int MostReports = 100;

    private readonly HashSet<string> _reported = [];
    private readonly Runtime _runtime;
    private readonly LineFile _file;

    public LocalCrashReporter(Runtime runtime)
    {
        _runtime = runtime;
        _file = new LineFile(runtime.Folder, "crashes.log");
        runtime.LogBook.Written += OnLogged;
        AppDomain.CurrentDomain.UnhandledException += OnUnhandled;
    }

    /// <summary>Told, on the thread that failed, whether the process is about to end.</summary>
    public event Action<bool>? Crashed;

    public void Dispose()
    {
        // The handlers go before the file does, so that no later exception is appended to a
        // disposed file.
        AppDomain.CurrentDomain.UnhandledException -= OnUnhandled;
        _runtime.LogBook.Written -= OnLogged;
        _file.Dispose();
    }

    private void OnLogged(LogLevel level, string message)
    {
        if (level == LogLevel.Exception && IsNews(message))
            Report(message, endsProcess: false);
    }

    public void FileFatal(Exception exception) => FileFatal($"{exception}");

    private void OnUnhandled(object sender, UnhandledExceptionEventArgs crash) => FileFatal($"{crash.ExceptionObject}");

    private void FileFatal(string exception)
    {
        Report(exception, endsProcess: true);
        // Appended lines otherwise wait for a timer, which a process that is ending may not live
        // to see.
        _file.Flush();
    }

    private bool IsNews(string exception)
    {
        // The count is tested first: after 100 distinct texts nothing more is added or reported.
        // Fatal reports do not pass through here.
        lock (_reported)
            return _reported.Count < MostReports && _reported.Add(exception);
    }

    private void Report(string exception, bool endsProcess)
    {
        string gravity = endsProcess ? "fatal" : "non-fatal";
        _file.Append($"{_runtime.Options.Clock.GetLocalNow():yyyy-MM-dd HH:mm:ss} {gravity} {exception}");
        Crashed?.Invoke(endsProcess);
    }
}
