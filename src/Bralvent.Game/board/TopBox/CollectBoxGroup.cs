/*
 * Decides which planned box takes the next free seat. RefreshBoxData runs the base refresh and
 * then hands ChooseNext to FillFreeSeats. ChooseNext may bring forward an entry of boxDataList
 * from _boxIndex on, either for the waiting strands on a revive or by the rules of getSelectBox.
 * When no entry suits, the planned order stands.
 */
namespace Bralvent.Board;

/// <summary>The box row of the bridge levels, which brings forward whichever of the next few boxes suits the board.</summary>
public sealed class CollectBoxGroup : BaseCollectBoxGroup
{
    public bool isChangeBox = true;

    /// <summary>How many planned boxes beyond the next one are looked at.</summary>
    public int findBoxRange = 7;

    public override void RefreshBoxData(bool isRevive, bool isFlag)
    {
        base.RefreshBoxData(isRevive, isFlag);
        FillFreeSeats(() => ChooseNext(followsOpenedSeat: isRevive));
    }

    /// <summary>Early on, a colour that is on no seat; late in the level, one that keeps the waiting strands waiting.</summary>
    public BoxData? getSelectBox(List<int> tempSlotColorList, List<BoxData> tempBoxList)
    {
        bool IsUnawaited(BoxData entry) => !tempSlotColorList.Contains(entry.type);
        bool IsUnseated(BoxData entry) => !curEnableBoxList.Exists(box => box.boxType == entry.type);
        bool IsFresh(BoxData entry) => entry.type != lastDeleteBoxType;
        BoxData? First(string rule, Predicate<BoxData> suits)
        {
            Log.Info($"===changeBox==={rule}");
            return tempBoxList.Find(suits);
        }

        if (!GameCtrl.Exists || !GameCtrl.Instance.isBlock())
            return First("小于65%，条件B", IsUnseated);
        // With more than one waiting colour the rules loosen step by step. If 1 and 2 wait, 3 is
        // seated and 4 was deleted last, the entries 1, 3, 4 all fail the first rule, and the
        // second, which drops IsFresh, picks 4.
        if (tempSlotColorList.Count > 1)
        {
            if (First("大于65%且需要进行临时区卡点，条件ABC", entry => IsUnawaited(entry) && IsUnseated(entry) && IsFresh(entry)) is { } tightest)
                return tightest;
            if (First("大于65%且需要进行临时区卡点，条件AB", entry => IsUnawaited(entry) && IsUnseated(entry)) is { } tight)
                return tight;
        }
        else if (First("大于65%，不需要进行临时区卡点，条件AC", entry => IsUnawaited(entry) && IsFresh(entry)) is { } steady)
        {
            return steady;
        }
        return First("大于65%，条件A", IsUnawaited);
    }

    private void ChooseNext(bool followsOpenedSeat)
    {
        // A revive with nothing waiting falls through to the usual look-ahead.
        if (followsOpenedSeat && tempSlot3DGroup.WaitingColors.Any())
            FavourWaiting();
        else if (isChangeBox && findBoxRange > 0)
            LookAhead();
        if (GameCtrl.Exists && GameCtrl.Instance.currentLevelItem is LevelItemDolvane_morvi directed)
            directed.checkpointManager.changeJoinTempSlotCount(false);
    }

    private void FavourWaiting()
    {
        isRevive = true;
        Log.Error("选择生成");
        int color = tempSlot3DGroup.getTheMostColor();
        // The search starts at _boxIndex, so earlier entries stay where they are; a result of -1
        // fails the pattern and changes nothing.
        if (boxDataList.FindIndex(_boxIndex, entry => entry.type == color) is >= 0 and var index)
            BringForward(index);
    }

    private void LookAhead()
    {
        debugBoxData("===changeBox===替换前的箱子数据");
        // The next box is a candidate too, hence the one extra entry: a range of 7 looks at up to
        // eight boxes.
        if (getSelectBox(tempSlot3DGroup.getAllTempSlotColor(), [.. boxDataList.Skip(_boxIndex).Take(findBoxRange + 1)]) is not { } choice)
        {
            Log.Info("===changeBox===没有找到盒子,不替换");
            return;
        }
        int index = boxDataList.IndexOf(choice);
        if (index == _boxIndex)
            return;
        Log.Info($"===changeBox===找到的下标{index}");
        BringForward(index);
        debugBoxData("===changeBox===替换后箱子数据");
    }
}
