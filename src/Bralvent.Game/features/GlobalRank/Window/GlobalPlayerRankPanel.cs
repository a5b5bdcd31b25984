/*
 * Hides the window by its alpha from OnCreated until ShowPanel; the first frame wires the close
 * button and starts the tabs.
 */
namespace GlobalRank;

/// <summary>The window of the server leaderboard.</summary>
public sealed partial class GlobalPlayerRankPanel : BaseUIMono
{
    private PlayerRankUIRoot playerRankUIRoot = null!;
    private Button _closeBtn = null!;

    public override void ShowPanel(Action? showFinishAct)
    {
        PanelCanvasGroup.Alpha = 1;
        base.ShowPanel(showFinishAct);
    }

    public void OnCloseBtnClick()
    {
        Close();
        // Empties the shared picture and country caches, which fill again on next use.
        AssetRankData.Instance.CleanAll();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        PanelCanvasGroup.Alpha = 0;
    }

    protected override void OnFirstFrame()
    {
        _closeBtn.Clicked += OnCloseBtnClick;
        playerRankUIRoot.InitData();
    }
}
