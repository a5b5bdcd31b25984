namespace Bralvent.Board;

/// <summary>Colours revealed pieces and decides on clones. Every colour handed out takes a spare unit from the pool.</summary>
/// <remarks>
/// A rule is a row of steps, tried in turn until one hands out a colour. Each step first picks its colour with queries that
/// change nothing, drawing at most one random number, and then tries to take a unit of it, once. The order of the steps is
/// therefore the order of the draws and of the units taken, which is what lets one seed give one game.
/// </remarks>
public sealed partial class CheckpointManager
{
    /// <summary>With this many free slots the player can stand some pressure.</summary>
    private const int ManyFreeSlots = 4;

    /// <summary>From here on a piece clones regardless of chance when few are left that could.</summary>
    private const float ForcedClonesFrom = 0.3f;

    /// <summary>A colour with this many strands in play is too common to be made scarce.</summary>
    private const int TooCommonToChoke = 99;

    /// <summary>Strands sent to slots since the last piece that was coloured to suit a box.</summary>
    private int joinTempSlotCount;

    private enum BoxToHelp
    {
        Fullest,
        Emptiest,
    }

    /// <summary>The colour of a piece being revealed under one of <paramref name="origionColor"/>; -1 when the pool is dry.</summary>
    public int getKnitType(int origionColor, bool isRandomColor)
    {
        var inPlay = getMergedKnitColorList();
        int? color = curCheckType switch
        {
            checkType.approaching => approachingGetKnitColor(inPlay, origionColor, isRandomColor),
            checkType.inCheckPoint => checkPointGetKnitColor(inPlay),
            _ => normalGetKnitColor(inPlay, origionColor),
        };
        return color ?? None;
    }

    /// <summary>The colour of the clone that a taken piece leaves behind; -1 for no clone.</summary>
    public int hasToClone(int origionColor, int cloneNum)
    {
        if (canProUpCount < 1 || restCanPropUpKnitCount < 1)
            return None;
        float roll = Chance.Value;
        bool isForced = _progress > ForcedClonesFrom && restCanPropUpKnitCount < 2 * canProUpCount;
        int color = None;
        if (roll <= CloneChance() || isForced)
            color = getKnitType(origionColor, true);

        // A clone can clone in turn, so it takes its source's place among those that may.
        if (color == None)
            restCanPropUpKnitCount--;
        else
            canProUpCount--;
        return color;
    }

    public void changeJoinTempSlotCount(bool isAdd)
    {
        if (isAdd)
            joinTempSlotCount++;
        else
            joinTempSlotCount = 0;
    }

    public float CloneChance()
    {
        float progress = Maths.Clamp01(_progress);
        if (curCheckType != checkType.approaching)
            return 0.1f + 0.7f * progress;
        int free = getTempSlotEmptyCount();
        return free == 1 ? 0.8f : (progress + 0.5f) * 0.3f * (free == 0 ? 1.5f : 0.6f);
    }

    private int? normalGetKnitColor(ColorCounts mergedColorCounts, int origionColor)
    {
        if (Relief(after: 1, BoxToHelp.Emptiest) is { } relief)
            return relief;

        List<int> unfillableBoxes = [.. getCurBoxColorList().Where(color => mergedColorCounts.CountOf(color) == 0)];
        if (TakeAnyOf(unfillableBoxes) is { } forBox)
            return forBox;

        List<int> common = [.. mergedColorCounts.Colors.Where(color => color != origionColor && mergedColorCounts[color] >= 2)];
        if (TakeAnyOf(common) is { } matching)
            return matching;

        int commonest = mergedColorCounts.Colors
            .Where(color => color != origionColor && mergedColorCounts[color] > 0)
            .OrderByDescending(mergedColorCounts.CountOf)
            .FirstOrDefault(0);
        return tryGetColor(commonest, isRandomColor: true);
    }

    private int? approachingGetKnitColor(ColorCounts mergedColorCounts, int origionColor, bool isRandomColor)
    {
        if (Relief(after: 1, BoxToHelp.Emptiest) is { } relief)
            return relief;
        if (QueuedColor(isRandomColor) is { } queued)
            return queued;
        if (getTempSlotEmptyCount() >= ManyFreeSlots)
            return MakeChoke(mergedColorCounts, origionColor);
        return KeepSteady(mergedColorCounts, origionColor);
    }

    private int? checkPointGetKnitColor(ColorCounts mergedColorCounts)
    {
        if (Relief(after: 2, BoxToHelp.Fullest) is { } relief)
            return relief;
        if (QueuedColor(isRandomColor: false) is { } queued)
            return queued;

        // Strands already boxed count as in play, so that a lone one is a colour whose box is nearly full.
        foreach (var box in boxGroup.curEnableBoxList)
            mergedColorCounts.changeDictionaty(box.boxType, box.getFullSlotCount());
        List<int> lone = [.. mergedColorCounts.Colors.Where(color => mergedColorCounts[color] == 1)];
        if (TakeFirstOf(lone, isAddColor: true) is { } completing)
            return completing;

        if (ExtraColorNow() is { } extra)
            return extra;

        List<int> boxless = [.. spareKnitColorList.Colors.Where(HasNoBox)];
        List<int> boxlessWithUnits = [.. boxless.Where(HasSpareUnit)];
        List<int> boxlessWithoutUnits = [.. boxless.Where(color => !HasSpareUnit(color))];
        if (TakeAnyOf(boxlessWithUnits) is { } spare)
            return spare;
        if (TakeAnyOf(boxlessWithoutUnits, isAddColor: true) is { } decided)
            return decided;

        return getRandomColor();
    }

    private int? MakeChoke(ColorCounts inPlay, int coverColor)
    {
        Log.Info("---情况2--->===毛线颜色===临时区空闲大于一半，制造卡点");
        List<int> unseen = [.. spareKnitColorList.Colors.Where(color => HasNoBox(color) && !inPlay.ContainsKey(color))];
        int target = unseen.Count > 0 ? Chance.Pick(unseen) : Scarcest(inPlay, coverColor);
        if (tryGetColor(target, isAddColor: true) is { } choke)
            return choke;
        if (Balance(inPlay, isAddColor: true) is { } balanced)
            return balanced;
        return checkPointGetKnitColor(inPlay);
    }

    private int? KeepSteady(ColorCounts inPlay, int coverColor)
    {
        Log.Info("---情况2--->===毛线颜色===临时区空闲小于一半，保持稳定，优先生成匹配盒子空位的颜色");
        List<int> seatedWithUnits = [.. getCurBoxColorList().Where(color => color != coverColor && HasSpareUnit(color))];
        if (TakeAnyOf(seatedWithUnits) is { } forBox)
            return forBox;
        if (Balance(inPlay, isAddColor: false) is { } balanced)
            return balanced;
        return normalGetKnitColor(inPlay, coverColor);
    }

    /// <summary>The colour with the fewest strands in play, and not on a seat; colour 0 when there is none.</summary>
    private int Scarcest(ColorCounts inPlay, int coverColor) => inPlay.Colors
        .Where(color => inPlay[color] is > 0 and < TooCommonToChoke && color != coverColor && HasNoBox(color))
        .OrderBy(inPlay.CountOf)
        .FirstOrDefault(0);

    /// <summary>A colour of which about a boxful is in play, best of all one that this piece completes.</summary>
    private int? Balance(ColorCounts inPlay, bool isAddColor)
    {
        List<int> aboutABoxful = [.. inPlay.Colors
            .Where(color => inPlay[color] is >= 1 and <= PerBox)
            .OrderBy(color => Math.Abs(inPlay[color] - (PerBox - 1)))];
        return TakeFirstOf(aboutABoxful, isAddColor);
    }

    /// <summary>Takes a unit of one of the colours, picked at random; null when there are none or that one cannot be had.</summary>
    private int? TakeAnyOf(List<int> colors, bool isAddColor = false)
    {
        if (colors.Count == 0)
            return null;
        int picked = Chance.Pick(colors);
        return tryGetColor(picked, isAddColor: isAddColor);
    }

    /// <summary>Tries the colours in turn and takes a unit of the first that can be had.</summary>
    private int? TakeFirstOf(List<int> colors, bool isAddColor)
    {
        foreach (int color in colors)
        {
            if (tryGetColor(color, isAddColor: isAddColor) is { } taken)
                return taken;
        }
        return null;
    }

    private int? Relief(int after, BoxToHelp findType)
    {
        if (joinTempSlotCount <= after)
            return null;
        return getColorInCurBoxColorList(findType);
    }

    private int? getColorInCurBoxColorList(BoxToHelp findType)
    {
        var boxes = boxGroup.curEnableBoxList;
        var box = findType == BoxToHelp.Emptiest
            ? boxes.Where(box => box.HasEmpty()).MinBy(box => box.getFullSlotCount())
            : boxes.Where(box => box.getFullSlotCount() > 0).MaxBy(box => box.getFullSlotCount());
        if (box is null)
            return null;
        int? color = tryGetColor(box.boxType, isAddColor: true);
        if (color is not null)
            joinTempSlotCount = 0;
        return color;
    }

    /// <summary>The colour that a new box brought in, which the next piece takes first. The entry is used up even when its colour
    /// cannot be had.</summary>
    private int? QueuedColor(bool isRandomColor)
    {
        if (!fixedNextKnitColorList.TryDequeue(out int color))
            return null;
        return tryGetColor(color, isRandomColor, isAddColor: true);
    }

    private int? ExtraColorNow()
    {
        if (IntroduceExtraColor() is not { } color)
            return null;
        Log.Info($"---情况3--->===毛线颜色 创建一个新的颜色：{color}");
        return tryGetColor(color, isAddColor: true);
    }

    /// <summary>Takes a unit of a colour, deciding a box for it if need be.</summary>
    /// <param name="targetColor">-1, the colour of a box that opened undecided, is no colour that a piece can take.</param>
    /// <param name="isRandomColor">Any colour will do when that one cannot be had.</param>
    private int? tryGetColor(int targetColor, bool isRandomColor = false, bool isAddColor = false)
    {
        if (targetColor == None)
            return isRandomColor ? getRandomColor() : null;
        bool mayDecide = isAddColor || UndecidedUnits > 0;
        if (HasSpareUnit(targetColor))
        {
            if (mayDecide)
                Log.Info($"==检查颜色==1111===取一个颜色返回{targetColor}");
            return TakeUnit(targetColor);
        }
        if (mayDecide)
        {
            if (addColorToSpareColorList(targetColor))
            {
                Log.Info("==检查颜色==2222===没有这个颜色，生成成功");
                return TakeUnit(targetColor);
            }
            Log.Info("==检查颜色==没有这个颜色，生成失败");
        }
        return isRandomColor ? getRandomColor() : null;
    }

    private int? getRandomColor()
    {
        List<int> withUnits = [.. spareKnitColorList.Colors.Where(HasSpareUnit)];
        if (withUnits.Count > 0)
        {
            int spare = Chance.Pick(withUnits);
            return TakeUnit(spare);
        }
        int drawn = Chance.Range(0, curCreateKnitColorIndex - 1);
        if (!addColorToSpareColorList(drawn))
            return null;
        return TakeUnit(drawn);
    }

    private bool HasSpareUnit(int color) => spareKnitColorList.CountOf(color) > 0;

    private int TakeUnit(int color)
    {
        changeSpareKnitColorList(color, -1);
        return color;
    }
}
