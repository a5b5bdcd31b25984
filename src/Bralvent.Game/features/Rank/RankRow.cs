namespace Bralvent.Features;

/// <summary>The parts of a row of the simulated leaderboard, or of a place on its podium.</summary>
public sealed class RankRow : Component
{
    /// <summary>The medal of the first three, in place of the number.</summary>
    public required Image medal;

    public required Label place;
    public required Image avatar;
    public required Label nickName;
    public required Label score;
}
