/*
 * Keeps one open entry per play and stores it in the log when saved. Init must run first and loads
 * the earlier log; then CreateNewLogEntry opens an entry, AddVideoTime extends it, and
 * SaveCurrentLogEntry files it and writes everything out. With the config switch off, these calls
 * do nothing.
 */
namespace Bralvent.Tools;

/// <summary>Records, for the makers, where in each won level the player got stuck.</summary>
public sealed class LogSystem
{
    public const string fileName = "levelLog.txt";

    private const string Key = "LevelLog";

    private bool isInit;
    private LogEntrys logEntrys = new();
    private LogEntry? currentLogEntry;

    public static LogSystem Instance => Singleton.Of<LogSystem>();

    public static bool IsOpen => Global.config.isOpenLogSystem;

    public static void WriteToFile()
    {
        if (!Instance.IsReady())
            return;
        string json = Instance.logEntrys.SaveToJson();
        // Init reads the log back from Preferences, so this copy is the one that carries over; the
        // text file is only an export.
        Preferences.Current.SetString(Key, json);
        if (PlayerFolder.Current.WriteText(fileName, json))
            Log.Info($"文件已保存至: {PlayerFolder.Current.PathOf(fileName)}");
    }

    public void Init()
    {
        if (!IsOpen)
            return;
        Log.Info("LogSystem Initialized");
        // Text that is no valid log gives null and is replaced by an empty log.
        logEntrys = LogEntrys.LoadFromJson(Preferences.Current.GetString(Key, "{}")) ?? new LogEntrys();
        isInit = true;
    }

    /// <summary>Opens the entry of a level; one that was still open is dropped.</summary>
    public void CreateNewLogEntry(int level, string levelName, int count)
    {
        if (IsReady())
            currentLogEntry = new LogEntry { level = level, levelName = levelName, count = count };
    }

    public void AddVideoTime(float time) => OpenEntry()?.AddVideoTime(time);

    public void SaveCurrentLogEntry()
    {
        if (OpenEntry() is not { } entry)
            return;
        // Matches by level name, so a replayed level overwrites its earlier result.
        logEntrys.ReplaceLogEntryByName(entry);
        currentLogEntry = null;
        WriteToFile();
    }

    private bool IsReady()
    {
        // A disabled log stays silent; only an enabled one that was not initialised reports an
        // error.
        if (IsOpen && !isInit)
            Log.Error("LogSystem not initialized. Please call LogSystem.Init() first.");
        return IsOpen && isInit;
    }

    private LogEntry? OpenEntry()
    {
        if (!IsReady())
            return null;
        if (currentLogEntry is null)
            Log.Error("Current log entry is null. Please initialize a new log entry first.");
        return currentLogEntry;
    }
}
