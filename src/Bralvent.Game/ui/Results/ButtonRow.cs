namespace Bralvent.UI;

/// <summary>The entrance of a result panel's buttons.</summary>
public static class ButtonRow
{
    private const float SlideStart = -500;
    private const float SlideSeconds = 0.5f;

    /// <summary>Slides a hidden row up to its place in the template; it takes taps once it is there.</summary>
    public static void SlideIn(this UIRect row)
    {
        if (row.Owner.ActiveSelf)
            return;
        var rest = row.AnchoredPosition with { X = 0 };
        row.AnchoredPosition = new Vector2(0, SlideStart);
        row.Owner.SetActive(true);
        var group = row.Owner.GetOrAdd<CanvasGroup>();
        group.Interactable = false;
        row.AnchorTo(rest, SlideSeconds).OnComplete(() => group.Interactable = true);
    }
}
