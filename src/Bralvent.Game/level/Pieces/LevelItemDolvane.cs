/*
 * Settles every colour before play starts. BuildColor counts the authored pieces per colour, tops
 * the counts up with clones, shuffles the clone colours into a pool and derives the box plan from
 * the same counts. During play, TryGetColor empties that pool from the front.
 */
namespace Bralvent.Levels;

/// <summary>The earlier root of knitted-piece levels: no director, and every clone's colour drawn into a pool beforehand.</summary>
public sealed class LevelItemDolvane : KnitLevelRoot
{
    private const int PerBox = BoxData.StrandsPerBox;

    public readonly List<int> colorPools = [];

    public override void BuildColor(out List<int>? groupColors)
    {
        int[] counts = new int[colorKeys.Count];
        // The filter also does the assigning: AssignColor sets colorType before the loop body
        // counts the piece, and a piece with an unknown key is logged and left out.
        foreach (var piece in baseKnitBolls.Where(piece => piece.cloneNum <= 0 && AssignColor(piece)))
            counts[piece.colorType]++;

        // Raises the entries of counts as it spends, so it has to run before ShuffledPlan reads
        // them.
        var cloneColors = ColorClones(counts, budget: baseKnitBolls.Sum(piece => piece.cloneNum));
        colorPools.Clear();
        while (cloneColors.Count > 0)
        {
            int drawn = DrawIndex(cloneColors.Count);
            colorPools.Add(cloneColors[drawn]);
            cloneColors.RemoveAt(drawn);
        }
        RegisterMaterials();
        groupColors = isGuide ? TutorialPlan() : ShuffledPlan(counts);
    }

    /// <summary>
    /// Hands out each pooled colour once. On an empty pool the index is None, which Remove cannot
    /// find, so the result is false.
    /// </summary>
    public bool TryGetColor(BaseKnitBoll baseKnit, out int colorIndex)
    {
        colorIndex = colorPools.FirstOrDefault(ColorIndex.None);
        return colorPools.Remove(colorIndex);
    }

    /// <summary>Any index but the last, which these levels were tuned with.</summary>
    private static int DrawIndex(int count) => Chance.Range(0, count - 1);

    /// <summary>Spends the clones first on filling each colour's last box, then on whole boxes of random colours.</summary>
    private static List<int> ColorClones(int[] counts, int budget)
    {
        List<int> clones = [];
        void Spend(int color, int units)
        {
            counts[color] += units;
            budget -= units;
            clones.AddRange(Enumerable.Repeat(color, units));
        }

        if (budget <= 0)
            return clones;
        for (int color = 0; color < counts.Length; color++)
        {
            // With three strands to a box, 7 pieces are 2 short of 9, so two clones take this
            // colour; a full count needs none.
            int missing = CheckpointManager.RoundUpToBoxes(counts[color]) - counts[color];
            if (missing <= budget)
                Spend(color, missing);
            else
                Log.Error("克隆的颜色不够");
        }
        if (budget % PerBox != 0)
            Log.Error("克隆的颜色不是3的整数倍，请检查");
        while (budget >= PerBox)
            Spend(DrawIndex(counts.Length), PerBox);
        return clones;
    }

    private static List<int> ShuffledPlan(int[] counts)
    {
        List<int> plan = [];
        // One entry per full box: with three to a box, a count of 9 puts its colour in the plan
        // three times.
        foreach (int color in counts.SelectMany((count, color) => Enumerable.Repeat(color, count / PerBox)))
            plan.Insert(DrawIndex(plan.Count), color);
        return plan;
    }
}
