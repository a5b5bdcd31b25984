/*
 * Picks a row of ascending shares that CheckpointManager steps through by index; challenge and
 * numbered levels pass through Shifted, local levels do not.
 */
namespace Bralvent.Board;

/// <summary>Where in a level, as shares of its strands, the director makes the board tight.</summary>
public static class ChokePoints
{
    private const float LatestUnshifted = 0.7f;
    private const float Shift = 0.05f;

    public static float[] ForLocalLevels => [0.62f, 0.81f];

    public static float[] ForChallenge(int levelDictionary) => Shifted(levelDictionary switch
    {
        1 => [0.55f, 0.65f, 0.75f, 0.85f, 0.9f],
        0 => [0.62f, 0.81f, 0.9f],
        _ => [],
    });

    /// <summary>
    /// Past level 10 the last digit picks the row, with 0 and 4 sharing the default: level 14 gets
    /// 0.61 and 0.76, shifted to 0.56 and 0.71.
    /// </summary>
    public static float[] ForLevel(int level) => Shifted(level switch
    {
        <= 1 => [],
        2 => [0.9f],
        3 => [0.71f],
        4 => [0.66f],
        5 => [0.62f, 0.81f],
        6 => [0.62f],
        7 => [0.56f, 0.76f],
        8 => [0.68f],
        9 => [0.63f, 0.83f],
        10 => [0.58f, 0.77f],
        _ => (level % 10) switch
        {
            1 => [0.71f],
            2 => [0.63f, 0.81f],
            3 => [0.67f],
            5 => [0.56f, 0.71f],
            6 => [0.73f],
            7 => [0.45f, 0.66f, 0.8f],
            8 => [0.77f],
            9 => [0.67f, 0.79f],
            _ => [0.61f, 0.76f],
        },
    });

    /// <summary>
    /// Testing the last point alone relies on ascending rows. An empty row fails the pattern and
    /// stays empty, which keeps the director's state normal.
    /// </summary>
    private static float[] Shifted(float[] points) =>
        points is [.., > LatestUnshifted] ? [.. points.Select(point => point - Shift)] : points;
}
