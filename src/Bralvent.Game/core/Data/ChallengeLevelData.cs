namespace Bralvent.Core;

/// <summary>One row of the challenge table.</summary>
public sealed class ChallengeLevelData
{
    public int levelId;
    public int levelType;
    public int levelDifficulty;

    /// <summary>The name of the level's template.</summary>
    public string levelPath = "";

    /// <summary>The normal level whose passing unlocks this one.</summary>
    public int passLevelUnlockId;
    public string levelName = "";

    public Sprite? LoadPicture() =>
        Resources.Load<Sprite>($"{LevelTemplate.IconFolder}/{LevelAssetLoader.GetLevelName(levelPath)[LevelAssetLoader.prex.Length..]}");
}
