namespace Bralvent.Engine;

/// <summary>Keeps a record of the exceptions that the game did not catch.</summary>
public interface ICrashReporter
{
    /// <summary>Files an exception that only ended a callback as gravely as one that ends the process.</summary>
    bool ReportsUncaughtAsFatal { get; set; }
}
