/*
 * Shows and hides the pieces of the HUD as a level runs. InitData has to run before a booster or
 * revive pop-up is asked for, as those look their item up in the dictionaries it fills;
 * InitLevelUI then sets the HUD up for a level. Other methods switch or update single pieces, and
 * both ways of hammer mode go through SetHammerMode. The lifecycle hooks tie the settings button
 * to its handler, place the top pieces for the device and clear away panels.
 */
namespace Bralvent.UI;

/// <summary>The display over a level. This part shows the level's state; the other opens the pop-ups.</summary>
public sealed partial class GameUI : Component
{
    /// <summary>
    /// Also used by Build to place the row, the counter and the collect target, so the row comes
    /// back from hammer mode to just where it was built.
    /// </summary>
    public const float BoosterRowHeight = 160;

    private const float RaisedBoosterRowHeight = 200;
    /// <summary>
    /// Has to agree with the five nodes that LevelProgressUI builds and with its maxSize.
    /// </summary>
    private const int LevelsPerStrip = 5;

    private CollectTargetTran collectTargetTran = null!;
    private List<PropItemBtn> propBtns = null!;
    private PropData propData = null!;
    private Button settingBtn = null!;
    private ZoomCtrlUI zoomCtrlUI = null!;
    public required GuideUI3D guideUI3D { get; init; }
    public required Label remainText { get; init; }
    private UIRect levelTextRectTran = null!;
    private HammerPropUIPanel propHammerUIPanel = null!;
    private UIRect propBtnRootRectTran = null!;

    /// <summary>What the developer switch for hiding the HUD fades.</summary>
    public required Transform[] childTrans { get; init; }
    private LevelProgressUI levelProgressUI = null!;

    /// <summary>
    /// Empty until InitData runs; until then ShowPropUI logs an error and opens nothing.
    /// </summary>
    private readonly Dictionary<PropData.PropType, PropData.PropItem> propItemPropDic = [];
    private readonly Dictionary<PropData.RevivePropType, PropData.RevivePropItem> revivePropDic = [];

    public CanvasGroup GetCanvasGroup => Owner.GetOrAdd<CanvasGroup>();

    /// <summary>
    /// Writes through the indexer, so a repeated call replaces the entries instead of throwing on a
    /// duplicate key.
    /// </summary>
    public void InitData()
    {
        propData.propItems.ForEach(item => propItemPropDic[item.propType] = item);
        propData.revivePropItems.ForEach(item => revivePropDic[item.propType] = item);
    }

    public void InitLevelUI(BaseLevelItem levelItem)
    {
        zoomCtrlUI.Init(levelItem.Owner.GetInChildren<ZoomTran>());
        collectTargetTran.Init(OnCollectBtnClick);
        // Hammer mode locks this button, so a new level unlocks it.
        settingBtn.Interactable = true;
        ShowLevelProgressUI(false);
        if (GameModeCtrl.IsNormal)
        {
            int level = GlobalData.PlayerData.Level;
            // Integer division finds the strip that holds the level: for level 7, 6 / 5 is 1, so
            // the strip starts at 1 * 5 + 1 = 6. Level 5 still gives 1, and level 10 gives 6.
            int startLevel = (level - 1) / LevelsPerStrip * LevelsPerStrip + 1;
            levelProgressUI.UpdateLevel(startLevel, level, LevelManager.Instance.RefreshNormalLevelNamesList(startLevel, LevelsPerStrip));
        }
        else
        {
            levelTextRectTran.Owner.GetInChildren<Label>()!.Text = $"{WordIDs.LevelID.Text()} {GameModeCtrl.CurrentGameMode!.CurrentLevel}";
        }
        // Both displays were hidden above and come back only now that the text or the nodes are
        // filled in.
        ShowLevelProgressUI(true);
        guideUI3D.CleanGuide();
    }

    public void InitPropBtns(PropItemBtn.PropBtnOnClick callback)
    {
        foreach (var button in propBtns)
        {
            // A null count leaves the button without count and callback in this mode; a count of
            // zero still sets it up.
            if (GameModeCtrl.CurrentGameMode!.GetBoosterCount(button.propType) is { } count)
                button.Initialized(count, callback);
        }
    }

    /// <summary>
    /// A button of the Hammer type stays hidden even when the others are shown.
    /// </summary>
    public void ShowPropBtns(bool isShow) =>
        propBtns.ForEach(button => button.SetActive(isShow && button.propType != PropData.PropType.Hammer));

    /// <summary>
    /// Switches the label's parent, so that the plate goes with the text.
    /// </summary>
    public void ShowRemainText(bool isShow) => remainText.Transform.Parent!.Owner.SetActive(isShow);

    public void UpdateRemainText(int num) => remainText.Text = $"{WordIDs.RemainingWoolID.Text()}\n{num}";

    /// <summary>The strip in normal mode, the title in any other.</summary>
    public void ShowLevelProgressUI(bool isShow)
    {
        levelProgressUI.SetActive(isShow && GameModeCtrl.IsNormal);
        levelTextRectTran.Owner.SetActive(isShow && !GameModeCtrl.IsNormal);
    }

    public void UpdateProgress(float progress) => collectTargetTran.updateProgress?.Invoke(progress);

    public void SetEnableZoomCtrlUI(bool isEnable) => zoomCtrlUI.SetActive(isEnable);

    /// <summary>Makes the HUD invisible, though it still takes taps.</summary>
    public void SetEnableUI(bool isEnable)
    {
        // Changes only the alpha, so what the other methods have switched on or off stays that
        // way. The canvas group is added where a child has none yet.
        foreach (var child in childTrans)
            child.Owner.GetOrAdd<CanvasGroup>().Alpha = isEnable ? 1 : 0;
    }

    /// <summary>
    /// Leaves the settings button and the hammer overlay as they are.
    /// </summary>
    public void HideAll()
    {
        SetEnableZoomCtrlUI(false);
        ShowLevelProgressUI(false);
        ShowRemainText(false);
        ShowPropBtns(false);
        guideUI3D.SetActive(false);
        collectTargetTran.SetActive(false);
    }

    public void OpenHammerPropUI() => SetHammerMode(true, RaisedBoosterRowHeight, 0.3f);

    public void CloseHammerPropUI() => SetHammerMode(false, BoosterRowHeight, 0.2f);

    public void ShowGuideUI3D(List<GuideUI3D.GuideWorldModel> targetLinks, SwipeRotater swipeRotater)
    {
        // HideAll turns the guide off, so it has to be turned on again here.
        guideUI3D.SetActive(true);
        guideUI3D.InitData(targetLinks, swipeRotater);
    }

    /// <summary>
    /// Bound for the component's whole life, not per activation, so hiding and showing the HUD
    /// cannot bind the handler twice.
    /// </summary>
    protected override void OnCreated() => settingBtn.Clicked += OnSettingBtnClick;

    protected override void OnDestroyed() => settingBtn.Clicked -= OnSettingBtnClick;

    protected override void OnActivated()
    {
        levelTextRectTran.AnchoredPosition = DeviceInfo.PlaceOf(TopPart.LevelTitle);
        levelProgressUI.Rect.AnchoredPosition = DeviceInfo.PlaceOf(TopPart.HudLevelStrip);
        settingBtn.Rect.AnchoredPosition = DeviceInfo.PlaceOf(TopPart.SettingsButton);
    }

    // A panel that was fading out would otherwise wait, half gone, for the next level.
    protected override void OnDeactivated() => Owner.GetAllInChildren<BaseUIMono>().ForEach(panel => panel.Owner.Destroy());

    /// <summary>
    /// Keeps the overlay, the row's height and the two locks in step: while the mode is on, neither
    /// the settings button nor the collect target can be used.
    /// </summary>
    private void SetHammerMode(bool isOn, float rowHeight, float seconds)
    {
        propHammerUIPanel.SetEnable(isOn);
        propBtnRootRectTran.AnchorTo(new Vector2(0, rowHeight), seconds);
        settingBtn.Interactable = !isOn;
        collectTargetTran.SetInteractable(!isOn);
    }
}
