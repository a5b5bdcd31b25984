using PlayerRankUIPanel = GlobalRank.PlayerRankUIPanel;

namespace Bralvent.Features;

public static class RankTemplates
{
    private const float RowHeight = 116;
    private const float PodiumFloor = 112;
    private const float PickerHeight = 1300;

    public static SceneObject Board() => Theme.Panel(UIAssetStr.RankUIPanel,
            RankArt.Card(),
            RankArt.Tab("GlobalBtn", WordIDs.RankGlobalID, -1).With(new Button { DimsWhenLocked = false }).Out(out Button global),
            RankArt.Tab("ProvinceBtn", WordIDs.RankProvinceID, 1).With(new Button { DimsWhenLocked = false }).Out(out Button province),
            PodiumPlace(2, x: -286, height: 216).Out(out SceneObject second),
            PodiumPlace(3, x: 286, height: 196).Out(out SceneObject third),
            PodiumPlace(1, x: 0, height: 262).Out(out SceneObject first),
            RankArt.List("PlayerRankUIPanel", RankArt.RowWidth, 684).At(0, -268).With(
                new PlayerRankUIPanel { itemHeight = RowHeight, maxRankCount = 30 },
                Row(Plates.Tile).Inactive(),
                RankArt.Pinned(Row(RankArt.OwnPlate))).Out(out PlayerRankUIPanel list),
            RankArt.CloseButton().Out(out Button close))
        .With(new RankUIPanel
        {
            rankDataAsset = Resources.Require<RankDataAsset>(RankDataAsset.Path),
            topRankItems = [first, second, third],
            globalBtn = global,
            provinceBtn = province,
            closeBtn = close,
            playerRankUIPanel = list,
            selectProvinceUIPanel = Picker().Require<SelectProvinceUIPanel>(),
        });

    public static SceneObject Picker() => Theme.Panel<SelectProvinceUIPanel>("SelectProvinceUIPanel",
        Theme.Card(PickerHeight, WordIDs.RankProvinceID),
        RankArt.List("Scroll View", 732, 850, new GridLayout { Columns = 3, Step = new Vector2(246, 130) }).At(0, 85)
            .With(ProvinceToggle().Named("togglePrefab").Inactive()),
        Theme.Button("SelectBtn", WordIDs.ConfirmID, Tone.Go, "IconCheck").At(0, -480),
        Theme.CloseButton(PickerHeight));

    public static SceneObject ProvinceToggle() => Ui.Image(SelectProvinceUIPanel.ButtonPath, Plates.Tile, 232, 116).Solid().With(
        Ui.Image("On", RankArt.OwnPlate, 232, 116).Inactive().Out(out SceneObject mark),
        Theme.Label("Label", "", RankArt.PlaceText, 190).At(0, 6),
        new Toggle { Mark = mark });

    private static SceneObject Row(Sprite plate) => Ui.Image("PlayerRankItemPrefab", plate, RankArt.RowWidth, RowHeight)
        .Pivoted(Anchor.Top).With(
            Place(88).At(-338, 5),
            Avatar(88).At(-226, 5),
            PlayerName(RankArt.NameText, 300).At(-8, 6),
            Score().At(282, 3));

    private static SceneObject PodiumPlace(int place, float x, float height) =>
        Ui.Image($"Top{place}", RankArt.MedalPlates[place - 1], 272, height).Pivoted(Anchor.Bottom).At(x, PodiumFloor).With(
            Avatar(place == 1 ? 208 : 172).Anchored(Anchor.Top, y: 52),
            Place(place == 1 ? 104 : 88).Anchored(Anchor.Top, 78, 2),
            PlayerName(RankArt.ScoreText, 230).Anchored(Anchor.Bottom, y: 130),
            Score().Anchored(Anchor.Bottom, 4, 64));

    private static SceneObject Place(float medalSize) =>
        Ui.Group("Rank", Ui.Icon("Icon", null, medalSize), Theme.Label("Num", "", RankArt.PlaceText, 104));

    private static SceneObject Avatar(float size) => Ui.Group("Avator", Ui.Group("Mask", Ui.Icon("AvatorImg", null, size)));

    private static SceneObject PlayerName(TextStyle style, float width) =>
        Ui.Group("PlayerName", Theme.Label("NameText", "", style, width));

    private static SceneObject Score() => Ui.Group("Score", RankArt.ScorePill("ScoreBg", "NumText"));
}
