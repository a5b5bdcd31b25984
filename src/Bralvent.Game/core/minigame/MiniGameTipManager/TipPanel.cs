namespace TovrinMiniGame;

/// <summary>Holds and reuses the toasts. A new one pushes those still showing upwards.</summary>
public sealed class TipPanel : Component
{
    private readonly List<TipPopUI> _tipPool = [];
    private readonly List<TipPopUI> _activeTips = [];
    private TipPopUI _originTip = null!;

    public void ShowTip(string text)
    {
        SetActive(true);
        var tip = _tipPool.FindLast(idle => !idle.active && !idle.Owner.ActiveInHierarchy);
        if (tip is null)
        {
            tip = _originTip.Copy(Transform);
            _tipPool.Add(tip);
        }
        tip.Show(text, this);

        for (int i = 0; i < _activeTips.Count; i++)
            _activeTips[i].UpdatePos(i);
        _activeTips.Add(tip);
    }

    public void Recycle(TipPopUI tipPopUI) => _activeTips.Remove(tipPopUI);

    protected override void OnCreated()
    {
        _originTip = Owner.Child<TipPopUI>("TipPop");
        _originTip.SetActive(false);
    }
}
