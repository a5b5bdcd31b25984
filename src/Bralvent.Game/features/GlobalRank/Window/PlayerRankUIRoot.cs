/*
 * Switches between the global list and the country's list. InitData wires the toggles once,
 * prepares both lists and calls ShowPanel, which after a short delay fades the layer in and calls
 * UpdateRankView. From then on a change of tab sets rankType and runs UpdateRankView again.
 * Destory undoes the wiring when the component is destroyed.
 */
namespace GlobalRank;

/// <summary>The two tabs of the leaderboard window and the lists that they switch between.</summary>
public sealed partial class PlayerRankUIRoot : Component
{
    private const float ShowDelay = 0.1f;
    private const float FadeSeconds = 0.5f;
    private const float LockSeconds = 0.5f;

    public RankType rankType;
    private Toggle _globalToggle = null!;
    private Toggle _areaToggle = null!;

    /// <summary>The caption of the country's tab, shown while the tab can be chosen.</summary>
    private SceneObject _areaLabel = null!;

    /// <summary>The lock on the country's tab, shown in place of its caption.</summary>
    private SceneObject _areaLock = null!;

    private ToggleGroup _toggleGroup = null!;

    /// <summary>In the order of <see cref="RankType"/>.</summary>
    private List<PlayerRankUI> _playerRankItemUIs = [];
    private CanvasGroup _canvasGroup { get; set; } = null!;
    private bool _isInit;

    public void Init()
    {
        if (_isInit)
            return;
        _isInit = true;
        _playerRankItemUIs = Owner.GetAllInChildren<PlayerRankUI>(includeInactive: true);
        _canvasGroup = Owner.Require<CanvasGroup>();
        _globalToggle.Changed += OnToggleValueChanged;
        _areaToggle.Changed += OnToggleValueChanged;
    }

    public void InitData()
    {
        Init();
        // Set before the toggle, so that OnToggleValueChanged finds no change and does not show a
        // list before its pool exists.
        rankType = RankType.Global;
        _globalToggle.IsOn = true;
        foreach (var (i, list) in _playerRankItemUIs.Index())
            list.InitData((RankType)i);
        // The tab cannot be chosen while the player's row has no country or is missing altogether.
        _areaToggle.Interactable = !string.IsNullOrEmpty(GlobalRankManager.Instance.SelfRankItem?.Country);
        _areaLock.SetActive(false);
        _areaLabel.SetActive(true);
        ShowPanel();
    }

    public void ShowPanel()
    {
        SetActive(true);
        StopAllRoutines();
        After(ShowDelay, () =>
        {
            _canvasGroup.Alpha = 0;
            _canvasGroup.FadeTo(1, FadeSeconds);
            UpdateRankView();
        });
    }

    public void HidePanel() => SetActive(false);

    public void UpdateRankView()
    {
        _playerRankItemUIs[(int)rankType].ShowPanel();
        // Works for exactly two lists: 1 - 0 gives the area list and 1 - 1 the global one.
        _playerRankItemUIs[1 - (int)rankType].HidePanel();
        // Holds off input for half a second, so that the tabs are not switched again right away.
        _canvasGroup.Interactable = false;
        Time.After(LockSeconds, () => _canvasGroup.Interactable = true);
    }

    public void OnToggleValueChanged(bool isOn)
    {
        if (!isOn || _toggleGroup.Toggles.FirstOrDefault(toggle => toggle.IsOn) is not { } selected)
            return;
        Log.Info("Selected Toggle: " + selected.Name);
        var chosen = selected == _areaToggle ? RankType.Area : RankType.Global;
        if (chosen == rankType)
            return;
        rankType = chosen;
        UpdateRankView();
    }

    public void Destory()
    {
        if (!_isInit)
            return;
        // Cleared so that a second call does nothing and a later Init can subscribe again.
        _isInit = false;
        _globalToggle.Changed -= OnToggleValueChanged;
        _areaToggle.Changed -= OnToggleValueChanged;
    }

    protected override void OnDestroyed() => Destory();
}
