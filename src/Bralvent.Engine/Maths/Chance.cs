namespace Bralvent.Engine;

/// <summary>The run's random source: the same seed gives the same draws.</summary>
public static class Chance
{
    /// <summary>A number from 0 up to 1.</summary>
    public static float Value => Source.NextSingle();

    private static Random Source => Runtime.Current.Random;

    /// <summary>An integer from <paramref name="min"/> up to but excluding <paramref name="max"/>; the minimum for an empty
    /// range.</summary>
    public static int Range(int min, int max) => max > min ? Source.Next(min, max) : min;

    public static float Range(float min, float max) => float.Lerp(min, max, Value);

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public static void Shuffle<T>(List<T> items) => Source.Shuffle(System.Runtime.InteropServices.CollectionsMarshal.AsSpan(items));
}
