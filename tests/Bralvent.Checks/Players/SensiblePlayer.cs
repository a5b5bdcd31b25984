namespace Bralvent.Checks;

/// <summary>Waits for the board, fills the fullest box first, and otherwise parks the colour that is likeliest to get a box.</summary>
public sealed class SensiblePlayer(GameHarness game, int seed) : Player(game, seed)
{
    private const float ThinkSeconds = 0.25f;

    /// <summary>How long it looks for a piece that it knows it wants before settling for another.</summary>
    private const int TurnsForAWantedPiece = 9;

    protected override void Move()
    {
        if (!Game.IsBoardAtRest || Game.Slots.IsTempSlotFull)
            return;
        Game.Run(ThinkSeconds);
        if (!Game.IsBoardAtRest)
            return;

        var pieces = Shuffled(Game.TakeablePieces);
        var waiting = ColorCounts.Tally(Game.Slots.WaitingColors);
        var onTop = ColorCounts.Tally(pieces.Select(piece => piece.colorType));
        int FillOf(BaseKnitBoll piece) => Game.Boxes.Find(box => box.IsOpen && box.boxType == piece.colorType)?.getFullSlotCount() ?? -1;

        List<BaseKnitBoll> wanted = [.. pieces.Where(piece => FillOf(piece) >= 0).OrderByDescending(FillOf)];
        List<BaseKnitBoll> parkable = [.. pieces
            .OrderByDescending(piece => waiting.CountOf(piece.colorType) % BoxData.StrandsPerBox)
            .ThenByDescending(piece => piece.knitData.childKnitList.Count > 0)
            .ThenByDescending(piece => onTop[piece.colorType])];
        _ = Hand.Take(wanted, TurnsForAWantedPiece) ?? Hand.Take(parkable);
    }
}
