namespace PegMosaic;

/// <summary>Offers one use of a booster that the player has none of. The board is paused meanwhile.</summary>
public sealed partial class PropUI : BaseUIMono
{
    private const float EntrySeconds = 0.25f;
    private const float DescriptionDelay = 0.15f;

    public OfferKind type;

    private Label _textPropName = null!;
    private Image _propIconImg = null!;
    private Label _propContentText = null!;
    private Button _btnClose = null!;
    private Button _btnAdUse = null!;
    private Button _btnShareUse = null!;

    private PropHandleCallback? callback;
    private PropData.PropType propType;
    private string propContent = "";

    public delegate void PropHandleCallback(PropData.PropType type, bool isUse);

    public void Init(PropData.PropItem item, PropHandleCallback callback)
    {
        propType = item.propType;
        this.callback = callback;
        _textPropName.Text = item.GetPropName();
        _propIconImg.Sprite = item.contextIcon;
        propContent = item.GetPropContext();
        PlayEntry();
        GameState.Pause();
    }

    public void showCloseAc() => Close();

    protected override void OnAwake()
    {
        _btnAdUse.SetActive(type == OfferKind.Ad);
        _btnShareUse.SetActive(type == OfferKind.Share);
        _btnClose.Clicked += Decline;
        _btnAdUse.Clicked += WatchAd;
        _btnShareUse.Clicked += Share;
    }

    protected override void OnDestroySelf()
    {
        _btnClose.Clicked -= Decline;
        _btnAdUse.Clicked -= WatchAd;
        _btnShareUse.Clicked -= Share;
    }

    protected override void OnHide(HideType showType)
    {
        base.OnHide(HideType.FadeHide);
        GameState.Continue();
    }

    private void PlayEntry()
    {
        var icon = _propIconImg.Owner.Scaled(0).Turned(z: -30).Transform;
        icon.LocalRotateTo(Quaternion.Identity, EntrySeconds).Eased(Ease.OutBack);
        icon.ScaleTo(1, EntrySeconds).Eased(Ease.OutBack);
        _textPropName.Owner.Scaled(0, 1, 0).Transform.ScaleTo(1, EntrySeconds).Eased(Ease.OutBack);
        _propContentText.Text = "";
        After(DescriptionDelay, () => _propContentText.Text = propContent);
    }

    private void WatchAd() => AdPlacement.Booster(propType).Play(Grant);

    private void Share() => Global.sdk.Share(Grant, null);

    // The board is handed back before the booster acts, so that a booster which holds the board still while it works
    // (the slot that opens, the sweep of the slots) keeps that pause.
    private void Grant()
    {
        Close();
        callback?.Invoke(propType, true);
    }

    private void Decline()
    {
        Close();
        callback?.Invoke(propType, false);
    }
}
