/*
 * Rolls a column of level cells past a fixed mark and opens the level that rests there or is
 * tapped. InitData has to run before OnStart, which builds the cells from the table and the
 * unlocked count it stored. The cells are kept in two opposite orders: rollItemUIs counts up from
 * the first level, while the content's children begin with the highest, so OnUpdateView(int)
 * translates a scroll index into currentLevelIndex. The start button and a tap on a cell both end
 * in OpenEntry.
 */
namespace Bralvent.UI;

/// <summary>The roller of challenge levels: those unlocked, and the next that are not. It stays open under a level being played.</summary>
public sealed partial class ChallengeLevelUIPanel : BaseUIMono
{
    /// <summary>The locked cells above the one that starts on the mark.</summary>
    private const int CellsAhead = 2;
    /// <summary>
    /// Passed for every cell, so each shows one star whatever its level.
    /// </summary>
    private const int ShownDifficulty = 1;
    /// <summary>
    /// The swell fades out over this distance from the mark: a cell 100 away is halfway, at a scale
    /// of 1.05.
    /// </summary>
    private const float SwellReach = 200;
    private const float PulseFrom = 1.1f;
    private const float PulseTo = 1.2f;
    private const float PulseSeconds = 0.5f;

    public SceneObject? prefab;

    /// <summary>The mark.</summary>
    private UIRect targetRectTransform = null!;

    /// <summary>The room allowed for between two levels of the table when the content is sized.</summary>
    public int space = 800;

    /// <summary>From the middle of one cell to the next.</summary>
    public float cellPitch;

    private Button startBtn = null!;
    private Button backBtn = null!;

    /// <summary>The start button's caption: the level on the mark.</summary>
    private Label levelNameText = null!;

    private CustomScrollRect customScrollRect = null!;

    private readonly List<RollItemUI> rollItemUIs = [];
    private Button _settingBtn = null!;
    private ChallengeLevelDataList _challengeLevelDataList = new();
    /// <summary>
    /// Positions below this count are unlocked: 3 unlocks positions 0, 1 and 2.
    /// </summary>
    private int maxUnLockedLevelCount = 3;
    private Tween? tween;

    /// <summary>The position of the cell on the mark, counted from the first level.</summary>
    public int currentLevelIndex { get; private set; }

    private int totalLevels => _challengeLevelDataList.totalLevels;

    private UIRect _contentTransform => customScrollRect.content;

    /// <summary>
    /// The count is held between 0 and the size of the table. With nothing unlocked
    /// currentLevelIndex is -1 until InitializeScrollContent raises it to 0.
    /// </summary>
    public void InitData(int maxUnLockedLevelCount)
    {
        _challengeLevelDataList = ChallengeLevelDataList.Load();
        this.maxUnLockedLevelCount = Math.Clamp(maxUnLockedLevelCount, 0, totalLevels);
        currentLevelIndex = this.maxUnLockedLevelCount - 1;
        GlobalData.PlayerData.isEnterChallengePage = true;
        GlobalData.TriggerSave();
    }

    public override void ShowPanel(Action? showFinishAct)
    {
        LetButtonsTakeTaps(false);
        // The caller's action runs first, if there is one; then the two buttons take taps again
        // and the cells' swell is worked out.
        onShowFinishAction = showFinishAct + (() => LetButtonsTakeTaps(true)) + OnUpdateView;
        OnShow(ShowType.OutBounce);
    }

    /// <summary>
    /// An index of -1, when nothing is unlocked, still reads as level 1.
    /// </summary>
    public void UpdateTextByIndex(int index) => levelNameText.Text = $"{WordIDs.LevelID.Text()} {Math.Max(index + 1, 1)}";

    /// <summary>
    /// Ends the running pulse and resets the scale, so that a second call neither doubles the
    /// endless loop nor starts from mid-swing.
    /// </summary>
    public void PlayEffect()
    {
        tween?.Kill();
        startBtn.Transform.LocalScale = new Vector3(PulseFrom);
        tween = startBtn.Transform.ScaleTo(PulseTo, PulseSeconds).Eased(Ease.InOutBack).Looped(Tween.Forever, LoopKind.Yoyo);
    }

    public void OnStartButtonClick()
    {
        Log.Info($"Start button clicked!{currentLevelIndex}");
        OpenEntry(currentLevelIndex);
    }

    /// <summary>
    /// Turns a level's id into its position, which is what OpenEntry takes. An id that no cell has
    /// leads to the first cell.
    /// </summary>
    public void OnClickBtn(int id)
    {
        Log.Info($"Start button clicked!{id}");
        OpenEntry(Math.Max(rollItemUIs.FindIndex(cell => cell.Id == id), 0));
    }

    public void OnBackButtonClick()
    {
        // Reaches every tween, not only the pulse of this panel, and comes before Close so that it
        // cannot cut off one that Close may start.
        Tween.KillAll();
        Close();
    }

    public void OnSettingBtnClick() => PanelOpener.OpenSettings(Transform);

    /// <summary>The selection follows the motion, so its start changes nothing.</summary>
    public void OnStartMove(int index) { }

    public void OnEndMove(int index) => OnUpdateView(index);

    /// <summary>
    /// The index counts the content's children. With five cells, child 0 is position 4, hence the
    /// way through the cell itself. An index without a cell is logged and leaves the selection as
    /// it was.
    /// </summary>
    public void OnUpdateView(int index)
    {
        if (_contentTransform.Children.ElementAtOrDefault(index)?.Owner.Get<RollItemUI>() is not { } cell)
        {
            Log.Error($"RollItemUI at index {index} is null.");
            return;
        }
        currentLevelIndex = rollItemUIs.IndexOf(cell);
        UpdateTextByIndex(currentLevelIndex);
    }

    public void OnUpdateView()
    {
        foreach (var cell in rollItemUIs)
            cell.UpdateMovingState(targetRectTransform.Position, SwellReach);
    }

    protected override void OnAwake()
    {
        startBtn.Clicked += OnStartButtonClick;
        backBtn.Clicked += OnBackButtonClick;
        _settingBtn.Clicked += OnSettingBtnClick;
    }

    protected override void OnStart() => InitializeScrollContent();

    protected override void OnDestroySelf() => _settingBtn.Clicked -= OnSettingBtnClick;

    /// <summary>
    /// Reads the saved progress again for either value of isActive, so that a level won since the
    /// cells were built gets its mark.
    /// </summary>
    protected override void OnActive(bool isActive)
    {
        foreach (var cell in rollItemUIs.Where(cell => cell.IsAlive() && cell.IsUnlocked))
            cell.SetComplete(GlobalData.PlayerData.CheckChallengeLevelIsComplete(cell.Id));
    }

    protected override void OnShow(ShowType showType)
    {
        _settingBtn.Rect.AnchoredPosition = DeviceInfo.PlaceOf(TopPart.SettingsButton);
        base.OnShow(showType);
    }

    private void LetButtonsTakeTaps(bool takes)
    {
        backBtn.Owner.Require<Image>().BlocksPointer = takes;
        startBtn.Owner.Require<Image>().BlocksPointer = takes;
    }

    /// <summary>
    /// A position outside the list does nothing. Locked cells take no taps, so the toast comes up
    /// through the start button, when a locked cell is on the mark. The entry panel counts from 1:
    /// position 4 is passed as 5.
    /// </summary>
    private void OpenEntry(int position)
    {
        if (rollItemUIs.ElementAtOrDefault(position) is not { } cell)
            return;
        if (cell.IsUnlocked)
            PanelOpener.AtOnce<ChallengeGoLevelUIPanel>(UIAssetStr.ChallengeGoLevelUIPanel, Transform.Parent!)?.InitData(position + 1);
        else
            Global.sdk.ShowToast(cell.LockText);
    }

    private void InitializeScrollContent()
    {
        // Walks a copy, since destroying a child changes the collection. The old cells must be
        // gone at once, because LayOut places whatever children it finds.
        _contentTransform.Children.ToList().ForEach(child => child.Owner.DestroyNow());
        if (prefab is null)
        {
            Log.Error("Prefab is not assigned in ChallengeLevelUIPanel.");
            return;
        }
        // Positions past the table get a made-up entry: with 10 levels, all unlocked, 12 cells are
        // built and the last two have ids 11 and 12.
        for (int i = 0; i < Math.Max(maxUnLockedLevelCount, 1) + CellsAhead; i++)
            AddCell(prefab, i, i < totalLevels ? _challengeLevelDataList.GetLevelData(i) : new ChallengeLevelData { levelId = i + 1 });
        LayOut(cellSize: prefab.Rect.Size.Y);

        customScrollRect.onScrollStart = OnStartMove;
        customScrollRect.onScrollEnd = OnEndMove;
        // The type of each delegate picks which overload of OnUpdateView is bound: the one that
        // selects or the one that swells.
        customScrollRect.onScrollUpdate = OnUpdateView;
        customScrollRect.onUpdateAction = OnUpdateView;
        // The starting child: the two locked cells come before it, so the newest unlocked level
        // begins on the mark.
        customScrollRect.InitData(CellsAhead, targetRectTransform);
        currentLevelIndex = Math.Max(maxUnLockedLevelCount - 1, 0);
        UpdateTextByIndex(currentLevelIndex);
        startBtn.Interactable = maxUnLockedLevelCount > 0;
        if (startBtn.Interactable)
            PlayEffect();
    }

    private void AddCell(SceneObject template, int position, ChallengeLevelData? entry)
    {
        if (entry is null)
        {
            Log.Error($"Level data at index {position} is null.");
            return;
        }
        if (template.Get<RollItemUI>()?.Copy(_contentTransform) is not { } cell)
        {
            Log.Error("RollItemUI component is missing on the prefab.");
            return;
        }
        bool isUnlocked = position < maxUnLockedLevelCount;
        bool isComplete = isUnlocked && GlobalData.PlayerData.CheckChallengeLevelIsComplete(entry.levelId);
        string text = isUnlocked ? $"{entry.levelId}"
            : WordIDs.PassTargetLevelUnLockID.Text().Replace("{0}", $"{entry.passLevelUnlockId}");
        cell.SetActive(true);
        cell.UpdateView(entry.levelId, text, isUnlocked, ShownDifficulty, position < totalLevels, isComplete, OnClickBtn);
        cell.SetPicture(isUnlocked ? entry.LoadPicture() : null);
        // Each new cell goes in before the earlier ones, which puts the highest level at the top
        // of the column.
        cell.Transform.SiblingIndex = 0;
        rollItemUIs.Add(cell);
    }

    private void LayOut(float cellSize)
    {
        // The first child lies half a view below the top edge, so that it can be rolled down to
        // the middle.
        float view = customScrollRect.viewport.Size.Y;
        foreach (var (i, cell) in _contentTransform.Children.Index())
            cell.Owner.Anchored(Anchor.Top, y: -view / 2 - i * cellPitch);

        // A short table alone would not leave room to roll the first level up to the mark.
        float forTable = cellSize * totalLevels + Math.Max(totalLevels - 1, 0) * space;
        // With a view of 1600, a pitch of 400 and five cells the second figure is 3200. The last
        // cell is at -2400, which leaves half a view, 800, beneath it.
        _contentTransform.Size = _contentTransform.Size with { Y = MathF.Max(forTable, view + (rollItemUIs.Count - 1) * cellPitch) };
    }
}
