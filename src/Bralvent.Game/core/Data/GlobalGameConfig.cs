namespace Bralvent.Core;

/// <summary>The developer switches of "Data/GlobalGameConfig".</summary>
public sealed class GlobalGameConfig
{
    /// <summary>The resource paths of the levels that local-level mode plays, in order.</summary>
    public string[] localLevelPrefabs = [];

    /// <summary>Plays <see cref="localLevelPrefabs"/> instead of the level table.</summary>
    public bool isUseLocalLevel;
    public bool isOpenLogSystem = true;
    public string? levelDataJson;
}
