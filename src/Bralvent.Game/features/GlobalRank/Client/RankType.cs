namespace GlobalRank;

public enum RankType
{
    Global,

    /// <summary>The board of the player's country.</summary>
    Area,
}
