namespace Bralvent.Levels;

/// <summary>The colouring of one played bridge level, kept to be played again.</summary>
public sealed class LevelDifficultyData
{
    public bool sufferAllColor;
    public Vector2[] difficultyList = [];
    public List<int> colorList = [];
    public List<int> wireColorList = [];
    public List<int> BoxColorList = [];
}
