namespace Bralvent.UI;

/// <summary>The owner of a recycling grid, which knows how an entry looks.</summary>
public interface IFlushItem<in K>
{
    void FlushItems(Transform tran, K data, int index);
}
