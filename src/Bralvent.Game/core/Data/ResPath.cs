namespace Bralvent.Core;

/// <summary>The pieces that the paths of the configuration records are made of.</summary>
public static class ResPath
{
    public const string ResRootPath = "content/";
    public const string DataPath = "Data/";
    public const string GlobalGameConfig = "GlobalGameConfig";
    public const string LevelConfigPath = "LevelDataConfig";
    public const string UIConfigPath = "UIPrefabDataConfig";

    /// <summary>Whether a path names a file that a template is built from.</summary>
    public static bool IsTemplateFile(string path) => Path.GetExtension(path).Equals(".json", StringComparison.OrdinalIgnoreCase);
}
