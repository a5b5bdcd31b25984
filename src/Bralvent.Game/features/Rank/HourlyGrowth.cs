using System.Runtime.CompilerServices;

namespace Bralvent.Features;

/// <summary>Simulated scores: every hour adds a seeded percentage of a base, so all devices agree at the same hour.</summary>
/// <remarks>
/// An hour's percentage is the first draw of a subtractive generator with that hour's seed. Seeding one takes a microsecond, and a
/// board needs millions of draws. But the generator only ever subtracts modulo 2^31 - 1, so its first raw draw is a linear function of
/// the seed, which gives the very same number in a multiplication.
/// </remarks>
public static class HourlyGrowth
{
    private const long Modulus = int.MaxValue;
    private const long DrawOfSeedZero = 1559595546;
    private const long DrawPerSeed = 1121899819;

    /// <summary>Above this the generator's state starts out negative and overflows.</summary>
    private const int LargestLinearSeed = 161803398;
    private const int PercentLimit = 120;
    private const float Percent = 0.01f;

    /// <summary>The whole hours between a date and the device's clock, whichever is later.</summary>
    public static int HoursSince(DateTime firstDay) => Math.Abs((int)(Time.DeviceNow - firstDay).TotalHours);

    /// <summary>Sums in single precision and hour by hour, because the rounding is part of the result.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static int Grow(float sum, int baseScore, int firstSeed, int hours, int lowestPercent)
    {
        for (int hour = 0; hour < hours; hour++)
            sum += (float)(FirstDraw(firstSeed + hour, lowestPercent, PercentLimit) * baseScore * Percent);
        return (int)MathF.Round(sum);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static int FirstDraw(int seed, int min, int max) => seed is >= 0 and <= LargestLinearSeed
        ? min + (int)((DrawOfSeedZero + seed * DrawPerSeed) % Modulus * (1.0 / Modulus) * (max - min))
        : new Random(seed).Next(min, max);
}
