/*
 * Measures how far the chosen item is from the target and tweens the whole content by that
 * difference. An index outside the content's children, negative ones included, only logs an error.
 */
namespace Bralvent.Tools;

/// <summary>On the space key, scrolls a view so that one of its items lands on a target.</summary>
public sealed class ScrollRectCtrl : Component
{
    private const float _limitTime = 0.5f;

    public ScrollView? worldMap;
    public required Transform targetTransform { get; init; }
    public int targetIndex;

    public void MoveToTarget(int index, Vector3 targetPos)
    {
        var content = worldMap!.Content;
        if (content.Children.ElementAtOrDefault(index) is not UIRect item)
        {
            Log.Error("目标元素未找到");
            return;
        }
        var viewport = content.Parent!;
        // Both points are taken into the viewport's space, where the content's local position is
        // measured too: an item at x = 100 and a target at x = 40 shift the content by -60.
        var shift = viewport.ToLocalPoint(targetPos) - viewport.ToLocalPoint(item.Position);
        // Leftover scrolling or an earlier tween would compete with the new move.
        worldMap.StopMovement();
        content.KillTweens();
        content.LocalMoveTo(content.LocalPosition + shift, _limitTime).Eased(Ease.InOutSine).OnComplete(() => Log.Info("滑动完成"));
    }

    protected override void OnFirstFrame() => worldMap ??= Owner.Get<ScrollView>();

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.Space))
            MoveToTarget(targetIndex, targetTransform.Position);
    }
}
