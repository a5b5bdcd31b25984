namespace TovrinMiniGame;

/// <summary>One toast: grows in, stays a second and shrinks away.</summary>
public sealed class TipPopUI : Component
{
    public const float VisibleSeconds = 1;
    private const float ScaleSeconds = 0.2f;
    private const float PushSeconds = 0.1f;
    private const float PushDistance = 200;

    public bool active;

    private Label _text { get; set; } = null!;
    private TipPanel? _tipPanel;
    private Tween? _tween;
    private Action? hideAction;
    private Vector2 _originPos;

    /// <summary>Where the pushes so far take the toast; a push that comes while the last is under way adds to it.</summary>
    private Vector2 _heading;
    private float _timer;
    private float _visibleSeconds = VisibleSeconds;

    /// <summary>Hides the toast even when its shrinking was killed.</summary>
    private float _autoHideTime = 1;

    public void Show(string str, TipPanel panel) => Show(str, panel, VisibleSeconds);

    /// <param name="seconds">How long it stays, growing in included, before it shrinks away.</param>
    public void Show(string str, TipPanel panel, float seconds)
    {
        _visibleSeconds = seconds;
        _tipPanel = panel;
        active = true;
        _timer = 0;
        hideAction = Hide;
        SetActive(true);
        Transform.LocalScale = Vector3.Zero;
        _heading = _originPos;
        Rect.AnchoredPosition = _originPos;
        _text.Text = str;
        Transform.ScaleTo(1, ScaleSeconds).Eased(Ease.OutBack);
    }

    public void UpdatePos(int index)
    {
        _tween?.Kill();
        _heading += new Vector2(0, PushDistance);
        _tween = Rect.AnchorTo(_heading, PushSeconds);
    }

    public void TriggerHide(float delayTime) => _autoHideTime = delayTime;

    protected override void OnCreated()
    {
        _text = Transform.Children[0].Owner.Require<Label>();
        _originPos = Rect.AnchoredPosition;
    }

    protected override void OnFrame()
    {
        if (!active)
        {
            _autoHideTime -= Time.Delta;
            if (_autoHideTime <= 0)
                hideAction?.Invoke();
            return;
        }
        _timer += Time.Delta;
        if (_timer > _visibleSeconds)
        {
            active = false;
            TriggerHide(ScaleSeconds + 0.01f);
            Transform.ScaleTo(0, ScaleSeconds).OnComplete(() => hideAction?.Invoke());
        }
    }

    private void Hide()
    {
        hideAction = null;
        SetActive(false);
        _tween?.Kill();
        Rect.AnchoredPosition = _originPos;
        _tipPanel?.Recycle(this);
    }
}
