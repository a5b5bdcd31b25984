namespace Bralvent.Board;

/// <summary>The root of a level template, through which the level controller drives any kind of level.</summary>
public abstract class BaseLevelItem : Component
{
    private const float ShowDelay = 0.2f;
    private const float ShowDuration = 0.5f;

    /// <summary>A tutorial level.</summary>
    public bool isGuide;
    public float startScaleValue = 1;

    protected OnGameStart? onGameStart;

    public delegate void OnGameStart();

    public ZoomTran GetZoomTran { get; set; } = null!;

    public CorrectCenter GetCorrectCenter { get; set; } = null!;

    public SwipeRotater GetSwipeRotater { get; set; } = null!;

    public virtual bool IsCanUserHammer => false;

    public virtual void InitComponent()
    {
        GetZoomTran = Owner.GetOrAdd<ZoomTran>();
        GetCorrectCenter = Owner.GetOrAdd<CorrectCenter>();
        GetSwipeRotater = Owner.GetOrAdd<SwipeRotater>();
        GetSwipeRotater.isAutoRotate = false;
        GetSwipeRotater.isActive = false;
        GetZoomTran.Initialized(startScaleValue, GameModeCtrl.IsChallenge ? [0.7f, 0.8f, 1, 1.2f, 1.4f] : [0.7f, 0.8f, 1, 1.1f, 1.2f]);
    }

    public virtual void Initialized() => InitComponent();

    /// <summary>Gives the box plan: a colour index per box, -1 where the difficulty director decides later.</summary>
    public virtual void BuildColor(out List<int>? groupColors) => groupColors = null;

    public virtual void PlayShowAnim(OnGameStart? onGameStart)
    {
        this.onGameStart = onGameStart;
        StartRoutine(IE_PlayShowAnim(ShowDelay, ShowDuration));
    }

    /// <summary>What the tutorial's hand points at.</summary>
    public virtual List<GuideUI3D.GuideWorldModel>? GetTopNeedClick(int colorType, int count)
    {
        Log.Error("没有实现");
        return null;
    }

    /// <summary>Presents the level. It must end by calling <see cref="onGameStart"/>, or the board never opens.</summary>
    protected abstract IEnumerator<Wait> IE_PlayShowAnim(float delayTime, float duration);
}
