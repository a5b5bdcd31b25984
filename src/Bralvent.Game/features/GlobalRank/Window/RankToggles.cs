namespace GlobalRank;

/// <summary>The global and the country tab, the group that keeps one of them on, and the country tab's caption and lock.</summary>
public sealed record RankToggles(
    SceneObject Root, ToggleGroup Group, Toggle Global, Toggle Area, SceneObject AreaLabel, SceneObject AreaLock);
