namespace Bralvent.Checks;

/// <summary>A piece that would be on top but hidden by its neighbours, which ones, and from when.</summary>
/// <param name="Piece">The piece, by name.</param>
/// <param name="By">The fewest of the pieces standing then that hide it between them, the one that hides most first.</param>
/// <param name="When">The moment at which it does, as the player would bring it about.</param>
public sealed record Hiding(string Piece, IReadOnlyList<string> By, string When)
{
    /// <summary>The pieces taken by that moment, by name.</summary>
    public IReadOnlyCollection<string> Taken { get; init; } = [];

    public override string ToString() => $"{Piece}: is on top but hidden by {FigureTree.Words(By)} {When}";
}
