namespace TovrinMiniGame;

/// <summary>One row of the table of links to other games.</summary>
public sealed record UrlConfigData(string platform, string name, string url, string desc, string imageUrl, string developer);

public sealed class UrlConfigDataList
{
    public List<UrlConfigData> urlConfigDatas = [];
}
