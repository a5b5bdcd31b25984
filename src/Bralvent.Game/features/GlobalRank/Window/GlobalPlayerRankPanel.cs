namespace GlobalRank;

/// <summary>The window of the server leaderboard.</summary>
public sealed class GlobalPlayerRankPanel : BaseUIMono
{
    public PlayerRankUIRoot playerRankUIRoot = null!;

    private Button _closeBtn = null!;

    public override void ShowPanel(Action? showFinishAct)
    {
        PanelCanvasGroup.Alpha = 1;
        base.ShowPanel(showFinishAct);
    }

    public void OnCloseBtnClick()
    {
        Close();
        AssetRankData.Instance.CleanAll();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _closeBtn = basePanel.Child<Button>("CloseBtn");
        playerRankUIRoot = basePanel.Child<PlayerRankUIRoot>("PlayerRankUIPanel");
        PanelCanvasGroup.Alpha = 0;
    }

    protected override void OnFirstFrame()
    {
        _closeBtn.Clicked += OnCloseBtnClick;
        playerRankUIRoot.InitData();
    }
}
