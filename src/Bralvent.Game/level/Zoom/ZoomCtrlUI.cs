/*
 * Passes clicks on the zoom buttons to the ZoomTran given through Init, which may be null.
 */
namespace Bralvent.Levels;

/// <summary>The HUD's three zoom buttons.</summary>
public sealed partial class ZoomCtrlUI : Component
{
    private Button addBtn = null!;
    private Button subBtn = null!;
    private Button resetBtn = null!;
    public ZoomTran? zoomTran;

    /// <summary>
    /// Looked up again at each click. It is null until the game state counts as started, and the
    /// handlers then do nothing.
    /// </summary>
    private ZoomTran? Zoom => GameState.IsStart ? zoomTran.IfAlive() : null;

    public void Init(ZoomTran? zoomTran) => this.zoomTran = zoomTran;

    public void OnClickAddBtn() => Zoom?.AddScale();

    public void OnClickSubBtn() => Zoom?.SubScale();

    public void OnClickResetBtn() => Zoom?.RestScale();

    protected override void OnCreated()
    {
        addBtn.Clicked += OnClickAddBtn;
        subBtn.Clicked += OnClickSubBtn;
        resetBtn.Clicked += OnClickResetBtn;
    }
}
