namespace Bralvent.Levels;

/// <summary>The pool that bridge levels use: a box's three wires come from the same row of the difficulty table where possible.</summary>
/// <param name="isRandomColor">The colours are shuffled again whenever the range changes.</param>
/// <param name="SufferAllColor">The first shuffle covers all colours, not only those of the first row.</param>
public sealed class RandomColorPool_morvi(
    int total, List<int>? targetColorPool, Vector2[]? difficulty, bool isRandomColor, bool SufferAllColor)
    : ColorPool(total, targetColorPool, difficulty)
{
    private float lastRange = -1;

    /// <summary>Shuffles the first <paramref name="n"/> entries.</summary>
    public static void Shuffle<T>(List<T> list, int n)
    {
        n = Math.Min(n, list.Count);
        for (int i = 0; i + 1 < n; i++)
        {
            int other = Chance.Range(i, n);
            (list[i], list[other]) = (list[other], list[i]);
        }
    }

    public static void debugListGroupColor(List<GroupData> list) => debugListInt(list.ConvertAll(box => box.color), "randomColor箱子颜色");

    public override int GetCurColorRandom(float length)
    {
        float range = MathF.Min(length, curColorList.Count);
        if (isRandomColor && range != lastRange)
        {
            lastRange = range;
            Shuffle(curColorList, curColorList.Count);
            debugListInt(curColorList, "当前颜色数组");
        }
        return base.GetCurColorRandom(length);
    }

    protected override void Prepare(int firstRange)
    {
        Shuffle(curColorList, SufferAllColor ? curColorList.Count : firstRange);
        debugListInt(curColorList, "可使用的颜色");
    }

    protected override int DrawIndex(float range, int candidates) => Chance.Range(0, (int)range);
}
