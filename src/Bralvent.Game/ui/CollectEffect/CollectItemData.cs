namespace Bralvent.UI;

public enum CollectType
{
    Coin,
    AddBox,
    AddGrid,
    CleanGrid,
    Reive,
}

/// <summary>A reward as it is shown in flight. A count of 0 or less shows no number.</summary>
public record struct CollectItemData(CollectType collectType, int count);
