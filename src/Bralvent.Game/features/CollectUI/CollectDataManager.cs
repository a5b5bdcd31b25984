/*
 * Loads the table of goods and the player's record of owned goods, and answers questions about
 * both through one shared instance. Initialized runs as a routine and has to finish first: it
 * fetches the table, then reads the record from GlobalData, and only then sets isReally, which
 * others such as CollectTargetTran wait for. AddRewardGoods changes the record and stores it at
 * once.
 */
using System.Text.Json;

namespace Bralvent.Features;

/// <summary>The goods table and which of the goods the player owns.</summary>
public sealed class CollectDataManager
{
    private List<RewardGoodsData> dataList = [];
    private PlayerCollectData playerCollectData = new();

    public static CollectDataManager Instance => Singleton.Of<CollectDataManager>();

    public bool isReally { get; private set; }

    public IEnumerator<Wait> Initialized()
    {
        var request = Resources.LoadInBackground(RewardGoodsDataList.ResourcePath);
        yield return request.UntilDone;

        // A table that fails to load counts as empty, so isReally still turns true and GetDataList
        // then gives an empty list, not null.
        dataList = (request.Asset as RewardGoodsDataList)?.list ?? [];
        Log.Info($"初始化数据->{dataList.Count}");
        LoadLocalData();
        EventAnalyticsSdk.Inst.CollectCount = GetRewardListData().Count;
        isReally = true;
    }

    /// <summary>
    /// Call it once isReally is true: it writes the whole record in memory over the stored one, and
    /// before LoadLocalData that record is empty.
    /// </summary>
    public void AddRewardGoods(int id)
    {
        playerCollectData.AddRewardGoods(id);
        SaveLocalData();
    }

    public bool CheckRewardOwn(int id) => playerCollectData.CheckRewardOwn(id);

    /// <summary>Null until the table has loaded.</summary>
    public List<RewardGoodsData>? GetDataList() => isReally ? dataList : null;

    public List<int> GetRewardListData() => playerCollectData.GetRewardList();

    public RewardGoodsData? GetRewardGoodsConfigById(int id) => dataList.Find(goods => goods.ID == id);

    private void LoadLocalData()
    {
        string stored = GlobalData.PlayerData.Collections;
        // The empty record is set first, so that it stands when nothing is stored or the text
        // cannot be parsed.
        playerCollectData = new PlayerCollectData();
        if (stored.Length == 0)
            return;
        try
        {
            playerCollectData = StoredRecord.Read<PlayerCollectData>(stored, out var damaged);
            playerCollectData.list ??= [];
            if (damaged.Count > 0)
                Log.Error($"Part of the owned goods is unreadable and was left out: {string.Join(", ", damaged)}");
        }
        catch (JsonException fault)
        {
            Log.Error($"The owned goods are unreadable and start again from none: {fault.Message}");
        }
    }

    private void SaveLocalData()
    {
        GlobalData.PlayerData.Collections = Json.Write(playerCollectData);
        GlobalData.TriggerSave();
    }
}
