namespace Bralvent.Core;

/// <summary>The level table: every level template, normal and challenge, in playing order.</summary>
public sealed class LevelData
{
    public string folderPath = "";
    public List<LevelDataItem> levelDataItems = [];

    public bool IsPrefabFile(string path) => ResPath.IsTemplateFile(path);
}

/// <param name="Path">The template's path, with "{0}" standing for the name.</param>
/// <param name="levelType">1 for a challenge level.</param>
public readonly record struct LevelDataItem(string Name, string Path, string iconName, int levelType)
{
    public string GetPath() => Path.Replace("{0}", Name);
}
