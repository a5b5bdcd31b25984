namespace Bralvent.Board;

/// <summary>Chooses the colour of each new box: helpful far from a choke point, stingy near and in one.</summary>
public sealed partial class CheckpointManager
{
    /// <summary>With this few free slots the player is in trouble.</summary>
    private const int FewFreeSlots = 2;
    private const int Plenty = 10;

    /// <summary>The colour of the box about to open, which the plan is rearranged to hold at that index.</summary>
    /// <param name="isRevive">A seat was just opened, so the box should free the slots.</param>
    public int getBoxType(int _boxIndex, int lastlastDeleteBoxType, bool isRevive)
    {
        if (isGuide)
            return boxColorList[_boxIndex];

        var inPlay = getMergedKnitColorList();
        var remaining = boxColorList[_boxIndex..];
        if (FindBox(inPlay, remaining, lastlastDeleteBoxType, isRevive) is { } wanted)
        {
            PlanNext(_boxIndex, wanted);
            return boxColorList[_boxIndex];
        }
        if (boxColorList[_boxIndex] != None)
            return boxColorList[_boxIndex];

        // The planned box is undecided: it takes the first colour in play, if the pool can still give that colour a box.
        if (FirstOf(inPlay.Colors.Where(color => inPlay[color] > 0)) is not { } first)
            return boxColorList[_boxIndex];
        if (addColorToSpareColorList(first))
            return first;
        PlanNext(_boxIndex, first);
        return boxColorList[_boxIndex];
    }

    public int getTempSlotEmptyCount() => tempSlot3DGroup.getEmptyPosCount();

    /// <summary>The colours that wait in two slots or more and have no box.</summary>
    public List<int> findComboColors(List<int> curBoxColors) =>
        [.. ColorCounts.Tally(getTempSlotKnitColorList()).Where(waiting => waiting.Value >= 2).Select(waiting => waiting.Key)
            .Except(curBoxColors)];

    private static int? AsChoice(int color) => color == None ? null : color;

    private static int? FirstOf(IEnumerable<int> colors) => AsChoice(colors.FirstOrDefault(None));

    private static int? AnyOf(IEnumerable<int> colors) => colors.ToList() is { Count: > 0 } candidates ? Chance.Pick(candidates) : null;

    private static IEnumerable<int> MostFirst(ColorCounts counts) => counts.Colors.OrderByDescending(counts.CountOf);

    /// <summary>The strands in play: those that wait in slots, then the pieces that can be taken.</summary>
    private ColorCounts getMergedKnitColorList() => ColorCounts.Tally(getTempSlotKnitColorList()).Plus(curClickableKnitColorList);

    private List<int> getTempSlotKnitColorList() => [.. tempSlot3DGroup.WaitingColors];

    private List<int> getCurBoxColorList() => boxGroup.curEnableBoxList.ConvertAll(box => box.boxType);

    private bool HasNoBox(int color) => !getCurBoxColorList().Contains(color);

    /// <summary>Tells the colours that would be a change: on no seat, and not that of the box that just left.</summary>
    private Func<int, bool> FreshAfter(int lastColor) => color => color != None && color != lastColor && HasNoBox(color);

    /// <summary>The colour for the box about to open; null when no rule finds one.</summary>
    private int? FindBox(ColorCounts inPlay, List<int> remaining, int lastColor, bool isRevive)
    {
        if (isRevive)
        {
            int mostWaiting = tempSlot3DGroup.getTheMostColor();
            if (mostWaiting != None)
                return mostWaiting;
            return normalFindBox(inPlay, remaining, lastColor);
        }
        return curCheckType switch
        {
            checkType.approaching => approachingFindBox(inPlay, remaining, lastColor),
            checkType.inCheckPoint => inCheckPointFindBox(inPlay, remaining, lastColor),
            _ => normalFindBox(inPlay, remaining, lastColor),
        };
    }

    /// <summary>Moves the first planned box of a colour, from <paramref name="index"/> on, to that index.</summary>
    private void PlanNext(int index, int color)
    {
        if (boxColorList.IndexOf(color, index) < 0 && !addColorToSpareColorList(color))
            return;

        // The box that takes the colour is the plan's first undecided one, which lies behind the index unless a box opened undecided.
        int planned = boxColorList.IndexOf(color, index);
        if (planned < 0)
            return;
        boxColorList.RemoveAt(planned);
        boxColorList.Insert(index, color);
    }

    private int? normalFindBox(ColorCounts mergedColorCounts, List<int> tempBoxList, int lastlastDeleteBoxType)
    {
        var isFresh = FreshAfter(lastlastDeleteBoxType);
        if (FirstOf(mergedColorCounts.Colors.Where(color => mergedColorCounts[color] >= Plenty && isFresh(color))) is { } plentiful)
            return plentiful;

        if (getTempSlotEmptyCount() <= FewFreeSlots)
        {
            List<int> waiting = [.. getTempSlotKnitColorList().Where(isFresh)];
            if (AnyOf(waiting) is { } waitingColor)
                return waitingColor;
        }

        int highest = mergedColorCounts.Values.DefaultIfEmpty().Max();
        if (FirstOf(tempBoxList.Where(color =>
                mergedColorCounts.TryGetValue(color, out int count) && count == highest && isFresh(color))) is { } planned)
            return planned;
        if (FirstOf(MostFirst(mergedColorCounts).Where(isFresh)) is { } commonest)
            return commonest;
        return FirstOf(MostFirst(mergedColorCounts).Where(HasNoBox));
    }

    private int? approachingFindBox(ColorCounts mergedColorCounts, List<int> tempBoxList, int lastlastDeleteBoxType)
    {
        if (getTempSlotEmptyCount() <= FewFreeSlots)
        {
            var waiting = ColorCounts.Tally(getTempSlotKnitColorList().Where(HasNoBox));
            if (FirstOf(waiting.Colors.OrderBy(waiting.CountOf)) is { } leastWaiting)
                return leastWaiting;
        }
        else
        {
            if (AnyScarce(mergedColorCounts, lastlastDeleteBoxType) is { } scarce)
                return scarce;
            if (ExtraColorForNextPieces() is { } extra)
                return extra;
        }
        return inCheckPointFindBox(mergedColorCounts, tempBoxList, lastlastDeleteBoxType);
    }

    private int? inCheckPointFindBox(ColorCounts mergedColorCounts, List<int> tempBoxList, int lastlastDeleteBoxType)
    {
        var isFresh = FreshAfter(lastlastDeleteBoxType);
        bool IsOutOfReach(int color) => isFresh(color) && mergedColorCounts.CountOf(color) == 0;

        if (AnyScarce(mergedColorCounts, lastlastDeleteBoxType) is { } scarce)
            return scarce;
        if (FirstOf(tempBoxList.Where(IsOutOfReach)) is { } planned)
            return planned;
        if (UndecidedUnits > 0)
        {
            List<int> spareOutOfReach = [.. spareKnitColorList.Colors.Where(IsOutOfReach)];
            int? picked = AnyOf(spareOutOfReach);
            if (picked is { } spare && addColorToSpareColorList(spare))
                return spare;
        }
        return FirstOf(MostFirst(mergedColorCounts).Where(color => mergedColorCounts[color] > 0 && isFresh(color)).Reverse());
    }

    /// <summary>A colour with too few strands in play to fill a box.</summary>
    private int? AnyScarce(ColorCounts inPlay, int lastColor) =>
        AnyOf(MostFirst(inPlay).Where(color => inPlay[color] is 1 or 2).Where(FreshAfter(lastColor)));

    private int? ExtraColorForNextPieces()
    {
        if (IntroduceExtraColor() is not { } color)
            return null;
        fixedNextKnitColorList.Enqueue(color);
        return color;
    }
}
