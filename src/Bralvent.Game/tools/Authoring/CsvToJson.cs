/*
 * Converts between the two texts row by row and gives up at the first line that cannot be mapped.
 * ConvertToJsonObject splits lines and cells and pairs the cells with the header. ConvertToCsv
 * takes rows with their line numbers from ReadRows, makes the first row's keys the header and
 * writes each row in that order. Values are texts both ways, and Cell bars what would break an
 * unquoted table.
 */
using System.Text;
using System.Text.Json;

namespace Bralvent.Tools;

/// <summary>Turns a comma-separated table with a header line into a JSON array of rows, and back. Nothing is quoted.</summary>
public static class CsvToJson
{
    /// <exception cref="ContentException">Names the line that cannot be mapped.</exception>
    public static string ConvertToJsonObject(string csv)
    {
        // One closing line break is dropped, or it would count as a further row with a single
        // empty cell.
        string[] lines = (csv.EndsWith('\n') ? csv[..^1] : csv).Split('\n');
        string[] names = lines[0].Split(',');
        // Without a repeated name the default pair has a null Key, and the pattern does not match.
        if (names.CountBy(name => name).FirstOrDefault(use => use.Value > 1).Key is { } twice)
            throw Fault(1, $"the column \"{twice}\" is there twice.");
        OrderedDictionary<string, string> Row(string line, int index) => line.Split(',') is var cells && cells.Length == names.Length
            ? new(names.Zip(cells, KeyValuePair.Create))
            : throw Fault(index + 2, $"{cells.Length} cells for {names.Length} columns.");
        return Json.Write(lines.Skip(1).Select(Row).ToList(), indented: true);
    }

    /// <exception cref="ContentException">Names the line that cannot be mapped.</exception>
    public static string ConvertToCsv(string json)
    {
        var rows = ReadRows(Encoding.UTF8.GetBytes(json));
        if (rows is not [var (_, header), ..])
            throw Fault(1, "there is no row to take the columns from.");
        var csv = new StringBuilder().AppendJoin(',', header.Keys).Append('\n');
        foreach (var (line, cells) in rows)
        {
            // The order of names may differ, the set may not. The first row is checked against
            // itself, so an empty one needs the count test.
            if (cells.Count == 0 || !cells.Keys.ToHashSet().SetEquals(header.Keys))
                throw Fault(line, "a row needs a value for each column of the first row, and no others.");
            csv.AppendJoin(',', header.Keys.Select(name => cells[name])).Append('\n');
        }
        return csv.ToString();
    }

    private static ContentException Fault(long line, string what) => new($"line {line}: {what}");

    private static List<(int Line, OrderedDictionary<string, string> Cells)> ReadRows(byte[] json)
    {
        List<(int Line, OrderedDictionary<string, string> Cells)> rows = [];
        var reader = new Utf8JsonReader(json);
        int line = 1;
        int counted = 0;
        string name = "";
        try
        {
            while (reader.Read())
            {
                // Adds the line breaks between the last token and this one, so each is counted
                // once. Positions are in bytes, which is why the reader and this count share the
                // encoded text.
                line += json.AsSpan(counted..(int)reader.TokenStartIndex).Count((byte)'\n');
                counted = (int)reader.TokenStartIndex;
                // Depth and token type together allow one shape: the array at 0, objects at 1,
                // names and texts at 2. Numbers, nulls and nested values fall to the default.
                switch (reader.CurrentDepth, reader.TokenType)
                {
                    case (0, JsonTokenType.StartArray or JsonTokenType.EndArray) or (1, JsonTokenType.EndObject):
                        break;
                    case (1, JsonTokenType.StartObject):
                        rows.Add((line, []));
                        break;
                    case (2, JsonTokenType.PropertyName):
                        name = Cell(reader.GetString()!, line);
                        break;
                    case (2, JsonTokenType.String):
                        if (!rows[^1].Cells.TryAdd(name, Cell(reader.GetString()!, line)))
                            throw Fault(line, $"the column \"{name}\" is there twice.");
                        break;
                    default:
                        throw Fault(line, "expected an array of objects whose values are texts.");
                }
            }
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException)
        {
            // LineNumber counts from 0, hence + 1. For an InvalidOperationException, which
            // GetString throws for text it cannot decode, there is none, and the line counted so
            // far is used.
            throw Fault((fault as JsonException)?.LineNumber + 1 ?? line, "this is not valid JSON.");
        }
        return rows;
    }

    private static string Cell(string text, int line) =>
        text.AsSpan().ContainsAny(',', '\n') ? throw Fault(line, "a cell cannot hold a comma or a line break.") : text;
}
