/*
 * Lists what each day of the sign-in week pays, for DailySignCtrl to look up and multiply.
 */
namespace DailySigned;

/// <summary>What one plain claim of a day pays.</summary>
public readonly record struct DailyReward(int Coins = 0, CollectItemData Booster = default)
{
    /// <summary>
    /// Indexed by GetSignedIndex, 0 to 6, so it needs DaysInCycle entries.
    /// </summary>
    public static readonly IReadOnlyList<DailyReward> Week =
    [
        new(Booster: new(CollectType.AddBox, 1)),
        new(Coins: 3),
        new(Booster: new(CollectType.AddGrid, 2)),
        new(Coins: 5),
        new(Booster: new(CollectType.CleanGrid, 3)),
        new(Coins: 7),
        new(Coins: 10, Booster: new(CollectType.AddGrid, 3)),
    ];
}
