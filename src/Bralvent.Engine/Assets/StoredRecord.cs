using System.Collections;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Bralvent.Engine;

/// <summary>Reads a record that the game stored itself, member by member, so that one damaged member costs nothing but itself.</summary>
/// <remarks>
/// A member that does not read keeps its default, a nested record is salvaged in the same way, and a list keeps the items
/// that read. The stored form is the one <see cref="Json.Write"/> makes.
/// </remarks>
public static class StoredRecord
{
    /// <summary>What stands in the list of damage for the members lost after the last whole one.</summary>
    private const string Rest = "(the rest)";

    private static readonly JsonDocumentOptions Options = new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };

    /// <param name="damaged">The paths of the members, or list items, that did not read and were left at their defaults.</param>
    /// <exception cref="JsonException">The text is no JSON object.</exception>
    public static T Read<T>(string text, out IReadOnlyList<string> damaged) where T : class, new()
    {
        List<string> found = [];
        using var document = Parse(text, found);
        if (document.RootElement.ValueKind != JsonValueKind.Object)
            throw new JsonException($"The text holds {document.RootElement.ValueKind} instead of a record.");
        var record = (T)Salvage(document.RootElement, Json.TypeInfo(typeof(T)), "", found);
        damaged = found;
        return record;
    }

    /// <summary>A text cut short, or gone wrong part way, keeps the members that came whole before.</summary>
    private static JsonDocument Parse(string text, List<string> damaged)
    {
        try
        {
            return JsonDocument.Parse(text, Options);
        }
        catch (JsonException) when (WholeMembersOf(text) is { } whole)
        {
            damaged.Add(Rest);
            return JsonDocument.Parse(whole, Options);
        }
    }

    /// <summary>The record's opening up to the end of its last whole member, closed; null when not one member is whole.</summary>
    private static string? WholeMembersOf(string text)
    {
        byte[] bytes = Encoding.UTF8.GetBytes(text);
        var reader = new Utf8JsonReader(
            bytes, isFinalBlock: false, new JsonReaderState(new JsonReaderOptions { CommentHandling = JsonCommentHandling.Skip }));
        long end = -1;
        try
        {
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
                return null;
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName && reader.Read() && reader.TrySkip())
                end = reader.BytesConsumed;
        }
        catch (JsonException)
        {
            // The member that was being read when the text went wrong is the first one lost.
        }
        return end < 0 ? null : Encoding.UTF8.GetString(bytes, 0, (int)end) + "}";
    }

    private static object Salvage(JsonElement stored, JsonTypeInfo type, string path, List<string> damaged)
    {
        object record = type.CreateObject!();
        var members = type.Properties.Where(member => member.Set is not null).ToDictionary(member => member.Name);
        foreach (var entry in stored.EnumerateObject())
        {
            // A null is a member never stored, and so is left at its default like a missing one.
            if (!members.TryGetValue(entry.Name, out var member) || entry.Value.ValueKind == JsonValueKind.Null)
                continue;
            if (TrySalvage(entry.Value, member.PropertyType, path + entry.Name, damaged, out object? value))
                member.Set!(record, value);
            else
                damaged.Add(path + entry.Name);
        }
        return record;
    }

    private static bool TrySalvage(JsonElement stored, Type type, string path, List<string> damaged, out object? value)
    {
        var info = Json.TypeInfo(type);
        if (stored.ValueKind == JsonValueKind.Object
            && info is { Kind: JsonTypeInfoKind.Object, CreateObject: not null, Properties.Count: > 0 })
        {
            value = Salvage(stored, info, path + ".", damaged);
            return true;
        }
        if (stored.ValueKind == JsonValueKind.Array
            && info is { Kind: JsonTypeInfoKind.Enumerable, ElementType: { } itemType, CreateObject: not null }
            && info.CreateObject() is IList list)
        {
            int index = 0;
            foreach (var element in stored.EnumerateArray())
            {
                if (TryDeserialize(element, itemType, out object? item))
                    list.Add(item);
                else
                    damaged.Add($"{path}[{index}]");
                index++;
            }
            value = list;
            return true;
        }
        return TryDeserialize(stored, type, out value);
    }

    private static bool TryDeserialize(JsonElement stored, Type type, out object? value)
    {
        try
        {
            value = stored.Deserialize(Json.TypeInfo(type));
            return value is not null;
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException or FormatException)
        {
            value = null;
            return false;
        }
    }
}
