namespace Bralvent.UI;

/// <summary>The second chance of a stuck level. It pauses the board and answers exactly once.</summary>
public sealed partial class ReviveUI : BaseUIMono
{
    private Image _propIconImg = null!;
    private Label _propContentText = null!;
    private Button _btnClose = null!;
    private Button _btnAdUse = null!;
    private Button _btnShareUse = null!;

    /// <summary>Pays with a held revive booster.</summary>
    private Button _btnUse = null!;

    /// <summary>How many revive boosters are held, on the badge of <see cref="_btnUse"/>.</summary>
    private Label _heldCount = null!;

    private Button _btnFreeUse = null!;

    private ReviveHandleCallback? callback;
    private PropData.RevivePropType propType;
    private OfferKind type;

    public delegate void ReviveHandleCallback(PropData.RevivePropType propType, bool isRevive);

    private static IBaseGameMode Mode => GameModeCtrl.CurrentGameMode!;

    public void Init(PropData.RevivePropItem propItem, ReviveHandleCallback callback, OfferKind type)
    {
        propType = propItem.propType;
        this.callback = callback;
        this.type = type;
        _propContentText.Text = propItem.GetPropContext().Replace(',', '\n');
        _propIconImg.Sprite = propItem.contextIcon;
        _propIconImg.SetNativeSize();
        UpdateView();
        GameState.Pause();
    }

    /// <summary>Shows the one way to pay: free, else a held booster, else what the offer asks. A free revive cannot be refused.</summary>
    public void UpdateView()
    {
        bool spendsBooster = type != OfferKind.Free && Mode.PropNumRevive > 0;
        _btnUse.SetActive(spendsBooster);
        _heldCount.Text = $"{Mode.PropNumRevive}";
        _btnAdUse.SetActive(!spendsBooster && type == OfferKind.Ad);
        _btnShareUse.SetActive(!spendsBooster && type == OfferKind.Share);
        _btnFreeUse.SetActive(type == OfferKind.Free);
        _btnClose.SetActive(type != OfferKind.Free);
    }

    public void on_btnClose() => Answer(false);

    public void on_btnFreeUse() => Answer(true);

    public void on_btnUse()
    {
        Mode.PropNumRevive--;
        Answer(true);
    }

    public void on_btnAdUse()
    {
        ExtraEventsTracker.OnGameRevive();
        (GameModeCtrl.IsChallenge ? AdPlacement.ChallengeRevive : AdPlacement.Revive).Play(() => Answer(true));
    }

    public void on_btnShareUse() => Global.sdk.Share(() => Answer(true), null);

    public void Click() => on_btnAdUse();

    public override void HidePanel(Action? hideFinishAction, bool isDestroy)
    {
        base.HidePanel(hideFinishAction, isDestroy);
        // Only the offer's own pause is lifted: after a refusal the level is over, and a sweep of the slots holds the board a
        // moment longer.
        if (GameState.IsPause)
            GameState.Continue();
    }

    protected override void OnAwake()
    {
        _btnClose.Clicked += on_btnClose;
        _btnAdUse.Clicked += on_btnAdUse;
        _btnShareUse.Clicked += on_btnShareUse;
        _btnUse.Clicked += on_btnUse;
        _btnFreeUse.Clicked += on_btnFreeUse;
        MiniGameSolution.Ad.ShowBanner();
    }

    // After a refusal the fail panel has already taken the banner over.
    protected override void OnDestroySelf()
    {
        if (World.Find<GameFailUIPanel>() is null)
            MiniGameSolution.Ad.HideBanner();
    }

    protected override void OnHide(HideType showType) => base.OnHide(HideType.FadeHide);

    private void Answer(bool isRevive)
    {
        callback?.Invoke(propType, isRevive);
        callback = null;
        Close();
    }
}
