namespace Bralvent.Features;

/// <summary>A scrolled list of rows that grows by a page whenever it is pulled past its end.</summary>
public abstract class PagedRankList : Component
{
    private const int PageRows = 10;
    private const float PageDelay = 0.2f;

    public float itemHeight = 168;
    public float itemSpace = 10;

    /// <summary>The rows shown so far.</summary>
    public int rankCount = PageRows;

    private bool _isLoading;

    public UIRect content => scrollRect.Content;

    public ScrollView scrollRect => Owner.Require<ScrollView>();

    /// <summary>The rows that the board on show can supply.</summary>
    protected abstract int AvailableRows { get; }

    private float RowStep => itemHeight + itemSpace;

    public void OnScrollValueChanged(Vector2 value)
    {
        if (_isLoading || value.Y >= 0 || rankCount >= AvailableRows)
            return;
        Log.Info("向下滑动");
        _isLoading = true;
        After(PageDelay, () =>
        {
            Log.Info("加载完成");
            AddPage();
        });
        Log.Info($"index:{(int)(content.AnchoredPosition.Y / RowStep) + 1}");
    }

    /// <summary>Takes a row and fills it with the board's entry at an index.</summary>
    protected abstract SceneObject MakeRow(int index);

    /// <summary>Stops paging and goes back to the top of an empty list. Putting the rows away is up to their owner.</summary>
    protected void Rewind()
    {
        scrollRect.Scrolled -= OnScrollValueChanged;
        scrollRect.StopMovement();
        content.AnchoredPosition = Vector2.Zero;
        Resize(0);
    }

    protected void ShowFirstPage()
    {
        Rewind();
        AddPage();
        scrollRect.Scrolled += OnScrollValueChanged;
    }

    private void AddPage()
    {
        int first = rankCount;
        Resize(Math.Min(rankCount + PageRows, AvailableRows));
        for (int i = first; i < rankCount; i++)
        {
            var row = MakeRow(i);
            row.Transform.SetParent(content, keepWorld: false);
            row.Scaled(1).Anchored(Anchor.Top, y: -RowStep * i).SetActive(true);
        }
        _isLoading = false;
    }

    private void Resize(int rows)
    {
        rankCount = rows;
        content.Size = content.Size with { Y = Math.Max((int)itemHeight * rows + (rows - 1) * (int)itemSpace, 0) };
    }
}
