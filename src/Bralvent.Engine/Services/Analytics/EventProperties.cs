namespace Bralvent.Engine;

/// <summary>What an event says, by name and in order. A value is a number, a truth value, a text or null.</summary>
public sealed class EventProperties : OrderedDictionary<string, object?>
{
    public EventProperties() { }

    public EventProperties(IEnumerable<KeyValuePair<string, object?>> source) : base(source) { }

    /// <summary>A line for each property, for the log.</summary>
    public string ToLines() => string.Concat(this.Select(property => $"{property.Key} : {property.Value}\n"));
}
