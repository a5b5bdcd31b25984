namespace Bralvent.Features;

// The shapes of the tables that fake players are authored from.

public sealed class ItemDatas
{
    public List<PlayerRankData> items = [];
}

public sealed class RankNames
{
    public List<string> names = [];
}

public sealed class CountryCodesData
{
    public List<CountryCode> data = [];
}

public sealed class CountryCode : GlobalRank.CountryCode;
