namespace Bralvent.Board;

/// <summary>The box row of the knitted-piece levels, where the difficulty director chooses each box.</summary>
public sealed class KnitCollectBoxGroup : BaseCollectBoxGroup
{
    private const int HelpfulBoxesPerSeat = 2;

    /// <summary>The boxes still to be chosen in favour of the waiting strands.</summary>
    private int reviveBoxCount;

    public override void Initialized(List<int> boxTypeList)
    {
        reviveBoxCount = 0;
        base.Initialized(boxTypeList);
    }

    public override void RefreshBoxData(bool isRevive, bool isFlag)
    {
        if (isRevive)
            reviveBoxCount = HelpfulBoxesPerSeat;
        base.RefreshBoxData(isRevive, isFlag);
        FillFreeSeats(ChooseNext);
    }

    private void ChooseNext()
    {
        bool isRevive = reviveBoxCount > 0;
        reviveBoxCount--;
        int color = GameCtrl.Instance.checkpointManager.getBoxType(_boxIndex, lastDeleteBoxType, isRevive);
        Log.Info($"==检查颜色==获得的盒子颜色：{color}");

        int index = boxDataList.FindIndex(_boxIndex, entry => entry.type == color);
        if (index < 0)
        {
            // The director gave a box a colour of its own: the first undecided box takes it.
            index = boxDataList.FindIndex(_boxIndex, entry => entry.type == ColorIndex.None);
            if (index >= 0)
                chanegBoxData(index, color);
        }
        if (index <= _boxIndex)
            return;
        debugBoxData("===changeBox===替换前箱子数据");
        BringForward(index);
        debugBoxData("===changeBox===替换后箱子数据");
    }
}
