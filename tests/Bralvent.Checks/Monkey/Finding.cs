namespace Bralvent.Checks;

public enum FindingKind
{
    Error,

    /// <summary>A screen that the player cannot leave.</summary>
    DeadEnd,
}

/// <summary>Something that went wrong in a monkey's game, with what repeats it.</summary>
/// <param name="Key">What tells it apart from other findings: the same fault met again has the same key.</param>
/// <param name="Minute">The game time at which it showed, counted over relaunches.</param>
internal sealed record Finding(FindingKind Kind, string Key, string Detail, int Seed, double Minute);

/// <summary>What a monkey's game came to.</summary>
/// <param name="Screens">The names of the screens that it saw.</param>
/// <param name="Level">The level that the player had come to at the end.</param>
internal sealed record MonkeyGame(long Frames, IReadOnlyList<Finding> Findings, IReadOnlySet<string> Screens, int Level);
