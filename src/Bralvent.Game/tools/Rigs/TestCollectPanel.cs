/*
 * Offers actions that open a new copy of the album or load the goods data. Showing and collecting
 * share ShowAlbum, which copies the template under this object's parent, fills it and then shows
 * it; collecting also plays the reward a second later.
 */
namespace Bralvent.Tools;

/// <summary>Tries out the goods album. Its goods show once the last action has loaded them.</summary>
public sealed class TestCollectPanel : Component, ITestAction
{
    private const int Goods = 1;
    private const float ArrivalDelay = 1;

    public required CollectUIPanel albumTemplate { get; init; }

    public List<TestItem> GatActions() =>
    [
        new(0, "展示收藏", OnShowCollect),
        new(1, "收藏", OnCollectTarget),
        new(3, "初始化", LoadGoods),
    ];

    public void OnShowCollect() => ShowAlbum();

    public void OnCollectTarget()
    {
        Log.Info("收藏目标");
        var album = ShowAlbum();
        album.After(ArrivalDelay, album.PlayGetReward);
    }

    protected override void OnCreated() => MiniGameSolution.Instance.Init(null);

    private void LoadGoods()
    {
        Log.Info("初始化");
        // Loading runs as a routine, so it need not be finished when the click returns.
        StartRoutine(CollectDataManager.Instance.Initialized());
    }

    private CollectUIPanel ShowAlbum()
    {
        var album = albumTemplate.Copy(Transform.Parent);
        album.InitData(Goods, isFirstFlush: true);
        album.ShowPanel(null);
        return album;
    }
}
