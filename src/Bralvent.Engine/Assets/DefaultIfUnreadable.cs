/*
 * Turns a member value that cannot be converted into a logged error and a new T, so the
 * surrounding record still loads.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Bralvent.Engine;

/// <summary>For a member whose damage should not cost the record around it.</summary>
public sealed class DefaultIfUnreadable<T> : JsonConverter<T> where T : new()
{
    public override T? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        // Takes the whole value first, so the reader stands at its end even when conversion fails;
        // malformed JSON throws here, outside the try.
        var element = JsonElement.ParseValue(ref reader);
        try
        {
            return element.Deserialize<T>(options);
        }
        catch (JsonException fault)
        {
            Log.Error($"A stored {typeof(T).Name} is unreadable and was begun anew: {fault.Message}\n{element.GetRawText()}");
            return new T();
        }
    }

    /// <summary>
    /// Put this converter on members only: in the options or on T itself, it would call itself
    /// endlessly.
    /// </summary>
    public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
        JsonSerializer.Serialize(writer, value, options);
}
