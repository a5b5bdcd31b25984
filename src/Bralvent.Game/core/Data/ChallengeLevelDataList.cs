/*
 * Reads the challenge table from JSON and offers its rows by position and by id. Load fetches the
 * text and Init parses it into a temporary list, then fills this one; a failure is logged and the
 * object is returned all the same, so callers get an empty table rather than an exception.
 */
namespace Bralvent.Core;

/// <summary>The challenge table.</summary>
public sealed class ChallengeLevelDataList
{
    public const string ResourcePath = "Data/Json/ChallengeLevelData";

    public List<ChallengeLevelData?> levels = [];

    /// <summary>The first level of each id.</summary>
    public Dictionary<int, ChallengeLevelData> levelDictionary { get; private set; } = [];

    public int totalLevels { get; private set; }

    public static ChallengeLevelDataList Load() => new ChallengeLevelDataList().Init(Resources.Load<string>(ResourcePath));

    public ChallengeLevelDataList Init(string? json)
    {
        if (string.IsNullOrEmpty(json))
        {
            Log.Error("ChallengeLevelDataList.Init: JSON string is null or empty.");
            return this;
        }
        ChallengeLevelDataList read;
        try
        {
            // Strictly, so that a mistyped key is reported instead of leaving its field empty.
            read = Json.ReadAuthored<ChallengeLevelDataList>(json);
        }
        catch (ContentException fault)
        {
            Log.Error($"ChallengeLevelDataList.Init: Failed to parse JSON. content/{ResourcePath}: {fault.Message}");
            return this;
        }
        levels = read.levels ?? [];
        if (levels.Count == 0)
        {
            Log.Warning("ChallengeLevelDataList.Init: No levels found in JSON.");
            return this;
        }
        // Null rows are dropped and later repeats of an id ignored, since ToDictionary throws on a
        // duplicate key. Rows with ids 1, 1, null and 2 give two entries here, yet totalLevels is
        // 4.
        levelDictionary = levels.OfType<ChallengeLevelData>().DistinctBy(level => level.levelId).ToDictionary(level => level.levelId);
        totalLevels = levels.Count;
        Log.Info($"ChallengeLevelDataList.Init: Successfully initialized with {totalLevels} levels.");
        return this;
    }

    /// <summary>
    /// Takes a zero-based position, not a level id; null when out of range or when the row itself
    /// is null.
    /// </summary>
    public ChallengeLevelData? GetLevelData(int index) => levels.ElementAtOrDefault(index);
}
