/*
 * Loads the player's sign-in calendar once, keeps it in a singleton State, and writes it back as
 * JSON. InitSign reads the stored text through Read and Salvage, which fall back to a fresh
 * calendar, and UpdateData later stores the live one. Until InitSign has run, dailySignData gives
 * the blank calendar that State starts with.
 */
using System.Text.Json;

namespace DailySigned;

/// <summary>Holds the live sign-in calendar, and moves it in and out of the player record.</summary>
public static class Utils
{
    public static DailySignData dailySignData => Singleton.Of<State>().Calendar;

    public static DailySignData GetDailySignData() => dailySignData;

    public static void InitSign(string? json)
    {
        var state = Singleton.Of<State>();
        if (state.IsLoaded)
        {
            Log.Error("重複初始化");
            return;
        }
        state.IsLoaded = true;
        // Must be set before the check below, which reads the calendar back from the state. The
        // text is stored as it came, so a repaired calendar reaches the record when UpdateData
        // runs.
        state.Calendar = Read(json);
        Store(json ?? "");
        dailySignData.CheckSigned(ServerDateTime.Now);
        DailySignCtrl.Instance.InitSDKData();
    }

    public static void UpdateData()
    {
        // Before loading, the state holds a blank calendar, and storing that would overwrite the
        // player's progress.
        if (Singleton.Of<State>().IsLoaded)
            Store(JsonUtils.ConvertToJson(dailySignData));
    }

    private static DailySignData Read(string? json)
    {
        if (string.IsNullOrEmpty(json))
            return new DailySignData();
        // The pattern fails for null as well as for an implausible calendar, so both start anew.
        if (Salvage(json) is { IsPlausible: true } calendar)
            return calendar;
        Log.Error("The sign-in calendar is unreadable and starts again from its first day.");
        return new DailySignData();
    }

    /// <summary>The calendar with whatever of it reads; null when it is no record at all.</summary>
    private static DailySignData? Salvage(string json)
    {
        try
        {
            var calendar = StoredRecord.Read<DailySignData>(json, out var damaged);
            if (damaged.Count > 0)
                Log.Error($"Part of the sign-in calendar is unreadable and was begun anew: {string.Join(", ", damaged)}");
            return calendar;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static void Store(string json)
    {
        GlobalData.PlayerData.dailySignJson = json;
        GlobalData.TriggerSave();
    }

    private sealed class State
    {
        public DailySignData Calendar = new();
        public bool IsLoaded;
    }
}
