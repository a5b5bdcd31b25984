/*
 * Assembles the leaderboard panel and the province picker as trees of scene objects, and wires
 * their parts into the components that drive them. Board puts together the tabs, the podium, the
 * scrolling list and the picker; Row and PodiumPlace share the small helpers below them. Each part
 * is caught with Out while the tree is being built, and the component is added last, when all of
 * its parts exist.
 */
using PlayerRankUIPanel = GlobalRank.PlayerRankUIPanel;

namespace Bralvent.Features;

public static class RankTemplates
{
    /// <summary>
    /// Serves both as the drawn height of a row and as the itemHeight given to the list, so the two
    /// stay equal.
    /// </summary>
    private const float RowHeight = 116;
    /// <summary>
    /// The podium plates have their pivot at the bottom, so this is the line they all stand on
    /// while their heights differ: 262 for first place, 216 for second, 196 for third.
    /// </summary>
    private const float PodiumFloor = 112;
    /// <summary>
    /// Goes to the card and to the close button alike, so that the button is placed for the card's
    /// real height.
    /// </summary>
    private const float PickerHeight = 1300;

    /// <summary>
    /// The order of two arrays matters here. topRankItems must run first, second, third, because
    /// UpdateStageView matches its index to the board's rows, although the places are built in
    /// another order. tabMarks must run global, province, to match the tab indexes 0 and 1 that
    /// ShowTab compares.
    /// </summary>
    public static SceneObject Board()
    {
        var globalTab = RankArt.Tab("GlobalBtn", WordIDs.RankGlobalID, side: -1);
        var provinceTab = RankArt.Tab("ProvinceBtn", WordIDs.RankProvinceID, side: 1);
        return Theme.Panel(UIAssetStr.RankUIPanel,
                RankArt.Card(),
                globalTab.Root.With(new Button { DimsWhenLocked = false }).Out(out Button global),
                provinceTab.Root.With(new Button { DimsWhenLocked = false }).Out(out Button province),
                PodiumPlace(2, x: -286, height: 216).Out(out RankRow second),
                PodiumPlace(3, x: 286, height: 196).Out(out RankRow third),
                PodiumPlace(1, x: 0, height: 262).Out(out RankRow first),
                RankArt.List("PlayerRankUIPanel", width: RankArt.RowWidth, height: 684).At(y: -268)
                    .With(Row(Plates.Tile).Inactive().Out(out RankRow prefab), RankArt.Pinned(Row(RankArt.OwnPlate)).Out(out RankRow self))
                    .With(new PlayerRankUIPanel { itemHeight = RowHeight, maxRankCount = 30, playerRankUIItemPrefab = prefab, selfUIItem = self })
                    .Out(out PlayerRankUIPanel list),
                RankArt.CloseButton().Out(out Button close))
            .With(new RankUIPanel
            {
                rankDataAsset = Resources.Require<RankDataAsset>(RankDataAsset.Path),
                topRankItems = [first, second, third],
                globalBtn = global,
                provinceBtn = province,
                tabMarks = [globalTab.On, provinceTab.On],
                closeBtn = close,
                playerRankUIPanel = list,
                selectProvinceUIPanel = Picker().Require<SelectProvinceUIPanel>(),
            });
    }

    /// <summary>
    /// The toggle in the list is an inactive template: SelectProvinceUIPanel copies it once for
    /// each name and activates the copies.
    /// </summary>
    public static SceneObject Picker() => Theme.Panel("SelectProvinceUIPanel",
            Theme.Card(WordIDs.RankProvinceID, height: PickerHeight),
            RankArt.List("Scroll View", width: 732, height: 850, grid: new GridLayout { Columns = 3, Step = new Vector2(246, 130) }).At(y: 85)
                .Out(out ScrollView list)
                .With(ProvinceToggle().Named("togglePrefab").Inactive().Out(out Toggle prefab)),
            Theme.Button("SelectBtn", WordIDs.ConfirmID, Tone.Go, "IconCheck").At(y: -480).Out(out Button select),
            Theme.CloseButton(cardHeight: PickerHeight).Out(out Button close))
        .With(new SelectProvinceUIPanel { list = list, togglePrefab = prefab, selectBtn = select, closeBtn = close });

    /// <summary>
    /// The "On" picture starts hidden and is given to the toggle as its mark. The label is left
    /// blank, since the picker writes a province name into each copy.
    /// </summary>
    public static SceneObject ProvinceToggle() => Ui.Image(SelectProvinceUIPanel.ButtonPath, Plates.Tile, width: 232, height: 116).Solid()
        .With(
            Ui.Image("On", RankArt.OwnPlate, width: 232, height: 116).Inactive().Out(out SceneObject mark),
            Theme.Label("Label", "", RankArt.PlaceText, width: 190).At(y: 6),
            new Toggle { Mark = mark });

    /// <summary>
    /// Used for the list's hidden template and for the player's own pinned row, which differ only
    /// in their plate.
    /// </summary>
    private static SceneObject Row(Sprite plate)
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
    /// The place counts from 1 and the plates from 0, hence place - 1. It also picks the sizes:
    /// first place has a medal of 104 and an avatar of 208, the others 88 and 172.
    /// </summary>
    private static SceneObject PodiumPlace(int place, float x, float height)
    {
        var rank = Place(place == 1 ? 104 : 88);
        return Ui.Image($"Top{place}", RankArt.MedalPlates[place - 1], width: 272, height: height).Pivoted(Anchor.Bottom).At(x, y: PodiumFloor)
            .With(
                Avatar(place == 1 ? 208 : 172, out var avatar).Anchored(Anchor.Top, y: 52),
                rank.Root.Anchored(Anchor.Top, x: 78, y: 2),
                PlayerName(RankArt.ScoreText, width: 230, name: out var name).Anchored(Anchor.Bottom, y: 130),
                Score(out var score).Anchored(Anchor.Bottom, x: 4, y: 64))
            .With(new RankRow { medal = rank.Medal, place = rank.Number, avatar = avatar, nickName = name, score = score });
    }

    /// <summary>
    /// Returns the group along with its medal and number, because the caller positions the group
    /// while the RankRow needs the two parts.
    /// </summary>
    private static RankPlace Place(float medalSize)
    {
        var medal = Ui.Icon("Icon", null, size: medalSize);
        var number = Theme.Label("Num", "", RankArt.PlaceText, width: 104);
        return new(Ui.Group("Rank", medal, number), medal.Require<Image>(), number.Require<Label>());
    }

    /// <summary>
    /// Hands out the inner picture, not the group, since the picture is what changes with the
    /// player.
    /// </summary>
    private static SceneObject Avatar(float size, out Image avatar) =>
        Ui.Group("Avator", Ui.Group("Mask", Ui.Icon("AvatorImg", null, size).Out(out avatar)));

    private static SceneObject PlayerName(TextStyle style, float width, out Label name) =>
        Ui.Group("PlayerName", Theme.Label("NameText", "", style, width).Out(out name));

    /// <summary>
    /// The pill makes the label itself and passes it on through the out parameter.
    /// </summary>
    private static SceneObject Score(out Label score) => Ui.Group("Score", RankArt.ScorePill("ScoreBg", "NumText", out score));
}
