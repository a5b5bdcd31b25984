namespace Bralvent.Board;

/// <summary>Colours revealed pieces and decides on clones. Every colour handed out takes a spare unit from the pool.</summary>
public sealed partial class CheckpointManager
{
    /// <summary>With this many free slots the player can stand some pressure.</summary>
    private const int ManyFreeSlots = 4;

    /// <summary>From here on a piece clones regardless of chance when few are left that could.</summary>
    private const float ForcedClonesFrom = 0.3f;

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
        bool clones = Chance.Value <= CloneChance() || (_progress > ForcedClonesFrom && restCanPropUpKnitCount < 2 * canProUpCount);
        int color = clones ? getKnitType(origionColor, true) : None;

        // A clone can clone in turn, so it takes its source's place among those that may.
        if (color == None)
            restCanPropUpKnitCount--;
        else
            canProUpCount--;
        return color;
    }

    public void changeJoinTempSlotCount(bool isAdd) => joinTempSlotCount = isAdd ? joinTempSlotCount + 1 : 0;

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
        var others = mergedColorCounts.Colors.Where(color => color != origionColor);
        int commonest = others.Where(color => mergedColorCounts[color] > 0).OrderByDescending(mergedColorCounts.CountOf).FirstOrDefault(0);
        return Relief(after: 1, BoxToHelp.Emptiest)
            ?? tryGetColor(AnyOf(getCurBoxColorList().Where(color => mergedColorCounts.CountOf(color) == 0)))
            ?? tryGetColor(AnyOf(others.Where(color => mergedColorCounts[color] >= 2)))
            ?? tryGetColor(commonest, isRandomColor: true);
    }

    private int? approachingGetKnitColor(ColorCounts mergedColorCounts, int origionColor, bool isRandomColor) =>
        Relief(after: 1, BoxToHelp.Emptiest)
        ?? QueuedColor(isRandomColor)
        ?? (getTempSlotEmptyCount() >= ManyFreeSlots ? MakeChoke(mergedColorCounts, origionColor) : KeepSteady(mergedColorCounts, origionColor));

    private int? checkPointGetKnitColor(ColorCounts mergedColorCounts)
    {
        if ((Relief(after: 2, BoxToHelp.Fullest) ?? QueuedColor(isRandomColor: false)) is { } owed)
            return owed;

        foreach (var box in boxGroup.curEnableBoxList)
            mergedColorCounts.changeDictionaty(box.boxType, box.getFullSlotCount());
        var boxless = spareKnitColorList.Colors.Where(HasNoBox);
        return FirstAvailable(mergedColorCounts.Colors.Where(color => mergedColorCounts[color] == 1), isAddColor: true)
            ?? ExtraColorNow()
            ?? tryGetColor(AnyOf(boxless.Where(HasSpareUnit)))
            ?? tryGetColor(AnyOf(boxless), isAddColor: true)
            ?? getRandomColor();
    }

    private int? MakeChoke(ColorCounts inPlay, int coverColor)
    {
        Log.Info("---情况2--->===毛线颜色===临时区空闲大于一半，制造卡点");
        int target = AnyOf(spareKnitColorList.Colors.Where(color => HasNoBox(color) && !inPlay.ContainsKey(color)))
            ?? inPlay.Colors.Where(color => inPlay[color] is > 0 and < 99 && color != coverColor && HasNoBox(color)).OrderBy(inPlay.CountOf).FirstOrDefault(0);
        return tryGetColor(target, isAddColor: true) ?? Balance(inPlay, isAddColor: true) ?? checkPointGetKnitColor(inPlay);
    }

    private int? KeepSteady(ColorCounts inPlay, int coverColor)
    {
        Log.Info("---情况2--->===毛线颜色===临时区空闲小于一半，保持稳定，优先生成匹配盒子空位的颜色");
        return tryGetColor(AnyOf(getCurBoxColorList().Where(color => color != coverColor && HasSpareUnit(color))))
            ?? Balance(inPlay, isAddColor: false)
            ?? normalGetKnitColor(inPlay, coverColor);
    }

    /// <summary>A colour of which about a boxful is in play, best of all one that this piece completes.</summary>
    private int? Balance(ColorCounts inPlay, bool isAddColor) =>
        FirstAvailable(inPlay.Colors.Where(color => inPlay[color] is >= 1 and <= PerBox).OrderBy(color => Math.Abs(inPlay[color] - 2)), isAddColor);

    private int? FirstAvailable(IEnumerable<int> colors, bool isAddColor) =>
        colors.Select(color => tryGetColor(color, isAddColor: isAddColor)).FirstOrDefault(taken => taken is not null);

    private int? Relief(int after, BoxToHelp findType) => joinTempSlotCount > after ? getColorInCurBoxColorList(findType) : null;

    private int? getColorInCurBoxColorList(BoxToHelp findType)
    {
        var boxes = boxGroup.curEnableBoxList;
        var box = findType == BoxToHelp.Emptiest
            ? boxes.Where(box => box.HasEmpty()).MinBy(box => box.getFullSlotCount())
            : boxes.Where(box => box.getFullSlotCount() > 0).MaxBy(box => box.getFullSlotCount());
        int? color = tryGetColor(box?.boxType, isAddColor: true);
        if (color is not null)
            joinTempSlotCount = 0;
        return color;
    }

    private int? QueuedColor(bool isRandomColor) =>
        fixedNextKnitColorList.TryDequeue(out int color) ? tryGetColor(color, isRandomColor, isAddColor: true) : null;

    private int? ExtraColorNow()
    {
        if (IntroduceExtraColor() is not { } color)
            return null;
        Log.Info($"---情况3--->===毛线颜色 创建一个新的颜色：{color}");
        return tryGetColor(color, isAddColor: true);
    }

    /// <summary>Takes a unit of a colour, deciding a box for it if need be. Null for no target.</summary>
    /// <param name="targetColor">-1, the colour of a box that opened undecided, is no colour that a piece can take.</param>
    /// <param name="isRandomColor">Any colour will do when that one cannot be had.</param>
    private int? tryGetColor(int? targetColor, bool isRandomColor = false, bool isAddColor = false)
    {
        if (targetColor is not { } color)
            return null;
        if (color == None)
            return isRandomColor ? getRandomColor() : null;
        bool mayDecide = isAddColor || UndecidedUnits > 0;
        if (HasSpareUnit(color))
        {
            if (mayDecide)
                Log.Info($"==检查颜色==1111===取一个颜色返回{color}");
            return TakeUnit(color);
        }
        if (mayDecide && addColorToSpareColorList(color))
        {
            Log.Info("==检查颜色==2222===没有这个颜色，生成成功");
            return TakeUnit(color);
        }
        if (mayDecide)
            Log.Info("==检查颜色==没有这个颜色，生成失败");
        return isRandomColor ? getRandomColor() : null;
    }

    private int? getRandomColor()
    {
        if (AnyOf(spareKnitColorList.Colors.Where(HasSpareUnit)) is { } spare)
            return TakeUnit(spare);
        int drawn = Chance.Range(0, curCreateKnitColorIndex - 1);
        return addColorToSpareColorList(drawn) ? TakeUnit(drawn) : null;
    }

    private bool HasSpareUnit(int color) => spareKnitColorList.CountOf(color) > 0;

    private int TakeUnit(int color)
    {
        changeSpareKnitColorList(color, -1);
        return color;
    }
}
