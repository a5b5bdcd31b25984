/*
 * Builds the leaderboard window as a tree of named objects: a card, a layer with two tabs and two
 * lists, and a close button. Both lists come from one helper, and each holds a hidden row and a
 * pinned row of the same make.
 */
namespace GlobalRank;

public static class GlobalRankTemplate
{
    private const float RowHeight = 168;

    /// <summary>
    /// The order of bgSprite matters: PlayerRankItemUI looks for a medal plate at place minus 1,
    /// for the plain tile at 3 and for the player's own plate at 4.
    /// </summary>
    public static SceneObject Build() => Theme.Panel<GlobalPlayerRankPanel>("GlobalRankUIPanel",
        RankArt.Card(),
        Ui.Layer("PlayerRankUIPanel", new PlayerRankUIRoot(), new CanvasGroup { Alpha = 0, Interactable = false },
            new GlobalRankMono
            {
                rankSprites = [.. Enumerable.Range(1, RankArt.MedalCount).Select(RankArt.Medal)],
                bgSprite = [.. RankArt.MedalPlates, Plates.Tile, RankArt.OwnPlate],
            },
            Tabs(),
            List("GlobalList"),
            List("AreaList")),
        RankArt.CloseButton());

    private static SceneObject Tabs()
    {
        var group = new ToggleGroup();
        // The toggle's mark is found by name, so the tab needs a child called On.
        SceneObject AsToggle(SceneObject tab) => tab.With(new Toggle { Group = group, Mark = tab.Child("On") });
        return Ui.Group("SubTitleBtnGroup", group,
            AsToggle(RankArt.Tab("globalToggle", WordIDs.RankGlobalID, -1)),
            AsToggle(RankArt.Tab("areaToggle", WordIDs.RankCountryID, 1))
                .With(Ui.Icon("LabelNone", Art.Get("IconLock"), 56).At(0, 5).Inactive()));
    }

    private static SceneObject List(string name) => RankArt.List(name, RankArt.RowWidth, 1092).At(0, -32).Inactive().With(
        new PlayerRankUI(),
        Row().Inactive(),
        RankArt.Pinned(Row()),
        RankArt.Spinner("Loading").Inactive(),
        Theme.Label("tipsText", "", TextStyles.Heading with { Color = Palette.SoftInk }, 700).Inactive());

    /// <summary>
    /// The avatar's 200 units come out as 124 through its group's scale of 0.62.
    /// </summary>
    private static SceneObject Row() =>
        Ui.Image("PlayerRankItemPrefab", Plates.Tile, RankArt.RowWidth, RowHeight).Pivoted(Anchor.Top).With(
        new PlayerRankItemUI(),
        Ui.Group("Rank", Ui.Icon("NumImg", null, 112), Theme.Label("NumText", "", RankArt.PlaceText, 100)).At(-338, 5),
        Ui.Group("Avatar", Ui.Icon("AvatarImg", null, PlayerRankItemUI.AvatarSize)).Scaled(0.62f).At(-216, 5),
        Ui.Group("country", Ui.Image("CountryImg", null, 0, 0)).At(-164, -34),
        Ui.Group("NickName", Theme.Label("NickNameText", "", RankArt.NameText, 270)).At(17, 6),
        RankArt.ScorePill("Score", "ScoreText").At(282, 3));
}
