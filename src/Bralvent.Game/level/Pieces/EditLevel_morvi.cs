namespace Bralvent.Levels;

/// <summary>What a level author notes on a knitted figure while laying out its reveal order; the game itself never reads it.</summary>
public sealed class EditLevel_morvi : Component
{
    /// <summary>The material key of the pieces that are left for the difficulty director to colour.</summary>
    public string emptyColorName = BaseKnitBoll.EmptyColorKey;

    /// <summary>One piece's place in the authored reveal order.</summary>
    /// <param name="depth">How many covers lie above the piece.</param>
    /// <param name="knitChildren">The pieces that it covers.</param>
    public sealed record NodeInfo(int depth, List<BaseKnitBoll> knitChildren, bool isFixColor, bool canPropUp);
}
