/*
 * Fills a row with place, avatar, flag, name and score. InitDefalut, for a blank row, and the
 * InitData that takes a PlayerRankItem both store isSelf and then call the InitData that takes
 * sprites, which draws the place through ShowPlace. The sprites are asked of the PlayerRankUI
 * passed in, so the row keeps no board data.
 */
namespace GlobalRank;

/// <summary>A row of the leaderboard window.</summary>
public sealed partial class PlayerRankItemUI : Component
{
    public const float AvatarSize = 200;

    /// <summary>
    /// Positions in the list's background sprites, after the medal plates at 0 to 2.
    /// </summary>
    private const int PlainBackground = 3;
    private const int OwnBackground = 4;
    private const string Blank = "-";

    /// <summary>The medal of the first three, in place of the number.</summary>
    private Image numImg = null!;

    public required Label numText { get; init; }
    private Image headImg = null!;
    public required Image countryImg { get; init; }
    private Label nameText = null!;
    public required Label scoreText { get; init; }

    /// <summary>The row's own plate, which tells the first three and the player's own row apart.</summary>
    public required Image rankBgImg { get; init; }

    private bool isSelf;

    public void InitDefalut(PlayerRankUI rankUI, RankType rankType, bool isSelf)
    {
        this.isSelf = isSelf;
        InitData(rankUI, 0, rankUI.GetAvatarSprite("1"), null, Blank, 0);
    }

    public void InitData(PlayerRankUI rankUI, int rank, PlayerRankItem playerRankItem, RankType rankType, bool isSelf)
    {
        // Must be set before the call below, as ShowPlace reads it to choose the plate.
        this.isSelf = isSelf;
        var flag = rankType == RankType.Global ? rankUI.GetCountrySprite(playerRankItem.Country) : null;
        InitData(rankUI, rank, rankUI.GetAvatarSprite(playerRankItem.UserImg), flag, playerRankItem.NickName ?? "", playerRankItem.Value);
    }

    public void InitData(PlayerRankUI rankUI, int rank, Sprite? avatarSprite, Sprite? countrySprite, string name, int score)
    {
        ShowPlace(rankUI, rank);
        nameText.Text = name;
        scoreText.Text = $"{score}";
        headImg.Sprite = avatarSprite;
        headImg.Rect.Size = new Vector2(AvatarSize);
        countryImg.Sprite = countrySprite;
        countryImg.Enabled = countrySprite is not null;
        countryImg.SetNativeSize();
    }

    private void ShowPlace(PlayerRankUI rankUI, int rank)
    {
        bool hasMedal = rank is >= 1 and <= RankArt.MedalCount;
        // A place whose medal cannot be drawn shows its number instead.
        numImg.Sprite = hasMedal ? rankUI.GetRankNumSprite(rank - 1) : null;
        numImg.SetActive(numImg.Sprite is not null);
        numText.SetActive(numImg.Sprite is null);
        numText.Text = rank < 1 ? Blank : $"{rank}";
        // The player's own plate wins over a medal plate: at place 2 the player's row gets sprite
        // 4 and another row sprite 1, while another row at place 7 gets sprite 3.
        rankBgImg.Sprite = rankUI.GetBgSprite(isSelf ? OwnBackground : hasMedal ? rank - 1 : PlainBackground);
    }
}
