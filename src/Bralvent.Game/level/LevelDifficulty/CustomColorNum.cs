/*
 * Keeps colour switches and a difficulty table that SetDefaultDifficultyValue copies from
 * DifficultyPresets; changing DifficultyType alone leaves the table as it was.
 */
namespace Bralvent.Levels;

/// <summary>An author's choice of colours and of a built-in difficulty table.</summary>
public sealed class CustomColorNum : Component
{
    public bool isEnableCustomColor;
    public ColorNum[] colorNums = ColorNum.All();
    public bool isEnableCustomDifficulty;
    public int DifficultyType = -1;
    public Vector2[] difficulty = [];

    public void SetDefaultDifficultyValue() => difficulty = DifficultyPresets.Of(DifficultyType);

    /// <summary>
    /// Null means the custom table is switched off, whereas an empty array means it is on but
    /// unfilled.
    /// </summary>
    public Vector2[]? GetDifficulty() => isEnableCustomDifficulty ? difficulty : null;

    public List<int> GetColorsPools() => [.. ColorNum.Enabled(colorNums).Distinct()];
}
