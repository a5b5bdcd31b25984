namespace GlobalRank;

public sealed partial class PlayerRankUIRoot
{
    private const float RowHeight = 168;

    public static SceneObject Build()
    {
        var tabs = Tabs();
        return Ui.Layer("PlayerRankUIPanel", tabs.Root, List("GlobalList"), List("AreaList"))
            .With(
                new PlayerRankUIRoot
                {
                    _toggleGroup = tabs.Group,
                    _globalToggle = tabs.Global,
                    _areaToggle = tabs.Area,
                    _areaLabel = tabs.AreaLabel,
                    _areaLock = tabs.AreaLock,
                },
                new CanvasGroup { Alpha = 0, Interactable = false },
                new GlobalRankMono
                {
                    rankSprites = [.. Enumerable.Range(1, RankArt.MedalCount).Select(RankArt.Medal)],
                    bgSprite = [.. RankArt.MedalPlates, Plates.Tile, RankArt.OwnPlate],
                });
    }

    /// <summary>The two tabs; the country's tab is locked while the player has no country.</summary>
    private static RankToggles Tabs()
    {
        var group = new ToggleGroup();
        var global = RankArt.Tab("globalToggle", WordIDs.RankGlobalID, side: -1);
        var area = RankArt.Tab("areaToggle", WordIDs.RankCountryID, side: 1);
        var areaLock = Ui.Icon("LabelNone", Art.Get("IconLock"), size: 56).At(y: 5).Inactive();
        return new(
            Ui.Group("SubTitleBtnGroup",
                    global.Root.With(new Toggle { Group = group, Mark = global.On }).Out(out Toggle globalToggle),
                    area.Root.With(new Toggle { Group = group, Mark = area.On }).With(areaLock).Out(out Toggle areaToggle))
                .With(group),
            group,
            globalToggle,
            areaToggle,
            area.Label,
            areaLock);
    }

    private static SceneObject List(string name) => RankArt.List(name, width: RankArt.RowWidth, height: 1092).At(y: -32).Inactive()
        .With(
            Row().Inactive().Out(out PlayerRankItemUI prefab),
            RankArt.Pinned(Row()).Out(out PlayerRankItemUI self),
            RankArt.Spinner("Loading").Inactive().Out(out SceneObject loading),
            Theme.Label("tipsText", "", TextStyles.Heading with { Color = Palette.SoftInk }, width: 700).Inactive().Out(out Label tips))
        .With(new PlayerRankUI { playerRankUIItemPrefab = prefab, selfUIItem = self, loadingObj = loading, tipsText = tips });

    private static SceneObject Row() =>
        Ui.Image("PlayerRankItemPrefab", Plates.Tile, width: RankArt.RowWidth, height: RowHeight).Pivoted(Anchor.Top).Out(out Image plate)
            .With(
                Ui.Group("Rank", Ui.Icon("NumImg", null, size: 112)
                    .Out(out Image medal), Theme.Label("NumText", "", RankArt.PlaceText, width: 100).Out(out Label place))
                    .At(x: -338, y: 5),
                Ui.Group("Avatar", Ui.Icon("AvatarImg", null, size: PlayerRankItemUI.AvatarSize).Out(out Image avatar)).Scaled(0.62f)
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
