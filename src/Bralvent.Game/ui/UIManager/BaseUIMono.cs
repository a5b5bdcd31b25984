namespace Bralvent.UI;

public enum ShowType
{
    None,
    OutBounce,
    FadeShow,
}

public enum HideType
{
    None,
    OutBounce,
    FadeHide,
}

/// <summary>The base of the pop-up panels: tap feedback on every button, an effect in and out, and no taps while one runs.</summary>
public class BaseUIMono : Component
{
    private const string ContentName = "BasePanel";
    private const string BackdropName = "BG";
    private const float GrowSeconds = 0.3f;
    private const float ShortSeconds = 0.2f;

    private static readonly Color AuthoredMask = Color.Black.WithAlpha(0.95f);

    public Action? onShowPanelAction;
    public Action? onHidePanelAction;
    public bool isAutoRelease;

    protected Action? onShowFinishAction;
    protected Action? onHideFinishAction;
    protected bool isNeedDestroy;

    private SceneObject? _basePanel;
    private CanvasGroup? _canvasGroup;
    private Tween? _effect;

    /// <summary>The content, which the scale effects act on; the whole panel when the template has no such child.</summary>
    public SceneObject basePanel => _basePanel ??= Owner.Find(ContentName) ?? Owner;

    public CanvasGroup PanelCanvasGroup => _canvasGroup ??= Owner.GetOrAdd<CanvasGroup>();

    public virtual void ShowPanel(Action? showFinishAct)
    {
        PanelCanvasGroup.Interactable = false;
        onShowFinishAction = showFinishAct;
        OnShow(ShowType.OutBounce);
    }

    public virtual void HidePanel(Action? hideFinishAction, bool isDestroy)
    {
        PanelCanvasGroup.Interactable = false;
        onHideFinishAction = hideFinishAction;
        isNeedDestroy = isDestroy;
        OnHide(HideType.FadeHide);
    }

    /// <summary>The usual closing: fade out, then be destroyed.</summary>
    public void Close() => HidePanel(null, true);

    public void SetAsLastSibling() => Transform.MoveToFront();

    /// <summary>Authoring: gives a bare template the content holder and the backdrop that it lacks.</summary>
    public void CreatePanel()
    {
        if (Owner.Find(ContentName) is null)
        {
            Owner.GetOrAdd<CanvasGroup>();
            Owner.With(Ui.Layer(ContentName, [.. Transform.Children.Select(child => child.Owner)]));
        }
        if (Owner.Find(BackdropName) is null)
            Ui.Veil(BackdropName, AuthoredMask).Spawn(Transform).Transform.SiblingIndex = 0;
    }

    /// <summary>Authoring: makes the backdrop a plain, nearly black one.</summary>
    public void SetMask()
    {
        var backdrop = Owner.Find(BackdropName)?.Get<Graphic>();
        (backdrop as Image)?.Sprite = Sprite.Solid;
        backdrop?.Color = AuthoredMask;
    }

    protected override void OnCreated()
    {
        initBtnsEvent();
        OnAwake();
    }

    protected override void OnFirstFrame() => OnStart();

    protected override void OnDestroyed()
    {
        OnDestroySelf();
        Transform.KillTweens();
        basePanel.Transform.KillTweens();
    }

    protected override void OnActivated()
    {
        onShowPanelAction?.Invoke();
        OnActive(true);
    }

    protected override void OnDeactivated()
    {
        onHidePanelAction?.Invoke();
        OnActive(false);
    }

    /// <summary>Where a panel binds the buttons that its template handed it.</summary>
    protected virtual void OnAwake() { }

    protected virtual void OnStart() { }

    protected virtual void OnDestroySelf() { }

    protected virtual void OnActive(bool isActive) { }

    protected virtual void OnShow(ShowType showType)
    {
        SetActive(true);
        Action shown = (() => PanelCanvasGroup.Interactable = true) + onShowFinishAction;
        switch (showType)
        {
            case ShowType.OutBounce: ShowEffectOut2(shown); break;
            case ShowType.FadeShow: FadeShowEffect(shown); break;
            default: NoneShowEffect(shown); break;
        }
    }

    protected virtual void OnHide(HideType showType)
    {
        onHideFinishAction += isNeedDestroy ? () => Owner.Destroy() : () => SetActive(false);
        switch (showType)
        {
            case HideType.OutBounce: ScaleHideEffect(onHideFinishAction); break;
            case HideType.FadeHide: FadeHideEffect(onHideFinishAction); break;
            default: NoneHideEffect(onHideFinishAction); break;
        }
    }

    /// <summary>Gives a button of the panel the tap feedback, as the panel does for those of its template when it is made.</summary>
    protected static void BindBtnEvent(Button button) => Feedback.AnswerTaps(button);

    private void initBtnsEvent() => Owner.GetAllInChildren<Button>(includeInactive: true).ForEach(BindBtnEvent);

    // A panel kept after a fade-out would otherwise come back invisible and yet take taps.
    private void ShowEffectOut2(Action finished)
    {
        PanelCanvasGroup.Alpha = 1;
        basePanel.Transform.LocalScale = new Vector3(0.4f);
        Play(basePanel.Transform.ScaleTo(1, GrowSeconds).Eased(Ease.OutBack), finished);
    }

    private void FadeShowEffect(Action finished) => Fade(0, 1, finished);

    private void NoneShowEffect(Action finished)
    {
        PanelCanvasGroup.Alpha = 1;
        basePanel.Transform.LocalScale = Vector3.One;
        finished();
    }

    private void ScaleHideEffect(Action finished) =>
        Play(basePanel.Transform.ScaleTo(0, ShortSeconds).Eased(Ease.InBack), (() => basePanel.SetActive(false)) + finished);

    private void FadeHideEffect(Action finished) => Fade(1, 0, finished);

    private void NoneHideEffect(Action finished)
    {
        SetActive(false);
        finished();
    }

    private void Fade(float from, float to, Action finished)
    {
        PanelCanvasGroup.Interactable = false;
        PanelCanvasGroup.Alpha = from;
        Play(PanelCanvasGroup.FadeTo(to, ShortSeconds), finished);
    }

    // One effect at a time: a show that ended during a hide would make the leaving panel take taps again.
    private void Play(Tween effect, Action finished)
    {
        _effect?.Kill();
        _effect = effect.OnComplete(finished);
    }
}
