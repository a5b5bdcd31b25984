namespace Bralvent.Board;

/// <summary>The difficulty director of a knitted-piece level. This part keeps its pool of strands and its plan of boxes.</summary>
/// <remarks>
/// Every strand that will reach a box is a unit: bound to a fixed-colour piece, spare in some colour, or undecided.
/// Three undecided units and an undecided box only ever take a colour together, so the plan always has exactly the
/// boxes that the strands will fill.
/// </remarks>
public sealed partial class CheckpointManager : Component
{
    /// <summary>Strands per piece on a level whose pieces can clone.</summary>
    public const float CloningCoefficient = 1.2f;

    private const int None = ColorIndex.None;
    private const int PerBox = BoxData.StrandsPerBox;
    private const float SecondLevelBuffer = 0.4f;

    /// <summary>Help earlier than this does not move the choke point on.</summary>
    private const float EarliestRelief = 0.4f;

    /// <summary>Extra colours that may be brought in during play.</summary>
    public List<Material> createMaterial = [];
    public bool isUsefixedAllKnitCount;
    public int fixedAllKnitCount;

    /// <summary>How long before a choke point the approach begins, as a share of the strands.</summary>
    public float buffer = 0.2f;
    public List<float> pointList = [0.55f, 0.8f];

    private readonly List<int> allAciveKnitColorList = [];
    private readonly Queue<int> fixedNextKnitColorList = [];
    private TempSlot3DGroup tempSlot3DGroup { get; set; } = null!;
    private BaseCollectBoxGroup boxGroup { get; set; } = null!;
    private bool isGuide;
    private float countCoefficient = CloningCoefficient;
    private float _progress;
    private int checkPointCount;
    private int curCreateKnitColorIndex;
    private int restCanCreateColorCount;

    /// <summary>The clones that the level still has to produce.</summary>
    private int canProUpCount;

    /// <summary>The pieces that may still clone.</summary>
    private int restCanPropUpKnitCount;

    public List<int> boxColorList { get; private set; } = [];

    /// <summary>The pieces that can be taken right now.</summary>
    public ColorCounts curClickableKnitColorList { get; } = [];

    public ColorCounts spareKnitColorList { get; } = [];

    /// <summary>The level's strands: its pieces and all clones to come.</summary>
    public int allKnitCount { get; private set; }

    public checkType curCheckType { get; private set; }

    public float getCountCoefficient => countCoefficient;

    private int UndecidedUnits => spareKnitColorList.CountOf(None);

    /// <summary>The strand count of a level that does not fix one.</summary>
    public static int StrandCountFor(int pieces, float coefficient) => RoundUpToBoxes((int)MathF.Round(coefficient * pieces));

    public static int RoundUpToBoxes(int strands) => (strands + PerBox - 1) / PerBox * PerBox;

    public List<string> getCreateMaterialKey() => createMaterial.ConvertAll(material => material.Name);

    /// <param name="index">The number of the level's colours, the extra ones included.</param>
    public void initCheckPointData(BaseKnitBoll[] origionKnitBollList, int index, bool isGuide)
    {
        getPointListByGameLevel();
        this.isGuide = isGuide;
        if (isGuide && Owner.Get<LevelItemDolvaneGuide>() is { } guide)
            boxColorList = guide.boxList;
        restCanCreateColorCount = createMaterial.Count;
        curCreateKnitColorIndex = index - createMaterial.Count;

        foreach (var piece in origionKnitBollList)
        {
            if (piece.knitData.isFixColor)
                allAciveKnitColorList.Add(piece.colorType);
            if (piece.knitData.getOrigionClickable())
                addKnitIntoClickableKnitList(piece);
            if (piece.knitData.canPropUp)
                restCanPropUpKnitCount++;
        }

        if (restCanPropUpKnitCount == 0)
            countCoefficient = 1;
        allKnitCount = isUsefixedAllKnitCount ? fixedAllKnitCount : StrandCountFor(origionKnitBollList.Length, countCoefficient);
        canProUpCount = allKnitCount - origionKnitBollList.Length;
        createSpareknitColorList();
    }

    /// <summary>The plan: the boxes of the fixed colours, then the undecided ones. The director keeps changing this very list.</summary>
    public List<int> createBoxType()
    {
        var units = ColorCounts.Tally(allAciveKnitColorList).Plus(spareKnitColorList);
        boxColorList = [.. units.SelectMany(colorUnits => Enumerable.Repeat(colorUnits.Key, colorUnits.Value / PerBox))];
        return boxColorList;
    }

    public void addKnitIntoClickableKnitList(BaseKnitBoll knitBoll) => changeCurClickableKnitColorList(knitBoll.colorType, 1);

    public void decreaceKnitInClickableKnitList(BaseKnitBoll knitBoll) => changeCurClickableKnitColorList(knitBoll.colorType, -1);

    public void changeCurClickableKnitColorList(int color, int count)
    {
        if (color != None)
            curClickableKnitColorList.changeDictionaty(color, count);
    }

    public void changeSpareKnitColorList(int color, int count) => spareKnitColorList.changeDictionaty(color, count);

    /// <summary>Gives a colour to three undecided units and the first undecided box; false when there are none.</summary>
    public bool addColorToSpareColorList(int color)
    {
        int index = boxColorList.IndexOf(None);
        if (UndecidedUnits == 0 || index < 0)
            return false;
        changeSpareKnitColorList(None, -PerBox);
        changeSpareKnitColorList(color, PerBox);
        boxColorList[index] = color;
        boxGroup.chanegBoxData(index, color);
        Log.Info($"==检查颜色==添加颜色：{color}");
        Log.Info($"==检查颜色==添加颜色后的备选颜色列表：{spareKnitColorList}");
        Log.Info($"==检查颜色==添加颜色后的盒子列表{string.Concat(boxColorList.Select(box => $"{box},"))}");
        return true;
    }

    /// <summary>Follows the player's progress; the argument is the number of strands collected.</summary>
    public void changeCheckType(object? curObjectCount)
    {
        curCheckType = checkType.normal;
        _progress = (int)curObjectCount! / (float)allKnitCount;
        if (checkPointCount >= pointList.Count)
            return;

        float point = pointList[checkPointCount];
        Log.Info($"当前关卡进度{_progress}");
        Log.Info($"当前卡点百分比 - 缓冲区{point - buffer}");
        if (_progress > point - buffer)
            curCheckType = _progress < point ? checkType.approaching : checkType.inCheckPoint;
        Log.Info($"当前卡点状态{curCheckType}");
    }

    /// <summary>The player got help, so the pressure lets up until the next choke point.</summary>
    public void addCheckPointCount(object? check)
    {
        if (_progress >= EarliestRelief)
            checkPointCount++;
    }

    protected override void OnFirstFrame()
    {
        LogicEvent.On(LogicEventType.refreshProgressData, changeCheckType);
        LogicEvent.On(LogicEventType.refreshCheckPointCount, addCheckPointCount);
        tempSlot3DGroup = GameCtrl.Instance.tempSlot3DGroup;
        boxGroup = GameCtrl.Instance.boxGroup;
    }

    protected override void OnDestroyed()
    {
        LogicEvent.Off(LogicEventType.refreshProgressData, changeCheckType);
        LogicEvent.Off(LogicEventType.refreshCheckPointCount, addCheckPointCount);
    }

    private void getPointListByGameLevel()
    {
        if (GameModeCtrl.CurrentGameMode is ChallengeMode challenge)
        {
            pointList = [.. ChokePoints.ForChallenge(challenge.LevelDictionary)];
        }
        else if (Global.config.isUseLocalLevel)
        {
            pointList = [.. ChokePoints.ForLocalLevels];
        }
        else
        {
            int level = GlobalData.PlayerData.Level;
            Log.Info($"当前关卡：{level}");
            pointList = [.. ChokePoints.ForLevel(level)];
            if (level == 2)
                buffer = SecondLevelBuffer;
        }
    }

    private void createSpareknitColorList()
    {
        foreach (var (color, count) in ColorCounts.Tally(allAciveKnitColorList).Where(fixedUnits => fixedUnits.Value % PerBox != 0))
            changeSpareKnitColorList(color, RoundUpToBoxes(count) - count);
        int undecided = allKnitCount - allAciveKnitColorList.Count - spareKnitColorList.Values.Sum();
        if (undecided > 0)
            changeSpareKnitColorList(None, undecided);
    }

    /// <summary>Brings in the next extra colour with a box of its own; null when there is none or no room for it.</summary>
    private int? IntroduceExtraColor()
    {
        if (restCanCreateColorCount < 1 || !addColorToSpareColorList(curCreateKnitColorIndex))
            return null;
        int color = curCreateKnitColorIndex;
        curCreateKnitColorIndex++;
        restCanCreateColorCount--;
        return color;
    }
}
