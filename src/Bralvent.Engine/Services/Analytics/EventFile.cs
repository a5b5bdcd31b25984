namespace Bralvent.Engine;

/// <summary>"events.jsonl", where the local analytics services put what a real one would send: a JSON object for each event.</summary>
public sealed class EventFile(Runtime runtime) : IDisposable
{
    public const string Name = "events.jsonl";

    private readonly LineFile _file = new(runtime.Folder, Name,
        () => runtime.LogBook.Write(LogLevel.Error, $"{Name} cannot be written; events are being dropped."));

    public void Append(string service, string eventName, EventProperties properties) => _file.Append(Json.Write(new EventProperties
    {
        ["time"] = runtime.Options.Clock.GetLocalNow(),
        ["service"] = service,
        ["event"] = eventName,
        ["properties"] = properties,
    }));

    /// <summary>Blocks until the lines so far are in the file.</summary>
    public void Flush() => _file.Flush();

    public void Dispose() => _file.Dispose();
}
