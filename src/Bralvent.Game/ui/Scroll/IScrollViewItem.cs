namespace Bralvent.UI;

/// <summary>An item of a <see cref="ScrollViewUIPanel"/>.</summary>
public interface IScrollViewItem
{
    void Init(Transform context);

    void UpdateView(int index);
}
