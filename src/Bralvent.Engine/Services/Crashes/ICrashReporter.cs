namespace Bralvent.Engine;

/// <summary>Keeps a record of the exceptions that the game did not catch, "fatal" where one ends the process and "non-fatal" where
/// it ended only a callback and the game plays on.</summary>
public interface ICrashReporter
{
    /// <summary>Files an exception that is about to end the process, while the run that failed can still write it down.</summary>
    void FileFatal(Exception exception);
}
