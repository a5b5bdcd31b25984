namespace Bralvent.Features;

/// <summary>A player of the simulated leaderboard.</summary>
public sealed record PlayerRankData
{
    public string openId = "";
    public string nickName = "";
    public int score;
    public string avatar = "";
    public int province = Provinces.None;

    /// <summary>About what a fake player gains in an hour.</summary>
    public int baseScore;

    /// <summary>A fake player's offset into the seeds of the growth rule.</summary>
    public int index;
}
