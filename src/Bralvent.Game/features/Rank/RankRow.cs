namespace Bralvent.Features;

/// <summary>The parts of a row of the simulated leaderboard, or of a place on its podium.</summary>
public sealed partial class RankRow : Component
{
    /// <summary>The medal of the first three, in place of the number.</summary>
    public required Image medal { get; init; }

    public required Label place { get; init; }
    public required Image avatar { get; init; }
    public required Label nickName { get; init; }
    public required Label score { get; init; }
}
