/*
 * Shows how many of one booster the player holds and passes taps to a callback. Initialized sets
 * the callback and the first count, and UpdatePropMsg is called again when the count changes.
 */
namespace Bralvent.UI;

/// <summary>A booster button, with its count or a plus when none is held.</summary>
public sealed partial class PropItemBtn : Component
{
    public PropData.PropType propType;

    /// <summary>The plus shown while the player holds none.</summary>
    private SceneObject propAdd = null!;

    private SceneObject numBadge = null!;
    private Label numText = null!;
    public PropBtnOnClick? onClickBtnAction;

    public delegate void PropBtnOnClick(PropData.PropType type, PropItemBtn propBtn);

    private Button btn => Owner.Require<Button>();

    public void Initialized(int num, PropBtnOnClick onClickBtnAction)
    {
        this.onClickBtnAction = onClickBtnAction;
        UpdatePropMsg(num);
    }

    /// <summary>
    /// A count of 3 shows the badge with 3 and makes the button visible and usable. At 0 or below
    /// only the plus appears, and whether the button is active or usable stays as it was.
    /// </summary>
    public void UpdatePropMsg(int num)
    {
        numBadge.SetActive(num > 0);
        propAdd.SetActive(num <= 0);
        if (num <= 0)
            return;
        SetActive(true);
        numText.Text = $"{num}";
        SetIntractable(true);
    }

    public void SetIntractable(bool isEnable) => btn.Interactable = isEnable;

    protected override void OnCreated() => btn.Clicked += OnClick;

    protected override void OnDestroyed()
    {
        onClickBtnAction = null;
        btn.Clicked -= OnClick;
    }

    private void OnClick() => onClickBtnAction?.Invoke(propType, this);
}
