namespace Bralvent.Features;

/// <summary>A row of a simulated board.</summary>
public sealed class ItemRankData
{
    /// <summary>The place, from 1; 0 before the board is ranked.</summary>
    public int Rank;
    public PlayerRankData data = new();
}
