/*
 * Builds the tab bar and the two lists under one layer, and gives PlayerRankUIRoot the toggles,
 * caption and lock that it works with. The layer also carries the GlobalRankMono in which the
 * lists find their medals and plates.
 */
namespace GlobalRank;

public sealed partial class PlayerRankUIRoot
{
    public static SceneObject Build()
    {
        var tabs = Tabs();
        // The lists must stand in the order of RankType, global before area, because
        // PlayerRankUIRoot numbers them as it finds them. In bgSprite the medal plates come first,
        // then the plain tile at 3 and the player's plate at 4, as PlayerRankItemUI expects.
        return Ui.Layer("PlayerRankUIPanel", tabs.Root, PlayerRankUI.Build("GlobalList"), PlayerRankUI.Build("AreaList"))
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
        // Shared by both toggles, so that PlayerRankUIRoot can ask it which one is on.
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
}
