namespace Bralvent.Core;

/// <summary>A game mode's booster counts, by the kind of the HUD button that spends them.</summary>
public static class BoosterStock
{
    /// <summary>Null for a kind that no button spends.</summary>
    public static int? GetBoosterCount(this IBaseGameMode mode, PropData.PropType kind) => kind switch
    {
        PropData.PropType.CleanAll => mode.PropNumCleanAll,
        PropData.PropType.AddBox => mode.PropNumAddBox,
        PropData.PropType.AddGrid => mode.PropNumAddGrid,
        _ => null,
    };

    public static void SetBoosterCount(this IBaseGameMode mode, PropData.PropType kind, int count)
    {
        switch (kind)
        {
            case PropData.PropType.CleanAll: mode.PropNumCleanAll = count; break;
            case PropData.PropType.AddBox: mode.PropNumAddBox = count; break;
            case PropData.PropType.AddGrid: mode.PropNumAddGrid = count; break;
        }
    }
}
