/*
 * Builds a tab's list, inactive until PlayerRankUI shows it, with two rows of one make: a hidden
 * one for the pool to copy and a pinned one for the player.
 */
namespace GlobalRank;

public sealed partial class PlayerRankUI
{
    public static SceneObject Build(string name) => RankArt.List(name, width: RankArt.RowWidth, height: 1092).At(y: -32).Inactive()
        .With(
            PlayerRankItemUI.Build().Inactive().Out(out PlayerRankItemUI prefab),
            RankArt.Pinned(PlayerRankItemUI.Build()).Out(out PlayerRankItemUI self),
            RankArt.Spinner("Loading").Inactive().Out(out SceneObject loading),
            Theme.Label("tipsText", "", TextStyles.Heading with { Color = Palette.SoftInk }, width: 700).Inactive().Out(out Label tips))
        .With(new PlayerRankUI { playerRankUIItemPrefab = prefab, selfUIItem = self, loadingObj = loading, tipsText = tips });
}
