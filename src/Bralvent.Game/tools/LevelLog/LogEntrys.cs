/*
 * Holds the play log as a list that converts to and from JSON. Lookups go by level number or by
 * name, and the Replace methods use them to overwrite an entry or append a new one.
 */
namespace Bralvent.Tools;

/// <summary>The whole play log.</summary>
public sealed class LogEntrys
{
    public List<LogEntry> logEntries = [];

    /// <summary>Null for a text that is no log.</summary>
    public static LogEntrys? LoadFromJson(string json) =>
        Json.TryRead(json, out LogEntrys? log, out _) && log.logEntries?.Contains(null!) == false ? log : null;

    public string SaveToJson() => Json.Write(this, indented: true);

    public void AddLogEntry(LogEntry entry) => logEntries.Add(entry);

    public void ClearLogEntries() => logEntries.Clear();

    /// <summary>
    /// Gives the first match, or null when the level has no entry.
    /// </summary>
    public LogEntry? GetLogEntry(int level) => logEntries.Find(entry => entry.level == level);

    public LogEntry? GetLogEntryByName(string levelName) => logEntries.Find(entry => entry.levelName == levelName);

    public void ReplaceLogEntry(LogEntry entry) => Replace(GetLogEntry(entry.level), entry);

    public void ReplaceLogEntryByName(LogEntry entry) => Replace(GetLogEntryByName(entry.levelName), entry);

    private void Replace(LogEntry? old, LogEntry entry)
    {
        // Replacing keeps the position: a new B in A, B, C stays second, while an unknown D goes
        // to the end.
        if (old is null)
            AddLogEntry(entry);
        else
            logEntries[logEntries.IndexOf(old)] = entry;
    }
}
