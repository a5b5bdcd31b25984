namespace DRAVY;

/// <summary>The player's entry for the province board. The field names and their order are the saved JSON.</summary>
public sealed class ReportRankData
{
    public const string GameName = "wx_dravy";

    public string gameName = GameName;
    public string openId = "";

    /// <summary>From 1 to 34, or -1 for none.</summary>
    public int province = Provinces.None;
    public string nickName = "";
    public int score;
    public int skinId;
}

public sealed class RequestRankProvinceData
{
    public string gameName = ReportRankData.GameName;
}
