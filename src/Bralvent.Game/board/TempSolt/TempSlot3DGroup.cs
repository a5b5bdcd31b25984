using System.Diagnostics.CodeAnalysis;

namespace Bralvent.Board;

/// <summary>The row of temporary slots. The level is lost when it is full and nothing can move.</summary>
public sealed partial class TempSlot3DGroup : Component
{
    private const int OpenSlotsAtStart = 5;

    public readonly List<TempSlot3D> baseTempSlotList = [];

    private HorizontalLayoutObjectGroup horizontal = null!;
    private TempSlot3D slotTemplate = null!;
    public BaseCollectBoxGroup collectBoxGroup = null!;
    public int _curTempSlotCount = OpenSlotsAtStart;
    public int _maxTempSlotCount = 6;

    private bool _isShowTips;

    /// <summary>Tallies of the open slots, from the latest count.</summary>
    private bool hasEmptySlot;
    private int activeSlotCount;
    private int fillSlotCount;

    public bool IsReallyLoadAsset { get; private set; }

    /// <summary>Every open slot is taken, if only by a strand on its way.</summary>
    public bool IsTempSlotFull => EmptySlotCount == 0;

    /// <summary>There is a strand to clear, and none is still on its way.</summary>
    public bool IsHaveAnyData =>
        !baseTempSlotList.Exists(slot => slot.IsHaveAnyMoving()) && baseTempSlotList.Exists(slot => slot.CheckFinish());

    public bool HaveDisableSlot => _curTempSlotCount < _maxTempSlotCount;

    public int GetRemainSlotCount => getEmptyPosCount();

    /// <summary>The board is at rest with every slot taken, and no waiting strand has a box to go to.</summary>
    public bool IsStuck => IsFullAndAtRest() && !OpenSlots.Any(slot => collectBoxGroup.TryGetBoxSlot3DByColorType(slot.curColor, out _));

    /// <summary>The colour of every strand in a slot or on its way to one, in row order.</summary>
    public IEnumerable<int> WaitingColors => baseTempSlotList.Where(slot => slot.HasData()).Select(slot => slot.curColor);

    private IEnumerable<TempSlot3D> OpenSlots => baseTempSlotList.Where(slot => slot.Owner.ActiveSelf);

    private int EmptySlotCount => OpenSlots.Count(slot => !slot.HasData());

    public void Initialized()
    {
        baseTempSlotList.Clear();
        baseTempSlotList.AddRange(Owner.GetAllInChildren<TempSlot3D>(includeInactive: true));
        _curTempSlotCount = OpenSlotsAtStart;
        _isShowTips = false;
        foreach (var (index, slot) in baseTempSlotList.Index())
        {
            slot.InitData(this, ColorIndex.None);
            slot.SetActive(index < OpenSlotsAtStart);
        }
        horizontal.RefreshView();
    }

    public bool AddColorToTempSlot(int color, [NotNullWhen(true)] out TempSlot3D? tempSlot)
    {
        _isShowTips = false;
        tempSlot = FirstEmptySlot();
        tempSlot?.SetData(color);
        return tempSlot is not null;
    }

    public int getEmptyPosCount() => baseTempSlotList.Count(slot => slot.IsRunning && !slot.HasData());

    public void AddGrid()
    {
        _curTempSlotCount++;
        horizontal.ActiveOneChild();
    }

    /// <summary>Warns the player, once, that a single slot is left.</summary>
    public void CheckFull()
    {
        if (_isShowTips)
            return;
        CountSlots();
        if (activeSlotCount - fillSlotCount != 1)
            return;
        Log.Info("剩下一个孔位");
        TipManager.ShowTip(WordIDs.TIPS_LateLastOneSlotID.Text());
        _isShowTips = true;
    }

    /// <summary>The strand just sent took the last free slot.</summary>
    public bool IsLastHole()
    {
        CountSlots();
        return !hasEmptySlot;
    }

    /// <summary>The lose test: every open slot holds a strand that has landed, and no box is busy.</summary>
    public void CheckOver()
    {
        if (IsFullAndAtRest() && GameCtrl.Exists)
            GameCtrl.Instance.isNeedRevive = true;
    }

    public void CheckAllTempSlot()
    {
        Log.Info("----->触发检测 CheckAllTempSlot");
        baseTempSlotList.ForEach(slot => slot.CheckSlot());
    }

    /// <summary>Flies a waiting strand into a box; false when none can take it.</summary>
    public bool AddColorToCollectBox(TempSlot3D tempSlot)
    {
        if (!collectBoxGroup.TryGetBoxSlot3DByColorType(tempSlot.curColor, out var box))
            return false;
        var place = box.AddObjetToCurBox(tempSlot.curColor)!;
        _isShowTips = false;
        collectBoxGroup.CheckAllBox();
        UpdateObjectNumView(1);
        BaseTransportPipeline.Instance.MoveTempSlotToCollectBox(tempSlot, place);
        return true;
    }

    /// <summary>Promises every waiting strand to a box that is still to come, as far as the plan has room.</summary>
    public void CleanAllTempSlot(BaseCollectBoxGroup group)
    {
        foreach (var slot in baseTempSlotList)
        {
            if (!slot.CheckFinish() || !group.AddColorToBoxData(slot.curColor))
                continue;
            UpdateObjectNumView(1);
            BaseTransportPipeline.Instance.MoveTempSlotToTarget(slot, group.GetNextBoxTranPos);
        }
    }

    public void UpdateObjectNumView(int num)
    {
        Log.Info($"成功收集{num}个");
        if (GameCtrl.Exists)
            GameCtrl.Instance.UpdateObjectNumView(1);
    }

    public List<int> getAllTempSlotColor() => [.. WaitingColors.Distinct()];

    /// <summary>The colour with the most waiting strands, the leftmost among equals.</summary>
    public int getTheMostColor()
    {
        int color = WaitingColors.CountBy(waiting => waiting).OrderByDescending(tally => tally.Value).Select(tally => tally.Key)
            .FirstOrDefault(ColorIndex.None);
        Log.Info($"targetColor{color}");
        return color;
    }

    public TempSlot3D? checkTargetBaseTempSlotByType(int color, int checkType) => checkType is 0 or 2 ? FirstEmptySlot() : null;

    /// <summary>Empties the row at once and drops what the last level still had it doing.</summary>
    public void RestAllTempSlot()
    {
        horizontal.StopOpening();
        baseTempSlotList.ForEach(slot => slot.InitData(this, ColorIndex.None));
    }

    public void Disable()
    {
        RestAllTempSlot();
        SetActive(false);
    }

    protected override void OnFirstFrame()
    {
        Log.Info("加载临时区");
        for (int i = 0; i < _maxTempSlotCount; i++)
        {
            var slot = slotTemplate.Copy(Transform);
            slot.InitData(this, ColorIndex.None);
            slot.SetActive(false);
            baseTempSlotList.Add(slot);
        }
        Log.Info("加载完成");
        IsReallyLoadAsset = true;
    }

    protected override void OnDestroyed() => baseTempSlotList.Clear();

    private TempSlot3D? FirstEmptySlot() => OpenSlots.FirstOrDefault(slot => !slot.HasData());

    private bool IsFullAndAtRest()
    {
        hasEmptySlot = OpenSlots.Any(slot => !slot.CheckFinish());
        return !hasEmptySlot && collectBoxGroup.CheckAllBoxIsReally();
    }

    private void CountSlots()
    {
        activeSlotCount = 0;
        fillSlotCount = 0;
        hasEmptySlot = false;
        foreach (var slot in baseTempSlotList)
        {
            if (!slot.Owner.ActiveSelf)
                continue;
            activeSlotCount++;
            if (slot.HasData())
                fillSlotCount++;
            else
                hasEmptySlot = true;
        }
    }
}
