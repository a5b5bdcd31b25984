/*
 * Picks a table by number and builds a new array on each call, so a caller may change its rows
 * without affecting later calls.
 */
namespace Bralvent.Levels;

/// <summary>The built-in difficulty tables: rows of a cumulative share of the bridges and a number of colours.</summary>
public static class DifficultyPresets
{
    /// <summary>
    /// X is where a band of bridges ends and Y its number of colours, so type 12 over 60 bridges
    /// gives 4 colours up to 30, 6 up to 42 and 8 up to 60. Unlisted numbers, such as the -1 that
    /// CustomColorNum starts with, get the last table.
    /// </summary>
    public static Vector2[] Of(int difficultyType) => difficultyType switch
    {
        1 => [new(0.1f, 4), new(0.2f, 5), new(0.25f, 6), new(0.3f, 7), new(0.35f, 8), new(0.4f, 9), new(1, 10)],
        2 or 3 or 7 => [new(0.1f, 4), new(0.15f, 5), new(0.2f, 6), new(0.25f, 7), new(0.3f, 8), new(0.35f, 9), new(1, 10)],
        4 => [new(0.1f, 3), new(0.1f, 5), new(0.1f, 6), new(0.1f, 8), new(1, 10)],
        5 => [new(0.3f, 3), new(0.2f, 4), new(0.2f, 5), new(1, 6)],
        6 => [new(0.3f, 3), new(1, 4)],
        8 => [new(0.4f, 3), new(1, 3)],
        9 => [new(0.1f, 4), new(0.2f, 7), new(0.5f, 8), new(0.8f, 9), new(1, 10)],
        10 => [new(0.2f, 7), new(0.5f, 8), new(0.8f, 9), new(1, 10)],
        11 => [new(0.5f, 8), new(1, 10)],
        12 => [new(0.5f, 4), new(0.7f, 6), new(1, 8)],
        13 => [new(0.1f, 4), new(0.2f, 7), new(0.45f, 9), new(0.75f, 8), new(0.85f, 9), new(1, 10)],
        _ => [new(0.1f, 4), new(0.2f, 5), new(0.3f, 6), new(0.4f, 7), new(0.5f, 8), new(0.6f, 9), new(1, 10)],
    };
}
