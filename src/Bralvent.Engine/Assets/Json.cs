using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Bralvent.Engine;

/// <summary>Reads and writes plain records by the names of their public fields and properties.</summary>
public static class Json
{
    private static readonly JsonSerializerOptions Plain = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        Converters = { new VectorConverter(), new ColorConverter() },
    };

    private static readonly JsonSerializerOptions Indented = new(Plain) { WriteIndented = true };

    /// <summary>
    /// For files written by hand, where an unknown member, a member named twice or a missing one is a slip worth reporting. A
    /// member is missing when the record's constructor takes it without a default.
    /// </summary>
    private static readonly JsonSerializerOptions Authored = new(Plain)
    {
        PropertyNameCaseInsensitive = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        AllowDuplicateProperties = false,
        Converters = { new JsonStringEnumConverter(JsonNamingPolicy.CamelCase) },
    };

    private static readonly JsonSerializerOptions Terse = new(Authored)
    {
        WriteIndented = true,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { LeaveOutDefaults } },
    };

    /// <summary>Writes a content file as a person would, without the members that have their usual values.</summary>
    public static string WriteAuthored<T>(T value) => JsonSerializer.Serialize(value, Terse) + "\n";

    /// <summary>How the plain form reads and writes a type.</summary>
    public static JsonTypeInfo TypeInfo(Type type) => Plain.GetTypeInfo(type);

    public static string Write<T>(T value, bool indented = false) => JsonSerializer.Serialize(value, indented ? Indented : Plain);

    /// <summary>Missing members keep their defaults and unknown ones are ignored.</summary>
    /// <exception cref="JsonException">The text is no such record.</exception>
    public static T Read<T>(string text) => Read<T>(text, Plain);

    public static bool TryRead<T>(string? text, [NotNullWhen(true)] out T? value, out string fault)
    {
        try
        {
            (value, fault) = (Read<T>(text ?? "")!, "");
            return true;
        }
        catch (JsonException exception)
        {
            (value, fault) = (default, JsonFaults.Describe(exception, text ?? "", typeof(T), Plain));
            return false;
        }
    }

    /// <summary>Reads a content file strictly, with enumerations by name.</summary>
    /// <exception cref="ContentException">Names the field that is wrong.</exception>
    public static T ReadAuthored<T>(string text)
    {
        try
        {
            return Read<T>(text, Authored);
        }
        catch (JsonException exception)
        {
            throw new ContentException(JsonFaults.Describe(exception, text, typeof(T), Authored));
        }
    }

    private static void LeaveOutDefaults(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Object || type.CreateObject?.Invoke() is not { } blank)
            return;
        foreach (var member in type.Properties.Where(member => member is { Get: not null, Set: not null }))
        {
            object? usual = member.Get!(blank);
            member.ShouldSerialize = (_, value) => !Equals(value, usual)
                && (value, usual) is not (ICollection { Count: 0 }, ICollection { Count: 0 });
            member.Order = member.DeclaringType == type.Type ? 1 : 0;
        }
    }

    private static T Read<T>(string text, JsonSerializerOptions options) =>
        JsonSerializer.Deserialize<T>(text, options) ?? throw new JsonException("The text holds null instead of a record.");

    /// <summary>A vector is [x, y, z]; a single number stands for all three.</summary>
    private sealed class VectorConverter : JsonConverter<Vector3>
    {
        public override Vector3 Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            if (reader.TokenType == JsonTokenType.Number)
                return new Vector3(reader.GetSingle());
            float[] numbers = [];
            // Read by hand: a reader started on the list would place a fault within it without the path that leads to it.
            if (reader.TokenType == JsonTokenType.StartArray && !TryRead(ref reader, out numbers))
                throw new JsonException(JsonFaults.Unfit);
            return numbers is [var x, var y, var z] ? new Vector3(x, y, z) : throw new JsonException(JsonFaults.Unfit);
        }

        private static bool TryRead(ref Utf8JsonReader reader, out float[] numbers)
        {
            List<float> read = [];
            while (reader.Read() && reader.TokenType == JsonTokenType.Number)
                read.Add(reader.GetSingle());
            numbers = [.. read];
            return reader.TokenType == JsonTokenType.EndArray;
        }

        public override void Write(Utf8JsonWriter writer, Vector3 value, JsonSerializerOptions options) =>
            writer.WriteRawValue($"[{value.X}, {value.Y}, {value.Z}]");
    }

    private sealed class ColorConverter : JsonConverter<Color>
    {
        public override Color Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.TokenType == JsonTokenType.String && Color.TryParse(reader.GetString(), out var color)
                ? color : throw new JsonException(JsonFaults.Unfit);

        public override void Write(Utf8JsonWriter writer, Color value, JsonSerializerOptions options) =>
            writer.WriteStringValue(
                $"#{(int)MathF.Round(value.R * 255):x2}{(int)MathF.Round(value.G * 255):x2}{(int)MathF.Round(value.B * 255):x2}");
    }
}
