namespace Bralvent.Core;

/// <summary>Small sums for games on the launcher.</summary>
public static class MathUtil
{
    private const string OutsideString = "Index is out of range of the string length.";

    /// <summary>Random numbers between two bounds, both included, of which no two neighbours are equal.</summary>
    /// <exception cref="ArgumentException">Several numbers are asked for from fewer than two values.</exception>
    public static List<int> GenerateRandomSequence(int randNum, int fromNum, int toNum)
    {
        if (randNum > 1 && toNum <= fromNum)
            throw new ArgumentException("Neighbours can only differ in a range of at least two values.", nameof(toNum));
        List<int> sequence = [];
        while (sequence.Count < randNum)
        {
            // Shifted down by one where the exclusive bound would overflow.
            int number = toNum == int.MaxValue && fromNum > int.MinValue ? Chance.Range(fromNum - 1, toNum) + 1
                : Chance.Range(fromNum, int.CreateSaturating(toNum + 1L));
            if (sequence.Count == 0 || number != sequence[^1])
                sequence.Add(number);
        }
        return sequence;
    }

    /// <summary>A random permutation of the numbers below a count.</summary>
    public static Dictionary<int, int> GenerateRandomColorMap(int colorCount)
    {
        List<int> colors = [.. Enumerable.Range(0, Math.Max(colorCount, 0))];
        Chance.Shuffle(colors);
        return colors.Index().ToDictionary();
    }

    /// <summary>Counts up to a total, and from there on round and round from a given number.</summary>
    public static int CalLoopNum(int cur, int total, int from) => cur <= total ? cur : from + (cur - from) % (total - from + 1);

    /// <summary>The same angle between -180 and 180 degrees.</summary>
    public static float NormalizeAngle(float angle)
    {
        angle %= 360;
        return angle > 180 ? angle - 360 : angle < -180 ? angle + 360 : angle;
    }

    public static int GetDigit(string numberString, int index)
    {
        if (index < 0 || index >= numberString.Length)
            Log.Info(OutsideString);
        return numberString[index] - '0';
    }

    public static string ReplaceDigit(string numberString, int index, int newInt)
    {
        if (index < 0 || index >= numberString.Length)
            throw new ArgumentOutOfRangeException(nameof(index), OutsideString);
        if (newInt is < 0 or > 9)
            throw new ArgumentException("newInt must be a single digit (0-9).", nameof(newInt));
        return $"{numberString[..index]}{newInt}{numberString[(index + 1)..]}";
    }

    /// <summary>The place of a cell in a grid of that many columns.</summary>
    public static (int Column, int Row) GetMatrix(int index, int hor) => (index % hor, index / hor);

    public static string RemoveFirstUnderscoreAndBefore(string str) => str[(str.IndexOf('_') + 1)..];
}
