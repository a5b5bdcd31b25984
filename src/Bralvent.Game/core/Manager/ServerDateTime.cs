namespace Bralvent.Core;

/// <summary>The game's date and time: the device's, moved by a number of days that developers can set.</summary>
public sealed class ServerDateTime
{
    private const string OffsetDayKey = "OFFSET_DAY";
    private const string OffsetTicksKey = "OFFESET_TICKS";

    /// <summary>A stored offset beyond a century either way is damage, and would take dates out of range.</summary>
    private const int LargestOffsetDays = 36500;

    /// <summary>The leaderboard servers keep time eight hours ahead of UTC.</summary>
    private static readonly DateTime ServerEpoch = DateTime.UnixEpoch.AddHours(8);

    public long OffsetTotalMilliseconds = GetOffsetTicks();
    public int offsetDay = Math.Clamp(MiniGameSolution.PlayerPrefs.GetInt(OffsetDayKey, 0), -LargestOffsetDays, LargestOffsetDays);

    public static ServerDateTime Instance => Singleton.Of<ServerDateTime>();

    public static DateTime Now => Time.DeviceNow.AddDays(Instance.offsetDay);

    public static void NextDay() => MiniGameSolution.PlayerPrefs.SetInt(OffsetDayKey, ++Instance.offsetDay);

    public static void LastDay() => MiniGameSolution.PlayerPrefs.SetInt(OffsetDayKey, --Instance.offsetDay);

    /// <summary>The second offset, in milliseconds.</summary>
    public static long GetOffsetTicks() => GetOffsetDay() * TimeSpan.MillisecondsPerDay;

    public static int GetOffsetDay() => MiniGameSolution.PlayerPrefs.GetInt(OffsetTicksKey, 0);

    public static void AddOffsetTicksNextDay(bool isAdd)
    {
        MiniGameSolution.PlayerPrefs.SetInt(OffsetTicksKey, GetOffsetDay() + (isAdd ? 1 : -1));
        Instance.OffsetTotalMilliseconds = GetOffsetTicks();
    }

    public static long GetServerTimeBySererTimeZoneStatic() => (long)(Time.DeviceNow - DateTime.UnixEpoch).TotalMilliseconds;

    public static DateTime ConvertSecondsToDateTime(long time) => ServerEpoch.AddSeconds(time);

    public static long ConvertDateTimeToSeconds(DateTime time) => (long)(time - ServerEpoch).TotalSeconds;

    /// <summary>The ticks of a moment given in Unix milliseconds, moved by the second offset.</summary>
    public long ConvertToDatetime(long time) => DateTime.UnixEpoch.AddMilliseconds(time + OffsetTotalMilliseconds).Ticks;
}
