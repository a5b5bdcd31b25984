/*
 * Builds the scene objects of a leaderboard row: Build makes a row for the list and OnPodium a
 * place on the podium. Both draw on the same private helpers, which nest the parts and hand them
 * out, so that one RankRow component can hold its medal, number, avatar, name and score. Texts and
 * pictures start empty; RankUIPanel.UpdateItemView fills them later.
 */
namespace Bralvent.Features;

public sealed partial class RankRow
{
    public const float RowHeight = 116;
    private const float PodiumFloor = 112;

    public static SceneObject Build(Sprite plate)
    {
        var rank = Place(medalSize: 88);
        return Ui.Image("PlayerRankItemPrefab", plate, width: RankArt.RowWidth, height: RowHeight)
            .Pivoted(Anchor.Top)
            .With(
                rank.Root.At(x: -338, y: 5),
                Avatar(size: 88, avatar: out var avatar).At(x: -226, y: 5),
                PlayerName(RankArt.NameText, width: 300, name: out var name).At(x: -8, y: 6),
                Score(out var score).At(x: 282, y: 3))
            .With(new RankRow { medal = rank.Medal, place = rank.Number, avatar = avatar, nickName = name, score = score });
    }

    /// <summary>
    /// Counts places from 1, so place 3 takes MedalPlates[2]. First place gets the larger medal
    /// (104 against 88) and the larger avatar (208 against 172).
    /// </summary>
    public static SceneObject OnPodium(int place, float x, float height)
    {
        var rank = Place(place == 1 ? 104 : 88);
        return Ui.Image($"Top{place}", RankArt.MedalPlates[place - 1], width: 272, height: height).Pivoted(Anchor.Bottom)
            .At(x, y: PodiumFloor)
            .With(
                Avatar(place == 1 ? 208 : 172, out var avatar).Anchored(Anchor.Top, y: 52),
                rank.Root.Anchored(Anchor.Top, x: 78, y: 2),
                PlayerName(RankArt.ScoreText, width: 230, name: out var name).Anchored(Anchor.Bottom, y: 130),
                Score(out var score).Anchored(Anchor.Bottom, x: 4, y: 64))
            .With(new RankRow { medal = rank.Medal, place = rank.Number, avatar = avatar, nickName = name, score = score });
    }

    /// <summary>
    /// Medal and number sit in one group because UpdateItemView shows exactly one of them at a
    /// time.
    /// </summary>
    private static RankPlace Place(float medalSize)
    {
        var medal = Ui.Icon("Icon", null, size: medalSize);
        var number = Theme.Label("Num", "", RankArt.PlaceText, width: 104);
        return new(Ui.Group("Rank", medal, number), medal.Require<Image>(), number.Require<Label>());
    }

    private static SceneObject Avatar(float size, out Image avatar) =>
        Ui.Group("Avator", Ui.Group("Mask", Ui.Icon("AvatorImg", null, size).Out(out avatar)));

    private static SceneObject PlayerName(TextStyle style, float width, out Label name) =>
        Ui.Group("PlayerName", Theme.Label("NameText", "", style, width).Out(out name));

    private static SceneObject Score(out Label score) => Ui.Group("Score", RankArt.ScorePill("ScoreBg", "NumText", out score));
}
