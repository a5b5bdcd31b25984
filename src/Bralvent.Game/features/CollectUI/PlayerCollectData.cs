namespace Bralvent.Features;

/// <summary>The ids of the owned goods, in the order they were won.</summary>
public sealed class PlayerCollectData
{
    public List<int> list = [];

    public void AddRewardGoods(int id)
    {
        if (!CheckRewardOwn(id))
            list.Add(id);
    }

    public bool CheckRewardOwn(int id) => list.Contains(id);

    public List<int> GetRewardList() => list;
}
