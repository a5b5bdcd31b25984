namespace Bralvent.Levels;

/// <summary>Colours the wires of a bridge level in threes, one box to each three. The pools differ in how they draw.</summary>
public abstract class ColorPool
{
    private const int PartnersPerBox = BoxData.StrandsPerBox - 1;

    /// <summary>Chooses the built-in table.</summary>
    public int DifficultyType = 1;

    /// <summary>The caller's own list, which comes back reordered.</summary>
    protected readonly List<int> curColorList;
    protected readonly List<GroupData> groups = [];
    protected readonly List<SingleData> singles = [];

    /// <summary>The number of wires.</summary>
    protected readonly int totalColor;

    private readonly Vector2[]? difficulty;
    private int lastNum = ColorIndex.None;

    /// <param name="difficulty">Rows of a cumulative share of the wires and the number of colours drawn from up to there.</param>
    protected ColorPool(int total, List<int>? targetColorPool, Vector2[]? difficulty)
    {
        if (total % BoxData.StrandsPerBox != 0)
            Log.Error("总数必须是3的倍数");
        totalColor = total;
        curColorList = targetColorPool ?? [];
        this.difficulty = difficulty is [_, ..] ? difficulty : null;
    }

    public enum ColorType
    {
        Blue,
        Brown,
        Cyan,
        Green,
        Orange,
        Pink,
        Purple,
        Red,
        White,
        Yellow,
    }

    public float GetRandomValue => Chance.Value;

    public static string ArrayToString(IEnumerable<int> arr) => string.Concat(arr.Select(value => $"{value},"));

    public static void debugListInt(List<int> list, string name) => Log.Info($"{name}:{ArrayToString(list)}");

    public static List<int> ArrNumEliminate(ref List<int> arr1, ref List<int> arr2)
    {
        foreach (int value in arr2.ToArray())
            arr1.Remove(value);
        return arr1;
    }

    /// <summary>Gives a colour per wire and a colour per box; false, and none, when there is no colour to draw from.</summary>
    public bool Initialized(out List<int> colors, out List<int> tempGroups)
    {
        colors = [];
        tempGroups = [];
        if (!InitColorData())
            return false;
        colors = singles.ConvertAll(wire => wire.color);
        tempGroups = groups.ConvertAll(box => box.color);
        Log.Info($"初始化颜色数据{ArrayToString(colors)}");
        (colors, tempGroups) = Finish(colors, tempGroups);
        return true;
    }

    public bool InitColorData()
    {
        if (curColorList.Count == 0)
        {
            Log.Error("The colour list is empty, so the bridges cannot be coloured. Enable a colour in CustomColorDifficulty.");
            return false;
        }
        groups.Clear();
        singles.Clear();
        singles.AddRange(Enumerable.Range(1, totalColor).Select(id => new SingleData { Id = id }));
        if (difficulty is not null)
            Log.Info($"当前难度参数{difficulty.Length}");
        var table = difficulty ?? getDifficulty();
        Prepare(firstRange: (int)table[0].Y);
        for (int wire = 0; wire < totalColor; wire++)
        {
            if (singles[wire].color == ColorIndex.None)
                OpenBox(wire, RowOf(wire, table));
        }
        return true;
    }

    /// <summary>Draws a box's colour from the front of the list, other than the last box's where there is a choice.</summary>
    public virtual int GetCurColorRandom(float length)
    {
        float range = MathF.Min(length, curColorList.Count);
        List<int> candidates = [.. curColorList];
        if (range > 1 && candidates.Remove(lastNum))
            range--;
        lastNum = candidates[DrawIndex(range, candidates.Count)];
        return lastNum;
    }

    public Vector2[] getDifficulty() => DifficultyPresets.Of(DifficultyType);

    protected virtual void Prepare(int firstRange)
    {
    }

    /// <summary>The colours as they are handed out.</summary>
    protected virtual (List<int> Wires, List<int> Boxes) Finish(List<int> wireColors, List<int> boxColors) => (wireColors, boxColors);

    protected abstract int DrawIndex(float range, int candidates);

    /// <summary>The shares of the wire list between which a box's other two wires are looked for.</summary>
    protected virtual (float Low, float High) WindowOf(Row row) => (row.Low, row.High);

    private Row RowOf(int wire, Vector2[] table)
    {
        int row = Array.FindIndex(table, entry => entry.X * totalColor >= wire);
        return row < 0 ? new Row(table[0].Y, table[^1].X, 0) : new Row(table[row].Y, row == 0 ? 0 : table[row - 1].X, table[row].X);
    }

    private void OpenBox(int wire, Row row)
    {
        int color = GetCurColorRandom(row.Range);
        singles[wire].color = color;
        groups.Add(new GroupData(groups.Count, color));
        int IndexAt(float share) => Math.Clamp((int)(share * totalColor), 0, totalColor - 1);
        var (low, high) = WindowOf(row);
        for (int i = 0; i < PartnersPerBox; i++)
        {
            List<SingleData> candidates = [.. singles.Take(IndexAt(low)..IndexAt(high)).Where(IsUncolored)];
            var partner = candidates.Count > 0 ? Chance.Pick(candidates) : singles.Find(IsUncolored);
            partner?.color = color;
        }
    }

    private static bool IsUncolored(SingleData wire) => wire.color == ColorIndex.None;

    /// <summary>A box.</summary>
    public readonly record struct GroupData(int Id, int color);

    protected readonly record struct Row(float Range, float Low, float High);

    /// <summary>A wire.</summary>
    public sealed class SingleData
    {
        public int Id;
        public int color = ColorIndex.None;
    }
}
