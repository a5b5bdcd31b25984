namespace Bralvent.Levels;

/// <summary>The HUD's three zoom buttons.</summary>
public sealed class ZoomCtrlUI : Component
{
    public ZoomTran? zoomTran;

    private ZoomTran? Zoom => GameState.IsStart ? zoomTran.IfAlive() : null;

    public void Init(ZoomTran? zoomTran) => this.zoomTran = zoomTran;

    public void OnClickAddBtn() => Zoom?.AddScale();

    public void OnClickSubBtn() => Zoom?.SubScale();

    public void OnClickResetBtn() => Zoom?.RestScale();

    protected override void OnCreated()
    {
        Owner.Child<Button>("AddBtn").Clicked += OnClickAddBtn;
        Owner.Child<Button>("SubBtn").Clicked += OnClickSubBtn;
        Owner.Child<Button>("ResetBtn").Clicked += OnClickResetBtn;
    }
}
