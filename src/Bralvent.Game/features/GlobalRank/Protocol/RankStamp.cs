namespace GlobalRank;

/// <summary>
/// The client compares all stamps as Unix seconds. Caches hold local ticks, and a server might send either, or milliseconds.
/// </summary>
public static class RankStamp
{
    /// <summary>In the year 5138. No date since 1973 is this low in a finer unit, so the size of a stamp tells its unit.</summary>
    private const long LatestSeconds = 100_000_000_000;

    public static long Now => (long)(Time.DeviceUtcNow - DateTime.UnixEpoch).TotalSeconds;

    /// <summary>0, which stands for never, when the stamp is no date in any unit.</summary>
    public static long ToSeconds(long stamp)
    {
        long seconds = stamp < LatestSeconds ? stamp
            : stamp < LatestSeconds * TimeSpan.MillisecondsPerSecond ? stamp / TimeSpan.MillisecondsPerSecond
            : Now + (stamp - Time.DeviceNow.Ticks) / TimeSpan.TicksPerSecond;
        return seconds is > 0 and < LatestSeconds ? seconds : 0;
    }

    public static DateTime ToDate(long stamp) => ServerDateTime.ConvertSecondsToDateTime(ToSeconds(stamp));
}
