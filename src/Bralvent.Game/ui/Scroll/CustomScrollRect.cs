/*
 * Rolls a column of entries by drag or wheel and settles one of them on the mark. While dragging,
 * OnDrag sets newPosition and OnFrame eases the content towards it; on release or on a wheel
 * notch, Snap takes over with a tween. Only one of the two may move the content, so a new drag
 * kills the tween and Snap clears _scrollDirection, which OnFrame needs to be nonzero. Both ways
 * report through Moved, which keeps currentIndex at the entry nearest to the mark.
 */
namespace Bralvent.UI;

/// <summary>A vertical roller: when a drag ends, the entry nearest to a fixed mark snaps onto it.</summary>
public sealed class CustomScrollRect : Component, IDragHandler, IWheelHandler
{
    private const float LayoutDelay = 0.02f;
    private const float ArrivedWithin = 0.01f;
    private const float ShortestSnap = 0.1f;
    private const float LongestSnap = 1;
    private const float WheelSnap = 0.25f;

    /// <summary>Hangs from the top of the viewport; its children are the entries.</summary>
    public required UIRect content { get; init; }
    public required UIRect viewport { get; init; }
    public float scrollSpeed = 25;

    /// <summary>The mark.</summary>
    public Transform? targetTran;
    public int currentIndex;
    public Action<int>? onScrollEnd;
    public Action<int>? onScrollUpdate;
    public Action<int>? onScrollStart;
    public Action? onUpdateAction;

    private bool _isDrag;
    private Vector2 _dragStartPosition;
    private int _scrollDirection;
    private Vector2 newPosition;
    private Tween? _snap;
    /// <summary>
    /// The entry that the latest snap is heading for, which currentIndex reaches only as the
    /// content rolls there.
    /// </summary>
    private int _snapIndex;
    private float _wheelTurn;

    public void InitData(int index, Transform? target = null)
    {
        currentIndex = index;
        targetTran = target ?? targetTran;
        // The wait gives the layout time to place the entries, whose positions InitView measures.
        StartRoutine(DelayTimeCall(LayoutDelay, InitView));
    }

    public IEnumerator<Wait> DelayTimeCall(float delayTime, Action callback)
    {
        yield return Wait.Seconds(delayTime);
        callback();
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        _isDrag = true;
        _dragStartPosition = pointer.Position;
        _scrollDirection = 0;
        newPosition = Clamped(content.AnchoredPosition);
        _snap?.Kill();
        UpdateCurrentIndex();
        onScrollStart?.Invoke(currentIndex);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!_isDrag)
            return;
        float pull = pointer.Position.Y - _dragStartPosition.Y;
        _scrollDirection = MathF.Sign(pull);
        // The pull is the whole distance since the drag began, so holding the pointer away from
        // its start rolls on with each drag event. A pull of 40 at speed 25 and a frame of 0.02 s
        // aims 20 units ahead.
        newPosition = Clamped(content.AnchoredPosition + new Vector2(0, pull * scrollSpeed * Time.Delta));
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        if (!_isDrag)
            return;
        _isDrag = false;
        if (content.ChildCount == 0 || targetTran is null)
            return;
        UpdateCurrentIndex();
        // A distance of 10 at speed 25 takes 0.4 s; one of 100 would take 4 s and is cut to 1 s.
        Snap(currentIndex, Math.Clamp(ToMark(currentIndex).Length() / scrollSpeed, ShortestSnap, LongestSnap));
    }

    /// <summary>Rolls one entry a notch. A touch pad sends parts of notches, which add up.</summary>
    public void OnWheel(float notches)
    {
        _wheelTurn += notches;
        // The cast drops the fraction towards zero for either sign: 0.6 and 0.6 make 1.2, which
        // rolls one step and keeps 0.2. Whole steps turned during a drag are used up without
        // effect.
        int steps = (int)_wheelTurn;
        _wheelTurn -= steps;
        if (steps == 0 || _isDrag || content.ChildCount == 0 || targetTran is null)
            return;
        // Counting from the goal of a running snap lets quick notches add up, instead of starting
        // again from the entry that is passing the mark.
        int from = _snap is { IsActive: true } ? _snapIndex : currentIndex;
        Snap(Math.Clamp(from - steps, 0, content.ChildCount - 1), WheelSnap);
    }

    protected override void OnFrame()
    {
        if (_scrollDirection == 0)
            return;
        if (Vector2.Distance(content.AnchoredPosition, newPosition) <= ArrivedWithin)
        {
            _scrollDirection = 0;
            return;
        }
        // At speed 25 a frame of 0.02 s covers half of the remaining way; the clamp stops a long
        // frame from overshooting.
        content.AnchoredPosition = Vector2.Lerp(content.AnchoredPosition, newPosition, Maths.Clamp01(Time.Delta * scrollSpeed));
        Moved();
    }

    private void InitView()
    {
        if (content is null || viewport is null)
            Log.Error("Content or Viewport RectTransform is not assigned.");
        else if (targetTran is not null && currentIndex >= 0 && currentIndex < content.ChildCount)
            content.AnchoredPosition = PlacementOf(currentIndex);
    }

    private void Snap(int index, float duration)
    {
        _snap?.Kill();
        _scrollDirection = 0;
        _snapIndex = index;
        _snap = content.AnchorTo(PlacementOf(index), duration).Eased(Ease.InOutSine).OnUpdate(Moved).OnComplete(() => _scrollDirection = 0);
        // Called as the snap starts, not when it lands; entries passed on the way are reported
        // through onScrollUpdate.
        onScrollEnd?.Invoke(currentIndex);
    }

    private void Moved()
    {
        UpdateCurrentIndex();
        onUpdateAction?.Invoke();
    }

    private void UpdateCurrentIndex()
    {
        if (content.ChildCount == 0 || targetTran is null)
            return;
        int nearest = 0;
        for (int i = 1; i < content.ChildCount; i++)
        {
            // The strict comparison leaves a tie with the lower index.
            if (ToMark(i).Length() < ToMark(nearest).Length())
                nearest = i;
        }
        // The handler runs before currentIndex changes, so it can still read the former entry
        // there.
        if (nearest != currentIndex)
            onScrollUpdate?.Invoke(nearest);
        currentIndex = nearest;
    }

    /// <summary>The way from an entry to the mark, in the viewport's space.</summary>
    private Vector2 ToMark(int index) =>
        (viewport.ToLocalPoint(targetTran!.Position) - viewport.ToLocalPoint(content.Children[index].Position)).XY();

    private Vector2 PlacementOf(int index) => Clamped(content.AnchoredPosition + ToMark(index));

    /// <summary>
    /// Content of 900 in a viewport of 600 may move from 0 to 300, and shorter content stays at 0.
    /// Entries near the ends may therefore stop short of the mark.
    /// </summary>
    private Vector2 Clamped(Vector2 position) =>
        position with { Y = Math.Clamp(position.Y, 0, MathF.Max(content.Size.Y - viewport.Size.Y, 0)) };
}
