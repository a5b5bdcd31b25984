namespace Bralvent.Core;

/// <summary>The art pieces won and the progress of the knitting picture.</summary>
public sealed class ArtCollectionData
{
    public List<int> getRewards = [];
    public int tileDataIndex;
    public int tileDataProgress;
    public int lastTileDataIndex;
    public bool IsFirstGuide = true;

    public void AddNewReward(int index)
    {
        if (!getRewards.Contains(index))
            getRewards.Add(index);
    }
}
