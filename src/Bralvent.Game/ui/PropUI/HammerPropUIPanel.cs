/*
 * Switches the hammer overlay's visibility, pointer blocking and active state together, so that a
 * hidden overlay never blocks the pointer.
 */
namespace Bralvent.UI;

/// <summary>The overlay of the hammer booster.</summary>
public sealed class HammerPropUIPanel : Component
{
    private CanvasGroup canvasGroup => Owner.GetOrAdd<CanvasGroup>();

    public void SetEnable(bool isActive)
    {
        canvasGroup.BlocksPointer = isActive;
        canvasGroup.Alpha = isActive ? 1 : 0;
        SetActive(isActive);
    }
}
