namespace Bralvent.Features;

/// <summary>Lets the player pick one name of a list, and answers with its index, or with -1 when closed.</summary>
public sealed partial class SelectProvinceUIPanel : BaseUIMono
{
    public const string ButtonPath = "SelectProvinceBtn";

    private const int BlankCount = 10;

    public readonly List<Toggle> toggles = [];

    /// <summary>The list that the toggles are put in, one a name.</summary>
    private ScrollView list = null!;

    /// <summary>The hidden toggle that the others are copied from.</summary>
    private Toggle togglePrefab = null!;

    private Button selectBtn = null!;
    private Button closeBtn = null!;

    private IReadOnlyList<string> provinceIds = [];
    private Action<int>? selectProvinceAct;
    private ToggleGroup toggleGroup { get; set; } = null!;

    private SceneObject content => list.Content.Owner;

    /// <summary>Must come before the panel's first frame.</summary>
    public void InitData(IReadOnlyList<string> provinceIds, Action<int>? selectProvinceAct)
    {
        this.provinceIds = provinceIds;
        this.selectProvinceAct = selectProvinceAct;
    }

    public void OnClickToggle(bool isOn)
    {
        if (isOn && !selectBtn.Interactable)
        {
            toggleGroup.AllowsNone = false;
            selectBtn.Interactable = true;
        }
    }

    public void OnClickSelectBtn()
    {
        if (toggleGroup.Toggles.FirstOrDefault(toggle => toggle.IsOn) is not { } chosen)
            return;
        int index = chosen.Transform.SiblingIndex;
        selectProvinceAct?.Invoke(index);
        Log.Info("选中的省份：" + provinceIds.ElementAtOrDefault(index));
        Close();
    }

    public void OnClickCloseBtn()
    {
        selectProvinceAct?.Invoke(Provinces.None);
        Close();
    }

    /// <summary>Fills the list with blank toggles, to try out its layout.</summary>
    public IEnumerator<Wait> CreateBtn()
    {
        yield return Wait.EndOfFrame;
        for (int i = 0; i < BlankCount; i++)
            AddToggle(Resources.Require<SceneObject>(ButtonPath).Require<Toggle>());
    }

    protected override void OnAwake()
    {
        toggleGroup = content.Add<ToggleGroup>();
    }

    protected override void OnStart()
    {
        foreach (string name in provinceIds)
        {
            var toggle = AddToggle(togglePrefab);
            toggle.Changed += OnClickToggle;
            toggle.Owner.GetInChildren<Label>()!.Text = name;
            BindBtnEvent(toggle);
        }
        toggleGroup.AllowsNone = true;
        selectBtn.Interactable = false;
        selectBtn.Clicked += OnClickSelectBtn;
        closeBtn.Clicked += OnClickCloseBtn;
    }

    private Toggle AddToggle(Toggle template)
    {
        var toggle = template.Copy(content.Transform);
        toggle.Group = toggleGroup;
        toggle.IsOn = false;
        toggle.SetActive(true);
        toggles.Add(toggle);
        return toggle;
    }
}
