namespace Bralvent.UI;

/// <summary>Moves its rectangle in from the top or the bottom edge by as much as the screen's safe area leaves out there.</summary>
public sealed class SafeAreaAdapter : Component
{
    public bool IsTopArea;

    private Vector2 _anchorPos;
    private Rect _lastSafeArea;

    protected override void OnFirstFrame()
    {
        _anchorPos = Rect.AnchoredPosition;
        Apply();
    }

    protected override void OnFrame()
    {
        if (Stage.SafeArea != _lastSafeArea)
            Apply();
    }

    private void Apply()
    {
        _lastSafeArea = Stage.SafeArea;
        Rect.AnchoredPosition = _anchorPos + Vector2.UnitY * (IsTopArea ? _lastSafeArea.Max.Y - Stage.Height : _lastSafeArea.Min.Y);
    }
}
