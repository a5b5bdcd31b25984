/*
 * Sends its reward from its object to the CollectEffectUIPanel layer.
 */
namespace Bralvent.UI;

/// <summary>A reward on a screen that can send itself flying.</summary>
public sealed class CollectEffectItem : Component
{
    public CollectItemData collectItemData;
    private Transform targetPoint = null!;

    public void PlayAnim(Action? onComplete) => PlayAnim(isDouble: false, onComplete);

    public void PlayAnim(bool isDouble, Action? onComplete)
    {
        // Doubles a copy, so the stored count stays as it is however often this runs.
        var reward = collectItemData with { count = collectItemData.count * (isDouble ? 2 : 1) };
        // Without a layer the callback still runs, at once.
        if (CollectEffectUIPanel.Instance is { } layer)
            layer.PlayAnim(reward, targetPoint.Position, onComplete);
        else
            onComplete?.Invoke();
    }
}
