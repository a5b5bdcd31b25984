using System.Diagnostics.CodeAnalysis;

namespace Bralvent.Board;

/// <summary>The row of four seats and the plan of the boxes that will stand on them. A subclass chooses each next box.</summary>
public abstract partial class BaseCollectBoxGroup : Component
{
    public const int SeatCount = 4;
    public const float waitCheckBoxDaleyTime = 0.35f;

    private const int OpenSeatsAtStart = 2;
    private const int PoolSize = 5;
    private const float FirstBoxesDelay = 0.5f;
    private const float PlaceholderSeconds = 0.5f;
    private const float LeavingRise = 4;

    /// <summary>Where the row root stands so that four seats, or the first level's two, are centred.</summary>
    private const float FourSeatsLeft = -3.77f;
    private const float TwoSeatsLeft = -1.885f;

    private static readonly Vector3 FirstPlaceholderSpawn = new(4.75f, 5, 0);

    /// <summary>The boxes on their seats, oldest first.</summary>
    public readonly List<CollectBox3D> curEnableBoxList = [];
    public readonly List<BoxData> boxDataList = [];

    public Vector3 generateLocalPos = new(-5.5f, 0, 0);
    public float width = 1.45f;
    public OnCheckBoxDelegate? onCheckBoxDelegate;

    /// <summary>The temporary slots are to be cleared after the next board check.</summary>
    public bool isRevive;

    /// <summary>What stands on each seat: a box, a placeholder or nothing.</summary>
    private readonly Transform?[] boxTempTrans = new Transform?[SeatCount];
    private readonly Queue<int> emptySeatQueue = [];

    /// <summary>The boxes that the current refresh sends away.</summary>
    private readonly List<CollectBox3D> deleteList = [];
    private bool needRefreshPos;
    private bool needPlayBoxSound;
    private bool isNeedRefreshBox;
    private int _boxDataCount;

    private TempBox3D tempBoxTemplate = null!;
    private CollectBox3D boxTemplate = null!;
    protected TempSlot3DGroup tempSlot3DGroup = null!;

    /// <summary>The row root; seats are places in its space.</summary>
    private Transform _boxTran = null!;

    /// <summary>Where cleared strands fly to meet their box.</summary>
    private Transform _nextBoxTran = null!;
    private Transform _deleteTran = null!;

    public delegate void OnCheckBoxDelegate();

    /// <summary>The number of open seats.</summary>
    public int _curEnableBoxLimit { get; private set; } = OpenSeatsAtStart;

    /// <summary>The plan's next box; those before it have been made.</summary>
    public int _boxIndex { get; private set; }

    public int lastDeleteBoxType { get; private set; } = ColorIndex.None;

    public bool IsAssetReallyLoad { get; private set; }

    public Vector3 GetNextBoxTranPos => _nextBoxTran.Position;

    /// <summary>No further seat can be opened.</summary>
    public bool IsUnLockAllBox => IsFirstLevel || _curEnableBoxLimit >= SeatCount;

    public List<BoxData> GetBoxDataList => boxDataList;

    public float GetRandomValue => Chance.Value;

    private static bool IsFirstLevel => GameModeCtrl.CurrentGameMode is NormalGameMode { CurrentLevel: 1 };

    public virtual void Initialized(List<int> boxTypeList)
    {
        StopAllRoutines();
        boxDataList.Clear();
        boxDataList.AddRange(boxTypeList.Select(type => new BoxData { type = type }));
        StartRoutine(SetUp());
    }

    /// <summary>Sends packed boxes away; a subclass then fills the free seats.</summary>
    /// <param name="isRevive">The refresh follows the opening of a seat.</param>
    public virtual void RefreshBoxData(bool isRevive, bool isFlag)
    {
        needPlayBoxSound = false;
        needRefreshPos = false;
        deleteList.Clear();
        foreach (var box in curEnableBoxList)
        {
            if (!box.CheckAllFinish() || box.boxSlotState != BoxSlotState.Packed)
                continue;
            needPlayBoxSound = true;
            var leaveTo = box.Transform.LocalPosition with { Z = 0 } + Vector3.UnitY * LeavingRise;
            box.MoveToPos(_deleteTran.ToLocalPoint(_boxTran.ToWorldPoint(leaveTo)), null);
            deleteList.Add(box);
            lastDeleteBoxType = box.boxType;
            boxTempTrans[box.boxPointId] = null;
            box.Transform.SetParent(_deleteTran);
            emptySeatQueue.Enqueue(box.boxPointId);
        }
        Log.Info($"上一个走掉的盒子的颜色{lastDeleteBoxType}");
        foreach (var box in deleteList)
            curEnableBoxList.Remove(box);
        if (needPlayBoxSound)
            GlobalAudio.Play(SFX.MoveBox);
    }

    /// <summary>Opens the first locked seats.</summary>
    public void AddBox(int num, bool isFlag)
    {
        if (_curEnableBoxLimit >= SeatCount)
            return;
        LogicEvent.Trigger(LogicEventType.refreshCheckPointCount, null);
        for (; num > 0 && _curEnableBoxLimit < SeatCount; num--)
        {
            int seat = _curEnableBoxLimit;
            _curEnableBoxLimit++;
            boxTempTrans[seat]?.Owner.Get<TempBox3D>()?.DestroySelf();
            boxTempTrans[seat] = null;
            emptySeatQueue.Enqueue(seat);
        }
        RefreshBoxData(true, isFlag);
    }

    public void OnClickTempBox3D(TempBox3D tempBox3D)
    {
        if (!BaseTransportPipeline.Instance.IsCanTap())
            return;
        Feedback.Answer();
        tempBox3D.isCanClick = false;
        AdPlacement.LockedSeat.Play(
            success: () =>
            {
                tempBox3D.isCanClick = true;
                EventsTracker.UserProp(EventsTracker.EventTrackingName.add_box, GlobalData.PlayerData.Level);
                AddBox(1, true);
            },
            fail: () => tempBox3D.isCanClick = true);
    }

    /// <summary>The first box that can take a strand of this colour now.</summary>
    public bool TryGetBoxSlot3DByColorType(int colorType, [NotNullWhen(true)] out CollectBox3D? boxSlot3D)
    {
        boxSlot3D = curEnableBoxList.Find(box => box.IsOpen && box.boxType == colorType);
        return boxSlot3D is not null;
    }

    /// <summary>Packs every box whose three strands have landed.</summary>
    public void CheckAllBox()
    {
        if (curEnableBoxList.Count == 0)
            TryRefreshBox();
        foreach (var box in curEnableBoxList.Where(box => box.CheckAllFinish()))
            box.RunPackingAnim(TryRefreshBox);
    }

    /// <summary>Asks for a refresh after this frame, so that one refresh sees all of the frame's packings.</summary>
    public void TryRefreshBox() => isNeedRefreshBox = true;

    /// <summary>No box is arriving, filling up or leaving.</summary>
    public bool CheckAllBoxIsReally() => curEnableBoxList.TrueForAll(box => box.IsOpen);

    /// <summary>Promises a strand to a box that is still to come; false when none has room for it.</summary>
    public bool AddColorToBoxData(int color)
    {
        var entry = boxDataList.Skip(_boxIndex).FirstOrDefault(entry => entry.type == color && entry.baseNailList.Count < entry.NailNum);
        entry?.baseNailList.Add(color);
        return entry is not null;
    }

    public void chanegBoxData(int index, int color) => boxDataList[index].type = color;

    public void revive_removeAllTempSlot()
    {
        if (!isRevive)
            return;
        isRevive = false;
        GameCtrl.Instance.RemoveAllTempSlot();
    }

    /// <summary>Moves new boxes and placeholders onto their seats.</summary>
    public void RefreshAllEnableBoxPos()
    {
        for (int seat = 0; seat < SeatCount; seat++)
        {
            if (boxTempTrans[seat] is not { } occupant)
                continue;
            var place = new Vector3(width * (seat + 0.5f), 0, 0);
            if (seat < _curEnableBoxLimit)
            {
                var box = occupant.Owner.Require<CollectBox3D>();
                if (box.boxSlotState != BoxSlotState.None)
                    continue;
                occupant.LocalRotation = Quaternion.Identity;
                box.JumpToPos(place, null);
            }
            else if (occupant.Owner.Get<TempBox3D>() is not { } placeholder)
            {
                Log.Error($"tempBox is null{seat}");
            }
            else if (occupant.Owner.ActiveSelf)
            {
                occupant.LocalRotation = Quaternion.Identity;
                placeholder.MoveToStartPos(place, PlaceholderSeconds, null);
            }
        }
    }

    public IEnumerator<Wait> DelayTimeCall(float delayTime, Action? callback) => Routine.Delay(delayTime, callback);

    public CollectBox3D CreateBox(Transform parent) => boxTemplate.Copy(parent);

    /// <summary>Hides the last level's row at once and drops what it still had to do.</summary>
    /// <remarks>A lid or a landing that finished later would ask for a refresh while the next level is still loading.</remarks>
    public void RestAllBox()
    {
        StopAllRoutines();
        isRevive = false;
        isNeedRefreshBox = false;
        foreach (var child in _boxTran.Children.Concat(_deleteTran.Children))
            child.Owner.KillTweensInTree();
        foreach (var child in _boxTran.Children)
            child.Owner.SetActive(false);
    }

    public void Disable() => SetActive(false);

    public bool HasEmptyBox() => curEnableBoxList.Count > 0;

    public void debugBoxData(string name) =>
        Log.Info($"{name}:{string.Concat(boxDataList.Select((entry, i) => $"{(i == _boxIndex ? "cur:" : "")}{entry.type},"))}");

    protected override void OnFirstFrame()
    {
        IsAssetReallyLoad = true;
        PoolManager.Instance.CreatePool(boxTemplate.Owner, PoolSize);
    }

    protected override void OnLateFrame()
    {
        if (!isNeedRefreshBox)
            return;
        isNeedRefreshBox = false;
        RefreshBoxData(false, false);
    }

    protected override void OnDestroyed() => IsAssetReallyLoad = false;

    /// <summary>Seats a box on every free seat and schedules the board check.</summary>
    /// <param name="chooseNext">Brings the plan entry that is to come next to <see cref="_boxIndex"/>.</param>
    protected void FillFreeSeats(Action chooseNext)
    {
        Log.Info($"tempSlotColorList{tempSlot3DGroup.getAllTempSlotColor().Count}");
        int freeSeats = _curEnableBoxLimit - curEnableBoxList.Count;
        if (freeSeats <= 0)
            return;
        for (; freeSeats > 0 && _boxIndex < _boxDataCount; freeSeats--)
        {
            chooseNext();
            var next = boxDataList[_boxIndex];
            _boxIndex++;
            Seat(next);
        }
        StartRoutine(DelayTimeCall(waitCheckBoxDaleyTime, () => onCheckBoxDelegate?.Invoke()));
        if (needRefreshPos)
            RefreshAllEnableBoxPos();
    }

    /// <summary>Makes a plan entry the next one; those it overtakes keep their order.</summary>
    protected void BringForward(int index)
    {
        var entry = boxDataList[index];
        boxDataList.RemoveAt(index);
        boxDataList.Insert(_boxIndex, entry);
    }

    private void Seat(BoxData entry)
    {
        var box = CreateBox(_boxTran);
        box.SetActive(true);
        box.boxPointId = emptySeatQueue.Dequeue();
        boxTempTrans[box.boxPointId] = box.Transform;
        box.InitData(entry.type);
        box.Transform.LocalPosition = generateLocalPos;
        foreach (int color in entry.baseNailList)
            box.AddObjetToCurBox(color)?.RefreshView();
        curEnableBoxList.Add(box);
        needRefreshPos = true;
    }

    private IEnumerator<Wait> SetUp()
    {
        isNeedRefreshBox = false;
        _curEnableBoxLimit = OpenSeatsAtStart;
        _boxIndex = 0;
        lastDeleteBoxType = ColorIndex.None;
        emptySeatQueue.Clear();
        curEnableBoxList.ForEach(box => box.DestroySelf());
        curEnableBoxList.Clear();
        yield return Wait.Frame;

        // Boxes are never taken back out of the pool, so the last level's would otherwise pile up.
        foreach (var leftOver in _deleteTran.Children.Concat(_boxTran.Children).ToList())
            leftOver.Owner.DestroyNow();
        Array.Clear(boxTempTrans);
        yield return Wait.Frame;

        LayOutSeats();
        _boxDataCount = boxDataList.Count;
        if (_boxDataCount == 0)
            yield break;
        yield return Wait.Frame;
        yield return Wait.Seconds(FirstBoxesDelay);
        RefreshBoxData(false, false);
    }

    private void LayOutSeats()
    {
        _boxTran.LocalPosition = new Vector3(IsFirstLevel ? TwoSeatsLeft : FourSeatsLeft, 0, 0);
        for (int seat = 0; seat < SeatCount; seat++)
        {
            if (seat < OpenSeatsAtStart)
            {
                emptySeatQueue.Enqueue(seat);
                continue;
            }
            var placeholder = tempBoxTemplate.Copy(_boxTran);
            placeholder.Transform.LocalPosition = FirstPlaceholderSpawn + Vector3.UnitX * width * (seat - OpenSeatsAtStart);
            placeholder.SetActive(!IsFirstLevel);
            placeholder.Initialized(OnClickTempBox3D);
            boxTempTrans[seat] = placeholder.Transform;
        }
    }
}
