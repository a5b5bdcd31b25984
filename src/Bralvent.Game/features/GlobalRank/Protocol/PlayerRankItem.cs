namespace GlobalRank;

/// <summary>A row of a server board.</summary>
public sealed class PlayerRankItem
{
    public int Value = 1;
    public string? NickName = "Player";
    public string? UserImg = RankArt.DefaultAvatar;
    public string? Country;
    public string? OpenId;
    public long utime;
}
