/*
 * Carries the player's profile between storage, server and boards; CreateNewDefaultPlayer
 * overwrites everything but Country in place and returns the same instance.
 */
namespace GlobalRank;

/// <summary>The player's leaderboard profile.</summary>
public sealed class SelfUserInfo
{
    public string? OpenId;
    public string? NickName;
    public string? UserImg;
    public string? Country;

    public static string CreateNewUUID() => Guid.NewGuid().ToString();

    public SelfUserInfo CreateNewDefaultPlayer()
    {
        OpenId = CreateNewUUID();
        UserImg = RankArt.DefaultAvatar;
        NickName = "Player";
        return this;
    }
}
