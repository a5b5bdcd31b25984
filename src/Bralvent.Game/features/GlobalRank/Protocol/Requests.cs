namespace GlobalRank;

// The bodies of the three operations. The field names, with their mixed case, and their order are what the server expects.

public sealed class ReigsterReuqestData
{
    public string zoneId = RankProtocol.Zone;
    public string? OpenId;
}

public sealed class ReportData
{
    public const int ScoreReport = 1;
    public const int ProfileChange = 2;

    public string? OpenId;
    public string? NickName;
    public string? UserImg;
    public int Value;
    public int DataType = 1;

    /// <summary>UTC, in ticks.</summary>
    public long Utime;
    public string ZoneId = RankProtocol.Zone;
    public int RequestType;
    public string Country = "";
}

public sealed class RequestPullData
{
    public string relationType = "";
    public int dataType;
    public string rankType = "week";
    public int pageNum = 1;
    public int pageSize;
    public string zoneId = RankProtocol.Zone;
    public string? OpenId;
    public string Country = "";
}
