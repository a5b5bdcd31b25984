/*
 * Show finds the scroll view's content through Init and, one second later, adds itemCount copies
 * of the item to it.
 */
namespace Bralvent.UI;

/// <summary>Fills a scroll view with a fixed number of copies of one item.</summary>
public sealed class ScrollViewUIPanel : Component
{
    private const float FillDelay = 1;

    public int col = 2;
    public float itemHeight = 168;
    public int itemCount = 10;
    public float itemSpace = 10;
    private SceneObject itemPrefab = null!;

    private Transform _content = null!;
    private ScrollView _scrollRect = null!;
    private bool _isInit;

    /// <summary>
    /// Only the first call looks anything up, so Show can call it each time.
    /// </summary>
    public void Init()
    {
        if (_isInit)
            return;
        _isInit = true;
        _scrollRect = Owner.Require<ScrollView>();
        _content = _scrollRect.Content;
    }

    public void Show()
    {
        Init();
        After(FillDelay, () =>
        {
            // Existing children stay, so each further Show adds another itemCount copies.
            for (int i = 0; i < itemCount; i++)
                CreateNewItem(_content);
        });
    }

    public IScrollViewItem? CreateNewItem(Transform parent) => itemPrefab.Copy(parent).Get<IScrollViewItem>();
}
