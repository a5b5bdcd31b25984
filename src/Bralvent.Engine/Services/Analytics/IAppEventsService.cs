namespace Bralvent.Engine;

/// <summary>The small event stream, on the platform that also carries the crash reporter and the remote configuration.</summary>
public interface IAppEventsService
{
    /// <summary>Checks, and mends if it can, what the platform needs. It may take long, so it is for a worker thread.</summary>
    PlatformStatus CheckDependencies();

    void LogEvent(string eventName, EventProperties parameters);
}
