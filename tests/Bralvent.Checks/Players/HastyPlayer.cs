/*
 * Plays carelessly so that taps fall while the board is still moving. Each Move lets a random
 * moment pass, then either presses a booster and ends, or perhaps taps a coin and goes on to try
 * for a piece.
 */
namespace Bralvent.Checks;

/// <summary>Taps whatever is in view without waiting for anything, and keeps pressing boosters.</summary>
public sealed class HastyPlayer(GameHarness game, int seed) : Player(game, seed)
{
    private const float BoosterChance = 0.12f;

    /// <summary>
    /// CleanAllBtn stands twice, so it is drawn two times in four.
    /// </summary>
    private static readonly string[] Boosters = ["CleanAllBtn", "CleanAllBtn", "AddBoxBtn", "AddGridBtn"];

    private int _turns;

    protected override void Move()
    {
        Game.Run(0.1f + 0.6f * Random.NextSingle());
        if (Random.NextSingle() < BoosterChance && Game.Find(Boosters[Random.Next(Boosters.Length)]) is { } booster
            && Harness.IsReachable(booster))
        {
            Game.Tap(Harness.ScreenPointOf(booster));
            return;
        }
        if (Game.Ctrl.currentLevelItem!.Owner.GetInChildren<CoinPointLink>() is { } coin && Random.NextSingle() < BoosterChance)
            Game.Tap(Harness.ScreenPointOf(coin.Owner));

        var pieces = Shuffled(Game.TakeablePieces);
        // Two times in three, pieces with an open box come first; the sort is stable, so the
        // shuffle still decides within each group.
        if (Random.Next(3) > 0)
            pieces = [.. pieces.OrderByDescending(piece => Game.HasOpenBox(piece.colorType))];
        if (GameState.IsStart && !Game.Slots.IsTempSlotFull && Hand.TakeInView(pieces) is null && pieces.Count > 0)
            Hand.Turn(_turns++);
    }
}
