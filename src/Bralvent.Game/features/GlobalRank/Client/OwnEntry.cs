namespace GlobalRank;

/// <summary>Gives the player's own row its part in a board.</summary>
public static class OwnEntry
{
    /// <summary>Fills in only what the server has left out; its order stands.</summary>
    public static void FilterServerPlayerRankData(PlayerRankData board, PlayerRankItem own)
    {
        if (TryAddToEmpty(board, own))
            board.totalNum = 1;
        if (board.selfItem is not { IsKnown: true })
            board.selfItem = new SelfItem { item = own };
    }

    /// <summary>Ranks a cached board anew, with the player's score as it is now.</summary>
    public static PlayerRankData FilterLocalPlayerRankData(PlayerRankData board, PlayerRankItem own)
    {
        int IndexOfOwn() => board.items.FindIndex(row => row.OpenId == own.OpenId);

        TryAddToEmpty(board, own);
        if (IndexOfOwn() is >= 0 and var index)
            board.items[index] = own;
        board.items = [.. board.items.OrderByDescending(row => row.Value)];
        board.selfItem = new SelfItem { Rank = IndexOfOwn() + 1, item = own };
        return board;
    }

    /// <summary>The board of a player who has never reached the server.</summary>
    public static PlayerRankData BoardOfOne(PlayerRankItem own)
    {
        var profile = new SelfUserInfo { Country = own.Country, NickName = own.NickName, OpenId = own.OpenId, UserImg = own.UserImg };
        return FilterLocalPlayerRankData(new PlayerRankData { totalNum = 1, selfUserInfo = profile }, own);
    }

    private static bool TryAddToEmpty(PlayerRankData board, PlayerRankItem own)
    {
        if (board.items.Count > 0 || own.Value <= 0)
            return false;
        board.items.Add(own);
        return true;
    }
}
