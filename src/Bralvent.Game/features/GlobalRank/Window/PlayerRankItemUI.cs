namespace GlobalRank;

/// <summary>A row of the leaderboard window.</summary>
public sealed class PlayerRankItemUI : Component
{
    public const float AvatarSize = 200;

    private const int PlainBackground = 3;
    private const int OwnBackground = 4;
    private const string Blank = "-";

    public Image numImg = null!;
    public Label numText = null!;
    public Image headImg = null!;
    public Image countryImg = null!;
    public Label nameText = null!;
    public Label scoreText = null!;
    public Image rankBgImg = null!;

    private bool isInit;
    private bool isSelf;

    public void init()
    {
        if (isInit)
            return;
        isInit = true;
        numImg = Owner.Child<Image>("Rank/NumImg");
        numText = Owner.Child<Label>("Rank/NumText");
        headImg = Owner.Child<Image>("Avatar/AvatarImg");
        countryImg = Owner.Child<Image>("country/CountryImg");
        nameText = Owner.Child<Label>("NickName/NickNameText");
        scoreText = Owner.Child<Label>("Score/ScoreText");
        rankBgImg = Owner.Require<Image>();
    }

    public void InitDefalut(PlayerRankUI rankUI, RankType rankType, bool isSelf)
    {
        this.isSelf = isSelf;
        InitData(rankUI, 0, rankUI.GetAvatarSprite("1"), null, Blank, 0);
    }

    public void InitData(PlayerRankUI rankUI, int rank, PlayerRankItem playerRankItem, RankType rankType, bool isSelf)
    {
        this.isSelf = isSelf;
        var flag = rankType == RankType.Global ? rankUI.GetCountrySprite(playerRankItem.Country) : null;
        InitData(rankUI, rank, rankUI.GetAvatarSprite(playerRankItem.UserImg), flag, playerRankItem.NickName ?? "", playerRankItem.Value);
    }

    public void InitData(PlayerRankUI rankUI, int rank, Sprite? avatarSprite, Sprite? countrySprite, string name, int score)
    {
        init();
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
        numImg.SetActive(hasMedal);
        numText.SetActive(!hasMedal);
        numText.Text = rank < 1 ? Blank : $"{rank}";
        if (hasMedal)
            numImg.Sprite = rankUI.GetRankNumSprite(rank - 1);
        rankBgImg.Sprite = rankUI.GetBgSprite(isSelf ? OwnBackground : hasMedal ? rank - 1 : PlainBackground);
    }
}
