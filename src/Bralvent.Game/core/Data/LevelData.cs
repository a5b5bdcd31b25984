using System.Text.Json.Serialization;

namespace Bralvent.Core;

/// <summary>The level table: every level template, normal and challenge, in playing order.</summary>
public sealed class LevelData
{
    public const int NormalLevelType = 0;
    public const int ChallengeLevelType = 1;

    public string folderPath = "";
    public List<LevelDataItem> levelDataItems = [];

    /// <summary>
    /// Reads the table strictly. A table without a normal level is refused too, for every level number needs one; and so is a
    /// name used twice, which the icons and the level names on screen could not tell apart, or a type that is neither kind.
    /// </summary>
    /// <exception cref="ContentException">Names the field that is wrong.</exception>
    public static LevelData? Read(string path)
    {
        if (Resources.Store.ReadRecord<LevelData>(path) is not { } table)
            return null;
        return table.Faults().FirstOrDefault() is { } fault ? throw new ContentException(fault) : table;
    }

    public bool IsPrefabFile(string path) => ResPath.IsTemplateFile(path);

    private IEnumerable<string> Faults()
    {
        var names = new HashSet<string>();
        foreach (var (index, item) in levelDataItems.Index())
        {
            if (!names.Add(item.Name))
                yield return $"levelDataItems[{index}].Name: \"{item.Name}\" is used twice; each level needs a name of its own.";
            if (item.levelType is not (NormalLevelType or ChallengeLevelType))
                yield return $"levelDataItems[{index}].levelType: expected {NormalLevelType} for a normal level "
                    + $"or {ChallengeLevelType} for a challenge, found {item.levelType}.";
        }
        if (!levelDataItems.Exists(item => item.levelType == NormalLevelType))
            yield return "levelDataItems: expected at least one level that is not a challenge.";
    }
}

/// <param name="Path">The template's path, with "{0}" standing for the name.</param>
/// <param name="levelType">1 for a challenge level.</param>
[method: JsonConstructor]
public readonly record struct LevelDataItem(string Name, string Path, string iconName, int levelType)
{
    public string GetPath() => Path.Replace("{0}", Name);
}
