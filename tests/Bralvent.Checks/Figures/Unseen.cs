namespace Bralvent.Checks;

/// <summary>Finds the fixed layers of a level that have the colour of the piece or layer around them.</summary>
/// <remarks>A layer is a thin shell just inside the one around it, so a tap that opens on one of the same colour takes a
/// strand and leaves the piece looking just as it did. Layers left to the difficulty director are dyed as the level goes and
/// are not looked at. A layer is told by its shape and its place, which are its cover's.</remarks>
public static class Unseen
{
    public static IEnumerable<Stranding> Find(Figure figure)
    {
        foreach (var piece in figure.Pieces)
        {
            if (piece is { HasColor: true, Cover: { HasColor: true } cover } && piece.Entry.shape == cover.Entry.shape &&
                piece.Frame == cover.Frame && piece.Renderer.SharedMaterial.Name == cover.Renderer.SharedMaterial.Name)
            {
                yield return new Stranding(piece.Name, $"has the colour of {cover.Name} around it, so opening on it shows nothing")
                {
                    Taken = [.. FigureTree.Closure([cover]).Select(taken => taken.Name)],
                };
            }
        }
    }
}
