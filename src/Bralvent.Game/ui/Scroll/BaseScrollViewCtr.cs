/*
 * Shows a long list in a vertical grid while keeping real items only near the visible rows.
 * InitData gives every entry an empty cell, measures the grid and starts BuildView, which runs the
 * first Refresh a frame later and then subscribes Refresh to scrolling. Refresh works out index
 * from the scroll position, has the owner fill near cells through FlushItems, and queues far items
 * for reuse. Spare cells and items wait inactive under this component, so a second InitData draws
 * on them before making more. MoveToIndex scrolls to a cell that InitData has placed.
 */
namespace Bralvent.UI;

/// <summary>A long scrolling grid. Every entry has an empty cell, and only the cells near the view hold a real item.</summary>
public class BaseScrollViewCtr<T, K> : Component where T : class, IFlushItem<K>
{
    private const int SpareRows = 2;
    private const int SpareEntries = 40;
    private const float FollowDelay = 0.04f;
    private const float PopScale = 1.2f;
    private const float PopSeconds = 0.6f;
    private const float SettleSeconds = 0.2f;

    public required SceneObject itemPrefab { get; init; }
    public bool multipleType;

    private readonly List<Transform> useItems = [];
    private readonly List<UIRect> viewTrans = [];
    private readonly Queue<UIRect> _queueViewTrans = [];
    private readonly Queue<Transform> _queues = [];
    /// <summary>
    /// Held by reference and read by cell number whenever a cell is filled, so it must not become
    /// shorter than viewTrans before the next InitData.
    /// </summary>
    private IReadOnlyList<K> _dataList = [];
    private T atlasUI { get; set; } = null!;
    /// <summary>
    /// Makes the next Refresh refill cells that already hold an item; without it only empty cells
    /// are filled.
    /// </summary>
    private bool forcedRefresh;
    private float _normalizedPositionY;
    private float _normalizedPositionTopY;
    private float _normalizedLimitPosition;
    private Routine? _scrollTo;

    /// <summary>How many entries before and after the top visible one hold an item.</summary>
    public int loopCount { get; private set; }

    /// <summary>The first entry of the row at the top of the view, as of the last refresh.</summary>
    public int index { get; private set; }

    public UIRect GetContextTran => GetScrollRect.Content;

    public ScrollView GetScrollRect => field ??= Owner.Require<ScrollView>();

    public GridLayout GetGridLayoutGroup => _gridLayoutGroup ??= GetContextTran.Owner.Require<GridLayout>();

    private GridLayout? _gridLayoutGroup;

    private float ViewportHeight => ((UIRect)GetContextTran.Parent!).Size.Y;

    public void InitData(T atlasUI, IReadOnlyList<K> dataList, bool needDelay)
    {
        this.atlasUI = atlasUI;
        _dataList = dataList;
        // Comes before the loop, because PlaceCell reuses the cells that this puts in the queue.
        TakeEverythingBack();
        for (int i = 0; i < dataList.Count; i++)
            viewTrans.Add(PlaceCell(i));
        // Refresh counts entries row by row, which holds only for a grid that fills horizontally.
        // With another axis the cells exist, but nothing is measured or started.
        if (GetGridLayoutGroup.StartAxis != GridAxis.Horizontal)
        {
            Log.Error($"暂不支持{GetGridLayoutGroup.StartAxis}");
            return;
        }
        Measure();
        SetActive(true);
        StartRoutine(BuildView());
        Log.Info($"---->{dataList.Count}");
    }

    /// <summary>Fills the item of an entry again, if its cell holds one.</summary>
    public void FlushItemTarget(int index)
    {
        // An index outside the list gives null, which the pattern does not match. An entry without
        // an item needs nothing here, since Refresh reads its current data when it comes near.
        if (viewTrans.ElementAtOrDefault(index)?.Children is [var item, ..])
            Fill(item, index);
    }

    public void MoveToIndex(int index, Action? callback, float duration, bool isEffect) =>
        StartScroll(GetRectTransform(index), callback, duration, isEffect);

    public void MoveToTarget(UIRect targetRect, Action? callback, float duration) =>
        StartScroll(targetRect, callback, duration, pops: false);

    /// <summary>The cell of an entry, or the nearest that there is; null in an empty grid.</summary>
    public UIRect? GetRectTransform(int index) => viewTrans.Count == 0 ? null : viewTrans[Math.Clamp(index, 0, viewTrans.Count - 1)];

    /// <summary>
    /// A spare item is still inactive, as Shelve left it, until Fill shows it.
    /// </summary>
    public Transform GetItemTran(Transform parent)
    {
        var item = _queues.TryDequeue(out var spare) ? spare : itemPrefab.Copy(parent).Transform;
        Place(item, parent);
        item.LocalScale = Vector3.One;
        useItems.Add(item);
        return item;
    }

    /// <summary>
    /// Moving the item out of its cell takes the cell's ChildCount back to 0, which is how Refresh
    /// tells that the cell needs filling.
    /// </summary>
    public void RemoveItemTran(Transform target)
    {
        useItems.Remove(target);
        Shelve(target);
        _queues.Enqueue(target);
    }

    private static void Place(Transform child, Transform parent)
    {
        child.SetParent(parent, keepWorld: false);
        child.LocalPosition = Vector3.Zero;
    }

    private static void Pop(UIRect cell)
    {
        cell.LocalScale = Vector3.One;
        Tween.Sequence().Append(cell.ScaleTo(PopScale, PopSeconds).Eased(Ease.OutBounce)).Append(cell.ScaleTo(1, SettleSeconds));
    }

    private void Shelve(Transform spare)
    {
        spare.Owner.SetActive(false);
        Place(spare, Transform);
    }

    private void TakeEverythingBack()
    {
        // Items leave before their cells are shelved, or a reused cell would arrive with an old
        // item inside and look filled to Refresh.
        while (useItems is [var item, ..])
            RemoveItemTran(item);
        foreach (var cell in viewTrans)
        {
            Shelve(cell);
            _queueViewTrans.Enqueue(cell);
        }
        viewTrans.Clear();
    }

    private UIRect PlaceCell(int index)
    {
        var cell = _queueViewTrans.TryDequeue(out var spare) ? spare : Ui.Group("Item").Inactive().Rect;
        cell.Size = GetGridLayoutGroup.Step;
        Place(cell, GetContextTran);
        cell.Owner.Named($"item_{index}").SetActive(true);
        return cell;
    }

    private void Measure()
    {
        var grid = GetGridLayoutGroup;
        grid.Arrange();
        // With 4 columns, a view 1000 high and a step of 200 this gives 4 * (5 + 2) + 40 = 68
        // entries each way.
        loopCount = grid.Columns * ((int)(ViewportHeight / grid.Step.Y) + SpareRows) + SpareEntries;
        float height = MathF.Max(GetContextTran.Size.Y, 1);
        _normalizedPositionTopY = grid.Padding / height;
        // Takes the padding off both ends: 50 in a height of 2000 leaves 1 - 0.025 - 0.025 = 0.95.
        _normalizedLimitPosition = 1 - _normalizedPositionTopY - grid.Padding / height;
    }

    private IEnumerator<Wait> BuildView()
    {
        yield return Wait.Frame;
        forcedRefresh = true;
        Refresh(GetScrollRect.NormalizedPosition);
        yield return Wait.Seconds(FollowDelay);
        // Removing the handler first keeps a single subscription when InitData runs again.
        GetScrollRect.Scrolled -= Refresh;
        GetScrollRect.Scrolled += Refresh;
        // The view may have jumped while nothing was listening.
        Refresh(GetScrollRect.NormalizedPosition);
        Log.Info("加载完成");
    }

    private void Refresh(Vector2 position)
    {
        int columns = GetGridLayoutGroup.Columns;
        _normalizedPositionY = Maths.Clamp01(1 - position.Y) * _normalizedLimitPosition;
        // With 42 entries in 4 columns, whole division gives 10 rows; halfway down, 0.5 * 0.95 *
        // 10 = 4.75 becomes row 4, so index is 16. This is an estimate, which the wide range of
        // loopCount on both sides allows for.
        index = columns * (int)(_normalizedPositionY * (_dataList.Count / columns));
        for (int i = 0; i < viewTrans.Count; i++)
        {
            var cell = viewTrans[i];
            bool isNear = Math.Abs(i - index) <= loopCount;
            if (isNear && cell.ChildCount == 0)
                Fill(GetItemTran(cell), i);
            else if (isNear && forcedRefresh)
                Fill(cell.Children[0], i);
            else if (!isNear && cell.ChildCount > 0)
                RemoveItemTran(cell.Children[0]);
        }
        forcedRefresh = false;
    }

    private void Fill(Transform item, int index)
    {
        // A spare is filled before it is shown, so that it does not appear with its former entry.
        atlasUI.FlushItems(item, _dataList[index], index);
        item.Owner.SetActive(true);
    }

    /// <summary>
    /// Stops an earlier routine first. Without a cell the callback runs at once; otherwise the pop,
    /// if wanted, runs ahead of it, and a null callback adds nothing to the combined action.
    /// </summary>
    private void StartScroll(UIRect? cell, Action? callback, float duration, bool pops)
    {
        _scrollTo?.Stop();
        if (cell is null)
            callback?.Invoke();
        else
            _scrollTo = StartRoutine(ScrollTo(cell, duration, pops ? (() => Pop(cell)) + callback : callback));
    }

    private IEnumerator<Wait> ScrollTo(UIRect cell, float duration, Action? arrived)
    {
        yield return Wait.Frame;
        // Brings the point half a step below the cell's position to the view's lower edge. For a
        // cell at -1500, a step of 200, a view of 1000 and content of 3000, the offset is 600 and
        // the fraction 600 / 2000 = 0.3, so the view goes to 0.7. A cell that already fits at the
        // top gives 0.
        float offset = MathF.Abs(cell.LocalPosition.Y) + GetGridLayoutGroup.Step.Y / 2 - ViewportHeight;
        float fraction = offset <= 0 ? 0 : offset / (GetContextTran.Size.Y - ViewportHeight);
        yield return Wait.Frame;
        var view = GetScrollRect;
        view.StopMovement();
        Tween.Value(view.NormalizedPosition.Y, 1 - fraction, duration, y => view.NormalizedPosition = new Vector2(0, y))
            .For(this).Eased(Ease.Linear).OnComplete(arrived);
    }
}
