namespace Bralvent.Tools;

/// <summary>Something that a level's author does to a file.</summary>
/// <param name="Run">Gives the text that results, if any. It logs what is wrong, or throws a <see cref="ContentException"/>.</param>
public sealed record AuthoringCommand(string Name, string Summary, Func<AuthoringJob, string?> Run)
{
    /// <summary>It heeds <see cref="AuthoringJob.Only"/>.</summary>
    public bool WorksPerBridge { get; init; }

    public static IEnumerable<AuthoringCommand> All =>
    [
        .. FigureCommands.All,
        .. BridgeCommands.All,
        new("csv-to-json", "Table: writes its rows as JSON.", job => CsvToJson.ConvertToJsonObject(job.Text) + "\n"),
        new("json-to-csv", "JSON rows: writes them as a table.", job => CsvToJson.ConvertToCsv(job.Text)),
    ];
}
