/*
 * Builds the leaderboard panel with its tabs, podium, list and close button, and attaches the
 * RankUIPanel that runs them. Rows and list come from the Build methods of their own classes. The
 * province picker is built here too, but stays outside the panel's tree: it is kept as a template
 * that is copied when the player has to choose.
 */
using PlayerRankUIPanel = GlobalRank.PlayerRankUIPanel;

namespace Bralvent.Features;

public sealed partial class RankUIPanel
{
    /// <summary>
    /// topRankItems is ordered by place and tabMarks by tab index, because RankUIPanel looks both
    /// up by position.
    /// </summary>
    public static SceneObject Build()
    {
        var globalTab = RankArt.Tab("GlobalBtn", WordIDs.RankGlobalID, side: -1);
        var provinceTab = RankArt.Tab("ProvinceBtn", WordIDs.RankProvinceID, side: 1);
        return Theme.Panel(UIAssetStr.RankUIPanel,
                RankArt.Card(),
                globalTab.Root.With(new Button { DimsWhenLocked = false }).Out(out Button global),
                provinceTab.Root.With(new Button { DimsWhenLocked = false }).Out(out Button province),
                RankRow.OnPodium(2, x: -286, height: 216).Out(out RankRow second),
                RankRow.OnPodium(3, x: 286, height: 196).Out(out RankRow third),
                RankRow.OnPodium(1, x: 0, height: 262).Out(out RankRow first),
                PlayerRankUIPanel.Build().At(y: -268).Out(out PlayerRankUIPanel list),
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
                selectProvinceUIPanel = SelectProvinceUIPanel.Build().Require<SelectProvinceUIPanel>(),
            });
    }
}
