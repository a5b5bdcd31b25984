using System.Text.Json;

namespace Bralvent.Checks;

/// <summary>A line of the event file.</summary>
public sealed record SentEvent(string Service, string Name, JsonElement Properties)
{
    public const string Analytics = "analytics", AppEvents = "app-events", Attribution = "attribution";

    /// <summary>A property as JSON text; null when the event lacks it.</summary>
    public string? this[string key] => Properties.TryGetProperty(key, out var value) ? value.GetRawText() : null;

    /// <summary>What one service has been sent, over all the runs on the current folder.</summary>
    public static List<SentEvent> To(string service)
    {
        OutsideServices.Current.Events.Flush();
        return [.. (PlayerFolder.Current.ReadText(EventFile.Name) ?? "").Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(Json.Read<JsonElement>)
            .Select(line => new SentEvent($"{line.GetProperty("service")}", $"{line.GetProperty("event")}", line.GetProperty("properties")))
            .Where(sent => sent.Service == service)];
    }

    public static List<string> NamesTo(string service) => To(service).ConvertAll(sent => sent.Name);
}
