namespace Bralvent.Board;

/// <summary>Counts by colour index. They keep the order of first mention, which the director's tie-breaks rely on.</summary>
public sealed class ColorCounts : OrderedDictionary<int, int>
{
    /// <summary>The colours that have an entry, even of 0.</summary>
    public IEnumerable<int> Colors => Keys.Where(color => color != ColorIndex.None);

    public static ColorCounts Tally(IEnumerable<int> colors)
    {
        ColorCounts counts = [];
        foreach (int color in colors)
            counts.changeDictionaty(color, 1);
        return counts;
    }

    public int CountOf(int color) => this.GetValueOrDefault(color);

    /// <summary>Adds to a count, which never falls below 0.</summary>
    public void changeDictionaty(int key, int value) => this[key] = Math.Max(CountOf(key) + value, 0);

    public ColorCounts Plus(ColorCounts other)
    {
        foreach (var (color, count) in other)
            changeDictionaty(color, count);
        return this;
    }

    public override string ToString() => string.Concat(this.Select(entry => $"key:{entry.Key},value:{entry.Value}\n"));
}
