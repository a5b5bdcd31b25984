namespace Bralvent.Engine;

/// <summary>Writes the app events to the event file, and depends on nothing.</summary>
internal sealed class LocalAppEvents(EventFile file) : IAppEventsService
{
    public PlatformStatus CheckDependencies() => PlatformStatus.Available;

    public void LogEvent(string eventName, EventProperties parameters) => file.Append("app-events", eventName, parameters);
}
