/*
 * Builds one row and hands its images and labels to a PlayerRankItemUI, which fills them. Each
 * list calls Build twice, for the row that is copied and for the pinned one.
 */
namespace GlobalRank;

public sealed partial class PlayerRankItemUI
{
    private const float RowHeight = 168;

    /// <summary>
    /// Medal, avatar and flag start without a sprite because InitData sets them. The flag starts at
    /// 0 by 0 and later takes its sprite's native size, while the avatar keeps its 200 units and is
    /// shrunk by its group.
    /// </summary>
    public static SceneObject Build() =>
        Ui.Image("PlayerRankItemPrefab", Plates.Tile, width: RankArt.RowWidth, height: RowHeight).Pivoted(Anchor.Top).Out(out Image plate)
            .With(
                Ui.Group("Rank", Ui.Icon("NumImg", null, size: 112)
                    .Out(out Image medal), Theme.Label("NumText", "", RankArt.PlaceText, width: 100).Out(out Label place))
                    .At(x: -338, y: 5),
                Ui.Group("Avatar", Ui.Icon("AvatarImg", null, size: AvatarSize).Out(out Image avatar)).Scaled(0.62f)
                    .At(x: -216, y: 5),
                Ui.Group("country", Ui.Image("CountryImg", null, width: 0, height: 0).Out(out Image flag)).At(x: -164, y: -34),
                Ui.Group("NickName", Theme.Label("NickNameText", "", RankArt.NameText, width: 270).Out(out Label name)).At(x: 17, y: 6),
                RankArt.ScorePill("Score", "ScoreText", out var score).At(x: 282, y: 3))
            .With(new PlayerRankItemUI
            {
                numImg = medal,
                numText = place,
                headImg = avatar,
                countryImg = flag,
                nameText = name,
                scoreText = score,
                rankBgImg = plate,
            });
}
