namespace Bralvent.Features;

/// <summary>The saved knitting progress: which picture is on the needles, and how many wins have gone into it.</summary>
public static class KnitData
{
    private static ArtCollectionData Record => GlobalData.PlayerData.artCollectionData;

    public static int GetTileDataIndex() => Record.tileDataIndex;

    public static void SetTileDataIndex(int index) => GlobalData.Store(ref Record.tileDataIndex, index);

    public static int GetTileDataProgress() => Record.tileDataProgress;

    public static void SetTileDataProgress(int progress) => GlobalData.Store(ref Record.tileDataProgress, progress);

    public static int GetLastTileDataIndex() => Record.lastTileDataIndex;

    public static void SetLastTileDataIndex(int index) => GlobalData.Store(ref Record.lastTileDataIndex, index);

    /// <summary>
    /// Puts the default in place of a stored number that lies beyond the list of pictures. A picture whose file is broken
    /// still has its place, so its progress is kept for when the file is mended.
    /// </summary>
    public static void Repair(KnitConfig config)
    {
        var (index, progress) = (GetTileDataIndex(), GetTileDataProgress());
        bool isPicture = index >= 0 && index < config.Places;
        if (isPicture && progress >= 0 && progress < config.CompletedNeedLevel)
            return;
        Log.Error($"The stored knitting progress (picture {index}, win {progress}) cannot be, and starts again.");
        SetTileDataIndex(isPicture ? index : 0);
        SetTileDataProgress(0);
    }

    /// <summary>
    /// Counts one win. The art piece of a finished picture is stored with it, so that quitting cannot lose it.
    /// A win counts towards the picture on the needles even while its file is broken and nothing of it can be shown: the
    /// progress then stays just where it would be with the file whole, so a mended file shows the picture as far along as
    /// the player's wins have taken it, and a picture finished meanwhile is an art piece earned, to be shown once it reads.
    /// </summary>
    public static void Advance(KnitConfig config)
    {
        var (index, progress) = (GetTileDataIndex(), GetTileDataProgress() + 1);
        if (progress >= config.CompletedNeedLevel)
        {
            if (config.IdAt(index) is { } id)
                Record.AddNewReward(id);
            SetLastTileDataIndex(index);
            SetTileDataIndex((index + 1) % config.Places);
            progress = 0;
        }
        SetTileDataProgress(progress);
    }
}
