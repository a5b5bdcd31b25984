namespace Bralvent.Levels;

/// <summary>Gives a bridge level a fixed pattern of colours, under names that are shuffled anew on each use.</summary>
public sealed class ConfirmedColorData : Component
{
    public LevelDifficultyData? levelData;
    public bool sufferAllColor;

    public static void Shuffle<T>(List<T> list, int n) => RandomColorPool_morvi.Shuffle(list, n);

    public bool hasLevelData() => levelData is not null;

    /// <summary>Both lists are empty when the data cannot be used, which is logged.</summary>
    public void buildColor(out List<int> wireColorList, out List<int> boxColorList)
    {
        var data = levelData!;
        sufferAllColor = data.sufferAllColor;
        var wirePlaces = data.wireColorList.ConvertAll(data.colorList.LastIndexOf);
        var boxPlaces = data.BoxColorList.ConvertAll(data.colorList.LastIndexOf);
        if (wirePlaces.Concat(boxPlaces).Contains(-1) || (!sufferAllColor && data.difficultyList.Length == 0))
        {
            Log.Error($"The confirmed colours of {Name} need a colour list that holds them all, and a table or sufferAllColor.");
            wireColorList = [];
            boxColorList = [];
            return;
        }
        Shuffle(data.colorList, sufferAllColor ? data.colorList.Count : (int)data.difficultyList[0].Y);
        wireColorList = wirePlaces.ConvertAll(place => data.colorList[place]);
        boxColorList = boxPlaces.ConvertAll(place => data.colorList[place]);
    }
}
