namespace TovrinMiniGame;

/// <summary>Holds and reuses the toasts. A new one pushes those still showing upwards.</summary>
public sealed partial class TipPanel : Component
{
    /// <summary>The hidden toast that the others are copied from.</summary>
    private TipPopUI _originTip = null!;

    private readonly List<TipPopUI> _tipPool = [];
    private readonly List<TipPopUI> _activeTips = [];

    public void ShowTip(string text) => ShowTip(text, TipPopUI.VisibleSeconds);

    public void ShowTip(string text, float seconds)
    {
        SetActive(true);
        var tip = _tipPool.FindLast(idle => !idle.active && !idle.Owner.ActiveInHierarchy);
        if (tip is null)
        {
            tip = _originTip.Copy(Transform);
            _tipPool.Add(tip);
        }
        tip.Show(text, this, seconds);

        for (int i = 0; i < _activeTips.Count; i++)
            _activeTips[i].UpdatePos(i);
        _activeTips.Add(tip);
    }

    public void Recycle(TipPopUI tipPopUI) => _activeTips.Remove(tipPopUI);

    protected override void OnCreated()
    {
        _originTip.SetActive(false);
    }
}
