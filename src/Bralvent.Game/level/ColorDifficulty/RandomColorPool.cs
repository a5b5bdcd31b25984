/*
 * Draws with a bias set by the range, then renames the finished colours so that the first box
 * opened gets the first colour of the list, the next new colour the second, and so on.
 */
namespace Bralvent.Levels;

/// <summary>The earlier pool: partners come from the front of the wire list, and the colours are renamed in order of appearance.</summary>
public sealed class RandomColorPool(int total, List<int>? targetColorPool, Vector2[]? difficulty)
    : ColorPool(total, targetColorPool, difficulty)
{
    private const float WindowPerColor = 0.1f;

    public static void Shuffle<T>(List<T> list) => Chance.Shuffle(list);

    public override int GetCurColorRandom(float length)
    {
        Log.Info($"randomRange{length}");
        return base.GetCurColorRandom(length);
    }

    protected override int DrawIndex(float range, int candidates)
    {
        // A value of 0.5 with range 5 gives (int)(0.5 * 4) = 2. The lower bound keeps the index
        // from going negative when the range is below 1.
        int index = Math.Max((int)(Chance.Value * (range - 1)), 0);
        Log.Info($" {candidates}---->{index}");
        return index;
    }

    /// <summary>
    /// Ignores the row's own shares: range 5 looks through the first half of the wires.
    /// </summary>
    protected override (float Low, float High) WindowOf(Row row) => (0, row.Range * WindowPerColor);

    protected override (List<int> Wires, List<int> Boxes) Finish(List<int> wireColors, List<int> boxColors)
    {
        Queue<int> colorPool = new(curColorList);
        // Boxes 7, 3, 7 with the list 3, 5, 7 become 3, 5, 3. Wires must go through the same map
        // to keep matching their boxes.
        var renamed = boxColors.Distinct().ToDictionary(color => color, _ => colorPool.Dequeue());
        var wires = wireColors.ConvertAll(color => renamed[color]);
        var boxes = boxColors.ConvertAll(color => renamed[color]);
        Log.Info("颜色替换完成");
        return (wires, boxes);
    }
}
