namespace GlobalRank;

/// <summary>The player's own entry in a board.</summary>
public sealed class SelfItem
{
    /// <summary>The place, from 1; 0 for none.</summary>
    public int Rank;
    public PlayerRankItem? item;

    /// <summary>For a player it does not know, the server may still send an entry, with a blank row.</summary>
    public bool IsKnown => !string.IsNullOrEmpty(item?.OpenId);
}
