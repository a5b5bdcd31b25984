using System.Globalization;
using System.Text.Json;

namespace Bralvent.Core;

/// <summary>Owns the player record: loads it once, and writes it at most once a frame after a change.</summary>
public sealed class GlobalData
{
    public const string PlayerDataKey = "PLAYER_DATA";

    public const string UnreadableRecordFile = "player-data.unreadable";

    private const string TimeFormat = "yyyy-MM-dd HH:mm:ss";

    public PlayerData playerData = null!;
    public bool isInit;
    public bool isNeedSave;

    /// <summary>This launch comes a whole day or more after the one before.</summary>
    public bool isTodayFirstLogin;
    public bool isTodayFirstShowChallengePage;

    public static GlobalData Instance => Singleton.Of<GlobalData>();

    public static PlayerData PlayerData => Instance.playerData;

    public static ICustomPlayerPrefs PlayerPrefs => MiniGameSolution.PlayerPrefs;

    /// <summary>This launch falls within a day of the first.</summary>
    public bool isNewPlayer { get; set; }

    public static void TriggerSave() => Instance.isNeedSave = true;

    /// <summary>Sets a field of the player record and has the record saved.</summary>
    public static void Store<T>(ref T field, T value)
    {
        field = value;
        TriggerSave();
    }

    public static void Update()
    {
        if (Instance is { isInit: true, isNeedSave: true })
            Save();
    }

    public static void Save()
    {
        Instance.isNeedSave = false;
        PlayerPrefs.SetString(PlayerDataKey, Json.Write(PlayerData));
    }

    /// <summary>Deletes everything stored, and drops the record in memory, which the next save would otherwise bring back.</summary>
    public static void ClearEverything()
    {
        PlayerPrefs.DeleteAll();
        Preferences.Current.DeleteAll();
        Instance.playerData = new PlayerData();
        Instance.isNeedSave = false;
        GlobalCoinSystem.Instance?.RefreshCoinNum();
    }

    public void Init()
    {
        playerData = Load();
        isInit = true;

        var now = ServerDateTime.Now;
        var firstLaunch = ReadTime(playerData.lastLoginTime) ?? (playerData.isFirstPlayer ? now : now.AddDays(-1));
        playerData.lastLoginTime = firstLaunch.ToString(TimeFormat);
        isNewPlayer = (now - firstLaunch).TotalDays < 1;

        isTodayFirstLogin = ReadTime(playerData.todayLoginTime) is not { } previousLaunch || (now - previousLaunch).Days > 0;
        playerData.todayLoginTime = now.ToString(TimeFormat);
        isTodayFirstShowChallengePage |= isTodayFirstLogin;
    }

    private static PlayerData Load()
    {
        string text = PlayerPrefs.GetString(PlayerDataKey, "");
        if (text.Length == 0)
            return new PlayerData();
        PlayerData record;
        IReadOnlyList<string> damaged;
        try
        {
            record = StoredRecord.Read<PlayerData>(text, out damaged);
        }
        catch (JsonException fault)
        {
            KeepAside(text, "The player record is unreadable", "a new one was begun", fault.Message);
            return new PlayerData();
        }
        if (damaged.Count > 0)
            KeepAside(text, "Part of the player record is unreadable", "those parts were begun anew", string.Join(", ", damaged));
        record.Repair();
        return record;
    }

    /// <summary>The next save replaces the stored text, so it is kept in a file of its own, or at the least in the log.</summary>
    private static void KeepAside(string text, string what, string outcome, string fault)
    {
        string aside = PlayerFolder.Current.FreeName(UnreadableRecordFile);
        if (PlayerFolder.Current.WriteText(aside, text))
            Log.Error($"{what}; it was kept as {aside} and {outcome}: {fault}");
        else
            Log.Error($"{what} and could not be kept in a file; {outcome}: {fault}\n{text}");
    }

    /// <summary>
    /// Null for a time that does not read. A time still to come, left by a clock set back or a day offset undone, is kept:
    /// the span to it is negative, so it counts as no day passed.
    /// </summary>
    private static DateTime? ReadTime(string? text) =>
        DateTime.TryParseExact(text, TimeFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var time) ? time : null;
}
