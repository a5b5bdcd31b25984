namespace Bralvent.Core;

/// <summary>The level table: every level template, normal and challenge, in playing order.</summary>
public sealed class LevelData
{
    public const int ChallengeLevelType = 1;

    public string folderPath = "";
    public List<LevelDataItem> levelDataItems = [];

    /// <summary>Reads the table strictly; a table without a normal level is refused too, for every level number needs one.</summary>
    /// <exception cref="ContentException">Names the field that is wrong.</exception>
    public static LevelData? Read(string path) => Resources.Store.ReadRecord<LevelData>(path) is not { } table ? null
        : table.levelDataItems.Exists(item => item.levelType != ChallengeLevelType) ? table
        : throw new ContentException("levelDataItems: expected at least one level that is not a challenge.");

    public bool IsPrefabFile(string path) => ResPath.IsTemplateFile(path);
}

/// <param name="Path">The template's path, with "{0}" standing for the name.</param>
/// <param name="levelType">1 for a challenge level.</param>
public readonly record struct LevelDataItem(string Name, string Path, string iconName, int levelType)
{
    public string GetPath() => Path.Replace("{0}", Name);
}
