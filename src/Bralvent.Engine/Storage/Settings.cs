using System.Text.Json;

namespace Bralvent.Engine;

/// <summary>A flat JSON file of the content, whose values a file of the same name in the player's folder overrides.</summary>
public sealed class Settings
{
    private readonly Dictionary<string, string> _values = [];

    /// <param name="name">The file's name without ".json".</param>
    public Settings(ResourceStore resources, PlayerFolder folder, string name)
    {
        Merge($"content/{name}.json", Shipped(resources, name));
        Merge(folder.PathOf($"{name}.json"), folder.ReadText($"{name}.json"));
    }

    /// <summary>The values of "settings.json".</summary>
    public static Settings Current => Runtime.Current.Settings;

    public IReadOnlyDictionary<string, string> Values => _values;

    /// <summary>One of the two files is malformed.</summary>
    public bool IsPartlyIgnored { get; private set; }

    /// <summary>The value as text; empty when the key is not set.</summary>
    public string this[string key] => _values.GetValueOrDefault(key, "");

    /// <summary>Replaces a value for the rest of this run.</summary>
    public void Override(string key, string value) => _values[key] = value;

    private void Merge(string file, string? text)
    {
        if (text is null)
            return;
        if (!Json.TryRead(text, out Dictionary<string, JsonElement>? entries, out string fault))
        {
            Log.Error($"{file} is ignored: {fault}");
            IsPartlyIgnored = true;
            return;
        }
        foreach (var (key, value) in entries)
        {
            // Every setting is one value; a list or an object in its place would reach the code as its raw text.
            if (value.ValueKind is JsonValueKind.String or JsonValueKind.Number or JsonValueKind.True or JsonValueKind.False)
                _values[key] = value.ToString();
            else
                Log.Error($"{file}: {key}: found {KindOf(value)}, expected text, a number, true or false; the value is ignored.");
        }
    }

    private static string? Shipped(ResourceStore resources, string name)
    {
        try
        {
            return resources.ReadText(name);
        }
        catch (ContentException fault)
        {
            Log.Error($"content/{name}.json is ignored: {fault.Message}");
            return null;
        }
    }

    private static string KindOf(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.Array => "a list",
        JsonValueKind.Object => "an object",
        _ => "null",
    };
}
