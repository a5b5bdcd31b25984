/*
 * Builds the launch step that gives a test its own short game. It registers two resources, the
 * table of levels and the list of challenges, and both draw on one sequence of challenge names, so
 * they agree in number and order.
 */
namespace Bralvent.Tests;

/// <summary>A level table of a test's own, made of the first few figures.</summary>
internal static class SmallLevelTable
{
    /// <summary>The one level with enough colours to be lost.</summary>
    public const int HardLevel = 4;

    public static Action<Runtime> Of(int normalLevels, int challengeLevels) => runtime =>
    {
        // With 21 levels this gives Flower, Chick, Chick, Snowman and then Chick up to the end.
        var normal = Enumerable.Range(1, normalLevels)
            .Select(level => level switch { 1 => "Flower", HardLevel => "Snowman", _ => "Chick" });
        var challenges = Enumerable.Repeat("Toadstool", challengeLevels);
        // Normal levels come first with type 0, the challenges after them with type 1.
        runtime.Resources.Register(ResPath.DataPath + ResPath.LevelConfigPath, () => new LevelData
        {
            levelDataItems = [.. normal.Select(name => Item(name, 0)), .. challenges.Select(name => Item(name, 1))],
        });
        runtime.Resources.Register(ChallengeLevelDataList.ResourcePath, () => Json.Write(new ChallengeLevelDataList
        {
            levels = [.. challenges.Select((name, i) =>
                new ChallengeLevelData { levelId = i + 1, levelType = 1, levelPath = name, levelName = name })],
        }));
    };

    private static LevelDataItem Item(string name, int type) => new(name, "Level/{0}", name, type);
}
