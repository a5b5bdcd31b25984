namespace GlobalRank;

public sealed partial class PlayerRankUIPanel
{
    /// <summary>The scrolling list of the simulated leaderboard, with the player's own row pinned below it.</summary>
    public static SceneObject Build() => RankArt.List("PlayerRankUIPanel", width: RankArt.RowWidth, height: 684)
        .With(
            RankRow.Build(Plates.Tile).Inactive().Out(out RankRow prefab),
            RankArt.Pinned(RankRow.Build(RankArt.OwnPlate)).Out(out RankRow self))
        .With(new PlayerRankUIPanel
        {
            itemHeight = RankRow.RowHeight,
            maxRankCount = 30,
            playerRankUIItemPrefab = prefab,
            selfUIItem = self,
        });
}
