namespace Bralvent.Features;

/// <summary>The authored fake players.</summary>
public sealed class RankDataAsset
{
    public const string Path = "Data/RankDataAsset";

    private const int LowestBase = 10;
    private const int BaseLimit = 40;

    public RankAllData rankData = new();

    /// <summary>Authoring: draws a new growth base for every player.</summary>
    public void SetBaseScore() => rankData.playerRankDatas.ForEach(player => player.baseScore = Chance.Range(LowestBase, BaseLimit));
}

public sealed class RankAllData
{
    public List<PlayerRankData> playerRankDatas = [];
}
