namespace DailySigned;

/// <summary>The state of the sign-in calendar. The field names are the saved JSON; times are date-time ticks, 0 for never.</summary>
public sealed class DailySignData
{
    public const int DaysInCycle = 7;

    /// <summary>How many days came before the current one.</summary>
    public int signedIndex;

    /// <summary>When the current day opened.</summary>
    public long lastUTime;

    /// <summary>The plain claim is still open.</summary>
    public bool isCanSingleSigned;

    /// <summary>The claim that costs an ad is still open.</summary>
    public bool isCanDoubleSigned;

    /// <summary>When the panel last opened by itself.</summary>
    public long todayEnterGameTime;

    /// <summary>Every number is one that the calendar could have reached.</summary>
    public bool IsPlausible =>
        signedIndex is >= 0 and < int.MaxValue && Math.Max(lastUTime, todayEnterGameTime) <= DateTime.MaxValue.Ticks;

    public int GetSignedIndex() => signedIndex % DaysInCycle;

    public void SetSingleSigned() => isCanSingleSigned = false;

    public void SetDoubleSigned()
    {
        isCanDoubleSigned = false;
        isCanSingleSigned = false;
    }

    public bool IsCanSignedToDay() => isCanSingleSigned || isCanDoubleSigned;

    /// <summary>Opens the first day, or the next once the current one is claimed and a whole day old.</summary>
    public void CheckSigned(DateTime now)
    {
        if (lastUTime > 0)
        {
            if (isCanSingleSigned || !IsADayAgo(lastUTime, now))
                return;
            signedIndex++;
        }
        lastUTime = now.Ticks;
        isCanSingleSigned = true;
        isCanDoubleSigned = true;
    }

    public bool IsToDayFirstEnterGame(DateTime now) => todayEnterGameTime <= 0 || IsADayAgo(todayEnterGameTime, now);

    public void ResetToDayFirstEnterGameTime(DateTime now) => todayEnterGameTime = now.Ticks;

    private static bool IsADayAgo(long ticks, DateTime now) => now.Ticks - ticks >= TimeSpan.TicksPerDay;
}
