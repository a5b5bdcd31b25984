using System.Collections;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using System.Text.RegularExpressions;

namespace Bralvent.Engine;

/// <summary>
/// Says in the words of whoever wrote a JSON file what the reader refused: where, what was found and what was expected. The
/// reader's own words name the code's types, which mean nothing to a person editing the file.
/// </summary>
internal static partial class JsonFaults
{
    /// <summary>What a converter of this system throws for a value that it cannot read, for the words to be found here.</summary>
    public const string Unfit = "The value does not fit its place.";

    private static readonly JsonReaderOptions Lenient = new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    /// <summary>The place of the fault, as "$.pictures[3] (line 9)", and what is wrong there.</summary>
    public static string Describe(JsonException exception, string text, Type root, JsonSerializerOptions options)
    {
        string path = exception.Path ?? "$";
        string what = exception.Message.Split(" Path: ")[0];
        long line = exception.LineNumber + 1 ?? 1;
        if (what != Unfit && !NotConverted().IsMatch(what) && !NoNull().IsMatch(what))
            return $"{path} (line {line}): {Plainly(what, path, root, options)}";

        var steps = Steps(path);
        if (Member(root, steps, TargetOf(what), text, options) is { } member)
            (steps, path) = ([.. steps, member], $"{path}.{member}");
        // The reader may have read on past the value before it gave up, as it does for a record made by its constructor; the
        // value's own line is the one to look at.
        var found = Find(text, steps);
        return $"{path} (line {found?.Line ?? line}): found {found?.What ?? "something else"}, "
            + $"expected {Expected(TypeAt(root, steps, options), options)}.";
    }

    private static string Plainly(string message, string path, Type root, JsonSerializerOptions options)
    {
        if (LeftOut().Match(message) is { Success: true } leftOut)
            return $"{leftOut.Groups["members"].Value} left out; each entry here must give it.";
        if (Unknown().Match(message) is { Success: true } unknown)
        {
            var fields = Steps(path) is [.. var entry, _] && TypeAt(root, entry, options) is { } type
                ? Members(type, options).Select(member => member.Name) : [];
            string known = string.Join(", ", fields);
            return $"'{unknown.Groups["member"].Value}' is no field of this entry{(known.Length > 0 ? $"; it may have {known}" : "")}.";
        }
        if (Twice().Match(message) is { Success: true } twice)
        {
            string name = twice.Groups["member"].Success ? twice.Groups["member"].Value : Steps(path).LastOrDefault() ?? "";
            return $"'{name}' is named twice; each name goes once.";
        }
        return message;
    }

    /// <summary>The type that the reader's words name, when it is one of the loaded code's.</summary>
    private static Type? TargetOf(string message) => NotConverted().Match(message) is { Success: true } match
        ? AppDomain.CurrentDomain.GetAssemblies().Select(assembly => assembly.GetType(match.Groups["type"].Value))
            .FirstOrDefault(type => type is not null)
        : null;

    /// <summary>
    /// The member of the entry at a path that holds the refused value, where the reader places a value it cannot convert at
    /// the entry that holds it, as it does for a name of an enumeration; null where the path leads to the value itself.
    /// </summary>
    private static string? Member(Type root, List<string> steps, Type? target, string text, JsonSerializerOptions options)
    {
        if (target is null || TypeAt(root, steps, options) is not { } type || Plain(type) == target)
            return null;
        return Members(type, options).Where(member => Plain(member.PropertyType) == target)
            .Select(member => member.Name).FirstOrDefault(name => Find(text, [.. steps, name]) is not null);
    }

    private static Type Plain(Type type) => Nullable.GetUnderlyingType(type) ?? type;

    /// <summary>The type that the reader fills at a path, or null where the path leads nowhere it knows.</summary>
    private static Type? TypeAt(Type root, List<string> steps, JsonSerializerOptions options)
    {
        Type? type = root;
        foreach (string step in steps)
        {
            if (type is null)
                return null;
            var info = options.GetTypeInfo(Plain(type));
            type = info.Kind switch
            {
                JsonTypeInfoKind.Enumerable or JsonTypeInfoKind.Dictionary => info.ElementType,
                JsonTypeInfoKind.Object => info.Properties.FirstOrDefault(member => string.Equals(member.Name, step,
                    options.PropertyNameCaseInsensitive ? StringComparison.OrdinalIgnoreCase : StringComparison.Ordinal))?.PropertyType,
                _ => null,
            };
        }
        return type;
    }

    private static IEnumerable<JsonPropertyInfo> Members(Type type, JsonSerializerOptions options) =>
        options.GetTypeInfo(Plain(type)) is { Kind: JsonTypeInfoKind.Object } info ? info.Properties : [];

    private static string Expected(Type? type, JsonSerializerOptions options)
    {
        if (type is null)
            return "something else";
        type = Plain(type);
        if (type == typeof(string))
            return "text";
        if (type == typeof(bool))
            return "true or false";
        if (type.IsEnum && options.Converters.Any(converter => converter is JsonStringEnumConverter))
            return $"one of {string.Join(", ", Enum.GetNames(type).Select(name => $"\"{JsonNamingPolicy.CamelCase.ConvertName(name)}\""))}";
        if (type == typeof(Vector3))
            return "one number or three";
        if (type == typeof(Color))
            return "a colour such as \"#ff8800\"";
        if (Type.GetTypeCode(type) is >= TypeCode.SByte and <= TypeCode.UInt64)
            return "a whole number";
        if (Type.GetTypeCode(type) is >= TypeCode.Single and <= TypeCode.Decimal)
            return "a number";
        return options.GetTypeInfo(type).Kind switch
        {
            JsonTypeInfoKind.Enumerable => "a list",
            JsonTypeInfoKind.Object or JsonTypeInfoKind.Dictionary => "an object",
            _ when typeof(IEnumerable).IsAssignableFrom(type) => "a list",
            _ => "something else",
        };
    }

    /// <summary>What the file holds at a path, in words, and its line; null where the text does not parse so far.</summary>
    private static (string What, long Line)? Find(string text, List<string> steps)
    {
        byte[] bytes = Encoding.UTF8.GetBytes(text);
        var reader = new Utf8JsonReader(bytes, Lenient);
        try
        {
            if (!reader.Read() || !Seek(ref reader, steps, 0))
                return null;
        }
        catch (JsonException)
        {
            return null;
        }
        long line = 1 + bytes.AsSpan(0, (int)reader.TokenStartIndex).Count((byte)'\n');
        string what = reader.TokenType switch
        {
            JsonTokenType.String => $"the text \"{Clipped(reader.GetString()!)}\"",
            JsonTokenType.Number => $"the number {Encoding.UTF8.GetString(reader.ValueSpan)}",
            JsonTokenType.True => "true",
            JsonTokenType.False => "false",
            JsonTokenType.Null => "null",
            JsonTokenType.StartArray => "a list",
            _ => "an object",
        };
        return (what, line);
    }

    /// <summary>Moves the reader from the value it is on to the value at the rest of the path.</summary>
    private static bool Seek(ref Utf8JsonReader reader, List<string> steps, int depth)
    {
        if (depth == steps.Count)
            return true;
        if (reader.TokenType == JsonTokenType.StartObject)
        {
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                bool isIt = string.Equals(reader.GetString(), steps[depth], StringComparison.OrdinalIgnoreCase);
                reader.Read();
                if (isIt)
                    return Seek(ref reader, steps, depth + 1);
                reader.Skip();
            }
        }
        else if (reader.TokenType == JsonTokenType.StartArray && int.TryParse(steps[depth], out int wanted))
        {
            for (int index = 0; reader.Read() && reader.TokenType != JsonTokenType.EndArray; index++)
            {
                if (index == wanted)
                    return Seek(ref reader, steps, depth + 1);
                reader.Skip();
            }
        }
        return false;
    }

    private static string Clipped(string text, int most = 40) => text.Length <= most ? text : text[..most] + "…";

    /// <summary>The names and positions of a path such as "$.pictures[3]" or "$['odd key'].x".</summary>
    private static List<string> Steps(string path) => [.. Step().Matches(path).Select(match =>
        match.Groups["name"].Success ? match.Groups["name"].Value
        : match.Groups["quoted"].Success ? match.Groups["quoted"].Value
        : match.Groups["index"].Value)];

    [GeneratedRegex(@"\.(?<name>[^.\[]+)|\['(?<quoted>(?:[^']|'')*)'\]|\[(?<index>\d+)\]")]
    private static partial Regex Step();

    [GeneratedRegex("^JSON deserialization for type '[^']*' was missing required properties including: (?<members>.*)\\.$")]
    private static partial Regex LeftOut();

    [GeneratedRegex("^The JSON property '(?<member>.*)' could not be mapped to any \\.NET member")]
    private static partial Regex Unknown();

    [GeneratedRegex("^Duplicate propert(y '(?<member>.*)' encountered|ies not allowed)")]
    private static partial Regex Twice();

    [GeneratedRegex("^The JSON value could not be converted to (?<type>[^ ]+?)\\.?$")]
    private static partial Regex NotConverted();

    [GeneratedRegex("doesn't allow (setting )?null values")]
    private static partial Regex NoNull();
}
